/*
 * Builds the level list from the restaurant's floors, with one flag sprite and one chapter row per
 * floor in the same order, since Show pairs rows with floors by index. The tutorial layer comes
 * last because it takes its button size from the first row. Show and the tutorial then work on the
 * nodes kept here in fields.
 */
namespace Zemble.Screens;

public sealed partial class PopupLevelSelect
{
    private const float RowGap = 18;
    private const float RowPitch = ItemChapter.HeaderHeight + RowGap;
    private const float ArrowRise = 150;

    protected override void BuildTemplate()
    {
        var floors = DataManager.Instance.restaurant.lstFloor;
        lstFlag = [.. floors.Select(floor => floor.foods[0].sprite)];
        var frame = this.Frame("levels_title", 1480, Close, Tone.Sky, width: 900);
        scroll = frame.Panel.List("Chapters", 880, 1350, RowGap).At(0, -20);
        foreach (var floor in floors)
        {
            // The dish with the most levels sets the row's button count: dishes of 5, 8 and 6
            // levels give 8 buttons.
            var longestDish = Enumerable.Range(0, floor.foods.Count).Max(floor.GetTotalLevelInChapter);
            chapters.Add(scroll.Content!.Child($"Chapter{floor.id}").Add<ItemChapter>(row => row.LevelButtonCount = longestDish));
        }

        BuildTutorialStep();
    }

    private void BuildTutorialStep()
    {
        level5Rect = chapters[0].Node.GetInChildren<ItemLevel>()!.Node;
        level5UpperRect = level5Rect.Child("Above").At(0, ArrowRise);

        var step = Node.Child("Tutorial").Stretch().Hidden();
        tutorialBackground = step.Child("Dim").Stretch().Paint(Palette.Dim.WithAlpha(0));
        tutorialBackground.RaycastTarget = true;
        tutLevel5Rect = step.Child("Highlight").Hidden();
        tutLevel5Rect.Picture("icons/arrow-down", 110).Node.Bob(20, 0.9f);
        var standIn = tutLevel5Rect.Button("Level5", Tone.Green, level5Rect.Size.X, level5Rect.Size.Y, SelectLevel5);
        standIn.At(0, -ArrowRise).Caption().Saying($"{TutorialLevelIndex + 1}");
        tutFingerRect = step.Child("Finger");
        finger = tutFingerRect.Paw().At(50, -20).Hidden();
    }
}
