namespace Zemble.Screens;

/// <summary>Shows one booster, and makes sure that the player has one to try. It may also be kept for later.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialBoosterNew : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialBooster";

    /// <summary>A press on the node of this name ends the tutorial without a use.</summary>
    public const string SkipName = "View";

    private const float ReadSeconds = 1;
    private const float DimSeconds = 0.25f;
    private const float RepopSeconds = 0.3f;

    private CutOffMaskUI mask = null!;
    private Node mView = null!;
    private Node mHand = null!;
    private Node skip = null!;
    private BOOSTER_TYPE mType;
    private bool canClick;
    private bool isChoosing;

    protected override float PollSeconds => 0.3f;

    private ButtonBooster? Booster => mType switch
    {
        BOOSTER_TYPE.KittyPaw => BoosterManager.Instance.btnLightbulb,
        BOOSTER_TYPE.Catfish => BoosterManager.Instance.btnBullseye,
        BOOSTER_TYPE.RaveduDezo => BoosterManager.Instance.btnFirework,
        _ => null,
    };

    public void Init(BOOSTER_TYPE type)
    {
        mType = type;
        mHand.Mirror(type == BOOSTER_TYPE.KittyPaw);
    }

    public void OnButtonClick()
    {
        if (!canClick)
            return;
        canClick = false;
        Booster?.ButtonClick();
        if (BoosterManager.Instance.IsChoosing)
            AskForCell();
        else
            EndTutorial();
    }

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        mView = Node.Child("Highlight").At(Anchor.Bottom, 0, 0);
        mask = CutOffMaskUI.Add(mView, "Booster", 176, 212, 56);

        // The hole takes in the count under the button.
        mask.Node.Parent!.At(0, -14).Child("Try").Stretch().Add<Button>().Clicked += OnButtonClick;
        board.Node.BringToFront();
        skip = board.AddButton(SkipName, "tutorial_later", Tone.Sky, null).Hidden().Node;
        mHand = Node.Hand(lean: -60).Node;
    }

    // The highlight is the only mask; the screen's own belong to the booster once it is under way.
    protected override void SetMask(GameUIManager screen, bool isShown)
    {
    }

    protected override IEnumerator<Wait> Teach()
    {
        board.StandAt(Anchor.Bottom, 0, AboveLetters);
        board.PopIn();
        yield return Wait.Seconds(MessageBoard.PopSeconds);

        if (Introduce() is { } line)
        {
            board.Say(line);
            yield return Wait.Seconds(ReadSeconds);
        }

        SetPosition();
        Manager.FadeIn(mask, true, DimSeconds);
        skip.Active = canClick = true;
    }

    // While a cell is picked, the board stands on the table, out of the grid's way.
    protected override IReadOnlyList<IReadOnlyList<Rect>> Wishes => isChoosing ? [Preview, Grid] : base.Wishes;

    /// <summary>
    /// The button and the cell that Dadoz Iri will open, then any cell that may be picked. The other boosters draw
    /// their cells only once they are used, and by then the board is gone.
    /// </summary>
    protected override IEnumerable<Node> InSight()
    {
        var grid = WordBoard.Instance;
        if (isChoosing)
            return grid.SecretCells.Select(cell => cell.Node);
        if (Booster == null)
            return [];
        return mType == BOOSTER_TYPE.KittyPaw && grid.GetCellCanOpenByLightbulb() is { } cell ? [Booster.Node, cell.Node] : [Booster.Node];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (canClick && Input.PointerDown && Input.Raycast(Input.PointerPosition)?.Name == SkipName)
            EndTutorial();
    }

    protected override void OnDestroy()
    {
        WordBoard.Existing?.EvtChooseCell -= HandleChooseCell;
        base.OnDestroy();
    }

    /// <summary>Gives a booster to a player who has none, and returns what the cat says about it.</summary>
    private string? Introduce()
    {
        var player = PlayerData.Instance;
        switch (mType)
        {
            case BOOSTER_TYPE.KittyPaw:
                player.Lightbulb = Math.Max(1, player.Lightbulb);
                return "Use Dadoz Iri to unlock a random letter.";
            case BOOSTER_TYPE.Catfish:
                player.Bullseye = Math.Max(1, player.Bullseye);
                return "Use Cat Fish to unseal a choosen letter.";
            case BOOSTER_TYPE.RaveduDezo:
                player.Firework = Math.Max(1, player.Firework);
                board.Grow(LongMessageRoom);
                mHand.Mirror();
                return "Use Ravedu Dezo for up to 5 words with a letter in a random position each.";
            default:
                return null;
        }
    }

    private void SetPosition()
    {
        Letters.TargetLetter("");
        mView.Position = mHand.Position = Booster?.Node.Position ?? Vector2.Zero;
    }

    private void AskForCell()
    {
        isChoosing = true;
        mView.Active = mHand.Active = false;

        // A tap beside the grid would call the fish off.
        blockUI.Cover(except: WordBoard.Instance.Node);
        board.RemoveButton(skip);
        board.Clear();
        board.PopIn(RepopSeconds).Then(() => board.Say("Tap on a letter that you want to open"));
        board.StandAt(Anchor.Bottom, 0, BelowGrid);
        WordBoard.Instance.EvtChooseCell += HandleChooseCell;
    }

    private void HandleChooseCell(object? canChoose, object? catfishType) => EndTutorial();

    private void EndTutorial()
    {
        canClick = false;
        Manager.CompleteUseBooster(mType);
        Dismiss();
    }
}
