namespace Zemble.Screens;

/// <summary>Leads the player to the shop by way of the gem counter.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialShop : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialShop";

    private const float HandDelay = 0.75f;

    private GemCounter counter = null!;
    private Node mTapHand = null!;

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
        mTapHand = Node.Hand(lean: 20).Node;
        mTapHand.At(Anchor.Top, mTapHand.AnchoredPosition.X, 0);
    }

    protected override IEnumerable<Node> InSight() => [counter.Root];

    protected override void SetMask(GameUIManager screen, bool isShown) => screen.SetBehindMask(isShown);

    protected override IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(IntroSeconds);

        // Read only now, as a gift may have been paid while the overlay waited.
        tvGem.Text = $"{PlayerData.Instance.Gem}";
        counter.Root.Active = true;
        board.PopIn().Then(() => board.Gesture(CatClips.Wave));
        yield return Wait.Seconds(HandDelay);
        mTapHand.Position = ItemEffect.Instance.hubHUD.pivot;
        mTapHand.Mirror();
    }
}
