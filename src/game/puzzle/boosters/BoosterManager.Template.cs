/*
 * Builds the four booster buttons and a raised stage that holds the hidden wizard and the Catfish
 * prompt. The other methods work through the fields filled here: SetInUse locks three of the
 * buttons, StartSpell hands cells to the wizard, and StartCatfish and StopChoosing show and hide
 * the prompt.
 */
namespace Zemble.Puzzle;

public sealed partial class BoosterManager
{
    /// <summary>In front of the masks, behind the tutorials.</summary>
    public const int StageOrder = 70;

    private const float ButtonX = 440;
    private const float UpperRow = 540;
    private const float LowerRow = 300;

    private static readonly Clip PopUp =
        new Clip("show", 0.25f).Keys(Clip.Self, Channel.Scale, (0, 0.6f), (0.25f, 1, Ease.OutBack));

    private Node prompt = null!;
    private Button cancel = null!;

    protected override void BuildTemplate()
    {
        btnLightbulb = AddButton(BOOSTER_TYPE.KittyPaw, -ButtonX, UpperRow);
        btnBullseye = AddButton(BOOSTER_TYPE.Catfish, ButtonX, UpperRow);
        btnFirework = AddButton(BOOSTER_TYPE.RaveduDezo, -ButtonX, LowerRow);
        btnBee = AddButton(BOOSTER_TYPE.Supermeow, ButtonX, LowerRow);

        var stage = Node.Child("Stage").Stretch();
        stage.SortingOrder = StageOrder;
        angle = stage.Child("Wizard").At(Anchor.Bottom, 0, 200).Hidden().Add<AngleMeow>();
        BuildPrompt(stage);
    }

    private ButtonBooster AddButton(BOOSTER_TYPE type, float x, float y) =>
        Node.Child($"{type}Slot").At(Anchor.Bottom, x, y).Add<ButtonBooster>(button => button.type = type);

    private void BuildPrompt(Node stage)
    {
        prompt = stage.Child("Prompt").At(Anchor.Bottom, 0, 430).Hidden();
        prompt.Add<Animator>().Playing(PopUp);

        // It covers the letters, but a tap on it still reaches the mask.
        prompt.Panel(716, 520).RaycastTarget = false;
        prompt.Picture(RewardArt.Of(BOOSTER_TYPE.Catfish), 170).At(0, 150).Node.Bob();
        prompt.Text("Task", 620, 130, 46).At(0, 6).Localised("booster_pick_cell");
        // Shares its handler with a tap on the mask, which cancels only while IsChoosing is true.
        cancel = prompt.TextButton("CancelCatfish", "booster_pick_cancel", Tone.Coral, HandleTouchOnMask, 380, 112).At(0, -150);
    }

    /// <summary>Tells the player to pick a cell, unless a tutorial is saying so already.</summary>
    private void ShowPrompt(bool isShown)
    {
        // StartCatfish likewise leaves the mask unsubscribed for an offered Catfish, so
        // isOfferCatfish has to be set before the use starts.
        cancel.Node.Active = !isOfferCatfish;
        // The tutorial is checked only at this call; one that opens or closes later leaves the
        // prompt as it is.
        prompt.Active = isShown && !TutorialManager.Instance.isShowing;
    }
}
