namespace Zemble.Puzzle;

public sealed partial class BoosterManager
{
    /// <summary>In front of the masks, behind the tutorials.</summary>
    public const int StageOrder = 70;

    private const float ButtonX = 440;
    private const float UpperRow = 540;
    private const float LowerRow = 300;

    private Node prompt = null!;
    private Label cancelHint = null!;

    protected override void BuildTemplate()
    {
        btnLightbulb = AddButton(BOOSTER_TYPE.KittyPaw, -ButtonX, UpperRow);
        btnBullseye = AddButton(BOOSTER_TYPE.Catfish, ButtonX, UpperRow);
        btnFirework = AddButton(BOOSTER_TYPE.RaveduDezo, -ButtonX, LowerRow);
        btnBee = AddButton(BOOSTER_TYPE.Supermeow, ButtonX, LowerRow);

        var stage = Node.Child("Stage").Stretch();
        (stage.SortingOrder, stage.BlocksPointer) = (StageOrder, false);
        angle = stage.Child("Wizard").At(Anchor.Bottom, 0, 200).Hidden().Add<AngleMeow>();
        BuildPrompt(stage);
    }

    private ButtonBooster AddButton(BOOSTER_TYPE type, float x, float y) =>
        Node.Child($"{type}Slot").At(Anchor.Bottom, x, y).Add<ButtonBooster>(button => button.type = type);

    private void BuildPrompt(Node stage)
    {
        prompt = stage.Child("Prompt").At(Anchor.Bottom, 0, 450).Hidden();
        prompt.Add<Animator>().Playing(new Clip("show", 0.25f).Keys(Clip.Self, Channel.Scale, (0, 0.6f), (0.25f, 1, Ease.OutBack)));
        prompt.Panel(660, 250);
        prompt.Picture(RewardArt.Of(BOOSTER_TYPE.Catfish), 170).At(-220, 2).Node.Bob();
        prompt.Text("Task", 400, 180, 46).At(90, 8).Localised("booster_pick_cell");
        cancelHint = prompt.Heading("Cancel", 700, 70, 38).At(0, -185).Localised("booster_pick_cancel");
    }

    /// <summary>Tells the player to pick a cell, unless a tutorial is saying so already.</summary>
    private void ShowPrompt(bool isShown)
    {
        cancelHint.Node.Active = !isOfferCatfish;
        prompt.Active = isShown && !TutorialManager.Instance.isShowing;
    }
}
