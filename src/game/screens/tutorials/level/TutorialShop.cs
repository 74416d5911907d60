namespace Zemble.Screens;

/// <summary>Leads the player to the shop by way of the gem counter.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialShop : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialShop";

    private const float HandDelay = 0.75f;

    private GemCounter counter = null!;
    private Rig mTapHand = null!;

    /// <summary>Where the hand will hang from the counter, which the board keeps clear of so as not to lie under it.</summary>
    private Rect? reach;

    private Label tvGem => counter.Count;

    public void OnGemBalanceClick()
    {
        Dismiss();
        Manager.CompleteShopTutorial();
        PopupShop.Instance.Show();
    }

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        board.StandAt(Anchor.Top, 0, -640).Localised("tutorial_shop");
        counter = Node.GemCounter(OnGemBalanceClick);
        counter.Root.Hidden().Sparkles(340, 140);
        mTapHand = Node.Hand(lean: 20);
        mTapHand.Node.At(Anchor.Top, mTapHand.Node.AnchoredPosition.X, 0);
    }

    protected override IEnumerable<Node> InSight() => [counter.Root];

    protected override IReadOnlyList<IReadOnlyList<Rect>> Wishes => reach is { } box ? [[box], .. base.Wishes] : base.Wishes;

    protected override void SetMask(GameUIManager screen, bool isShown) => screen.SetBehindMask(isShown);

    protected override IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(IntroSeconds);

        // Mirrored now, while it waits out of view, so that its reach is known before the board comes.
        mTapHand.Node.Mirror();
        reach = mTapHand.ReachAt(ItemEffect.Instance.hubHUD.pivot);

        // Read only now, as a gift may have been paid while the overlay waited.
        tvGem.Text = $"{PlayerData.Instance.Gem}";
        counter.Root.Active = true;
        board.PopIn().Then(() => board.Gesture(CatClips.Wave));
        yield return Wait.Seconds(HandDelay);
        mTapHand.Node.Position = ItemEffect.Instance.hubHUD.pivot;
    }
}
