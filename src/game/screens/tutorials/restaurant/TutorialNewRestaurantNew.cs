/*
 * Points an arrow at the restaurant's profit spot and explains it on a board with one button. Open
 * fades the holed dim in and pops the board; GotIt hides the board, reports the tutorial as
 * complete and destroys the node.
 */
namespace Zemble.Screens;

/// <summary>The short restaurant tutorial: one line about profit. The home screen shows it once the second floor stands.</summary>
public sealed class TutorialNewRestaurantNew : RestaurantTutorial
{
    private const float PopSeconds = 0.3f;

    private CutOffMaskUI profitAreaMask = null!;
    private Node profitRect = null!;
    private MessageBoard boardObj = null!;
    private Button button = null!;

    public void GotIt()
    {
        boardObj.Hide();
        Manager.CompleteTutRestaurant();
        Manager.FadeOut(profitAreaMask, true, fadeTime);
        Node.Destroy();
    }

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        profitAreaMask = CutOffMaskUI.Add(canvas, "Profit hole", 244, 226, 48);
        // The arrow hangs on the hole, so it follows when PlaceHoles moves the hole on each
        // update.
        profitRect = profitAreaMask.Node.Parent!;
        profitRect.Picture("icons/arrow-down", 110).At(Anchor.Top, 0, 64).Node.Bob(20, 0.9f);
        boardObj = canvas.MessageBoard(750);
        button = boardObj.AddButton("GotIt", "tutorial_got_it", Tone.Green, GotIt).Hidden();
    }

    protected override void PlaceHoles() => Place(profitRect, Restaurant.tutProfitRect);

    protected override IEnumerator<Wait> Open()
    {
        Manager.FadeIn(profitAreaMask, true, fadeTime);
        yield return Wait.Seconds(fadeTime);
        // The line and the button wait for the pop to end, about 0.3 + 0.3 = 0.6 s after the
        // start, so GotIt can't be pressed on an empty board.
        boardObj.PopIn(PopSeconds).Then(() =>
        {
            boardObj.Say("Open more restaurants for more profits", CatClips.Cheer);
            button.Node.Active = true;
        });
    }
}
