/*
 * Runs one floor's row: Init fills the header, opens or closes the row and sets up its tabs.
 * Opening reports the floor's id to the popup, and each row listens to the popup's EvtOpendChapter
 * and closes when the id is another floor's. Tabs report back through OnSelectFood, which keeps a
 * single dish selected. One tween field serves both directions, so a new movement replaces the
 * last.
 */
namespace Zemble.Screens;

/// <summary>One floor's row in the level list. It opens to show the floor's dishes and closes when another opens.</summary>
public sealed partial class ItemChapter : Component
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.1f;

    private readonly List<FoodSelect> foods = [];
    private Label tvName = null!;
    private Label tvTotalStar = null!;
    private Node cTrans = null!;
    private Image flag = null!;
    private Node padlock = null!;
    private float maxHeight;
    private Vector2 minYSize;
    private FloorData chapter = null!;
    private PopupLevelSelect? manager;
    private Tween? tween;

    public bool isExtend { get; private set; }

    /// <summary>
    /// Header and drawer together: with 10 levels, 136 + 582 = 718 high.
    /// </summary>
    private Vector2 maxYSize => minYSize + new Vector2(0, maxHeight);

    public void Init(FloorData floor, PopupLevelSelect mn, int floorIndex, int foodIndex)
    {
        (chapter, manager) = (floor, mn);
        mn.EvtOpendChapter += HandleOtherChapterOpend;
        flag.Sprite = mn.FlagOf(floor);
        padlock.Active = !floor.FloorUnlock;
        tvName.Text = floor.name.ToUpperInvariant();
        tvTotalStar.Text = $"{floor.TotalStar}/{floor.Levels.Count}";
        cTrans.Active = false;

        // Past the last level the frontier is on no floor, and the last one stands in for it.
        var frontier = Math.Min(PlayerData.Instance.HighestLevel + 1, DataManager.Instance.Level.Count);
        // Frontier is a marker, not an id: it picks the floor that holds the player's next level.
        // Any other value is compared with the floor's own id.
        var isCurrentChapter = floorIndex == PopupLevelSelect.Frontier ? floor.Levels.Contains(frontier) : floorIndex == floor.id;
        if (isCurrentChapter) Extend();
        else Hide();
        foreach (var (i, tab) in foods.Index())
        {
            tab.SetUpData(floor, mn, this);
            tab.Init(i, isCurrentChapter, foodIndex == PopupLevelSelect.Frontier ? floor.CheckFoodIndex(frontier) : foodIndex);
        }
    }

    public void Extend()
    {
        // The row's own report does it no harm, as HandleOtherChapterOpend ignores its own id.
        isExtend = true;
        manager?.OnOpendChapter(chapter.id);
        // A closing tween left running would shrink the row again and switch the dishes off at its
        // end.
        tween?.Kill();
        cTrans.Active = true;
        tween = Node.TweenSize(maxYSize, OpenSeconds);
    }

    public void Hide()
    {
        isExtend = false;
        tween?.Kill();
        // The dishes stay active until the row has shrunk, so they are seen sliding away.
        tween = Node.TweenSize(minYSize, CloseSeconds).Then(() => cTrans.Active = false);
    }

    public void ShowChapter()
    {
        if (isExtend)
        {
            Hide();
            return;
        }

        Extend();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ItemChaper);
    }

    /// <summary>Opens the row at one of its dishes.</summary>
    public void ShowDish(int id)
    {
        Extend();
        foods[id].OnSelected();
    }

    /// <summary>
    /// Called by the tab being selected before it marks itself, which is why that one is passed
    /// over.
    /// </summary>
    public void OnSelectFood(int id)
    {
        foreach (var (i, tab) in foods.Index())
        {
            if (i != id) tab.OnDeselected();
        }
    }

    public void HandleOtherChapterOpend(object? id)
    {
        // The id arrives as an object, so Equals compares the values and not the references. A
        // null id matches no floor and closes the row.
        if (isExtend && !Equals(id, chapter.id)) Hide();
    }

    /// <summary>
    /// Without this the popup's event would keep calling a destroyed row. The manager is null if
    /// Init never ran.
    /// </summary>
    protected override void OnDestroy() => manager?.EvtOpendChapter -= HandleOtherChapterOpend;
}
