/*
 * Shows one floor's data in the room that the template has built. Setup hides a locked floor, and
 * otherwise fills the dishes and starts from bare layers. Restaurant then calls
 * SetupBackgroundLayer for floors that already stand, while a new floor slides in bare.
 */
namespace Zemble.Home;

/// <summary>One floor of the restaurant, furnished as far as its dishes are finished.</summary>
public sealed partial class Floor : Component
{
    public readonly List<Food> foods = [];
    public int index;

    private Node content = null!;

    /// <summary>The guests, in front of <see cref="content"/>.</summary>
    private Node workingFloorContent = null!;

    private Image bgFront = null!;
    private Image bgBack = null!;
    private Label nameplate = null!;
    private float resizeTime;
    private Ease resizeTween;

    public FloorData Data { get; private set; } = null!;

    /// <summary>A new floor rises into place from behind the one below.</summary>
    public void Setup(FloorData floorData, bool isNewFloor)
    {
        Data = floorData;
        if (!floorData.FloorUnlock)
        {
            Hide();
            return;
        }

        foreach (var (dish, food) in foods.Index())
        {
            if (dish < floorData.foods.Count)
                food.Setup(floorData, dish);
            else
                food.Hide();
        }

        nameplate.Text = floorData.name;
        Wear(dishesDone: 0);
        if (isNewFloor)
        {
            SlideIn(workingFloorContent);
            SlideIn(content);
        }

        Node.Active = true;
    }

    /// <summary>
    /// Needs Setup to have run, since Data is null until then.
    /// </summary>
    public void SetupBackgroundLayer()
    {
        if (Data.FoodPercent(0) == 0)
            return;
        // The last finished dish decides, even if an earlier one is unfinished. With dishes 0 and
        // 1 done this is 1 and two dishes count, and with none done -1 gives zero.
        var lastFinished = Enumerable.Range(0, FloorData.DishCount).LastOrDefault(dish => Data.FoodPercent(dish) == 1, -1);
        Wear(lastFinished + 1);
    }

    public void Hide() => Node.Active = false;

    public void OnClickFloor()
    {
        PopupLevelSelect.Instance.Show(index, 0);
        SoundManager.Instance.RandomVoiceHome();
    }

    public void OnClickFood(int id)
    {
        PopupFloorInfo.Instance.Show(Data, id);
        SoundManager.Instance.RandomVoiceHome();
    }

    private void Wear(int dishesDone) => (bgBack.Sprite, bgFront.Sprite) = Data.LayersAfter(dishesDone);

    private void SlideIn(Node layer)
    {
        // Clipping keeps the layer out of sight while it is still below the floor's own area, and
        // ends when the slide does.
        Node.ClipsChildren = true;
        layer.LocalPosition = new Vector2(0, -FloorView.Height);
        layer.TweenLocalY(0, resizeTime).With(resizeTween).Then(() => Node.ClipsChildren = false);
    }
}
