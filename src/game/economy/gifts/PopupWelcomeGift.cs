namespace Zemble.Economy;

/// <summary>The one-time gift of gems. Like a tutorial, it holds back the level's offers until it is taken.</summary>
public sealed class PopupWelcomeGift : SingletonPopup<PopupWelcomeGift>
{
    private const int gemValue = GiftTables.WelcomeGems;

    private Node gemSpawnPoint = null!;

    public void Show()
    {
        // Not left to the queue: the level rolls its offer before a popup that has to wait for its turn is set up.
        TutorialManager.Instance.isShowing = true;
        Queue(GameEventManager.Instance.OnPauseGame);
    }

    public void OnClick()
    {
        if (!IsShowed)
            return;
        SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
        Stored.SetFlag(Const.FIRST_WELCOME_GIFT, true);
        ItemEffect.Instance.parentPointCoin.Position = gemSpawnPoint.Position;
        ItemEffect.Instance.SpawnGemNew();
        GameReward.Gems(gemValue).Grant();
        GlobalEventManager.Instance.OnTrackingCurrencyEarn("WelcomeGift", gemValue);
        Close();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed)
            return;
        GameEventManager.Instance.OnResumeGame();
        Hide(() =>
        {
            AdsManager.Instance.ShowBanner(true);
            TutorialManager.Instance.isShowing = false;
            GameEventManager.Instance.EvtCloseLevelOffer.Raise();
        });
    }

    protected override void BuildTemplate()
    {
        var panel = this.Frame("gifts_welcome_title", 1040, null).Panel;
        var stage = panel.Card("Stage", 760, 480).At(0, 170).Node;
        stage.Rays(460).At(130, 0);
        stage.Cat(CatLooks.Host, 1.1f, CatClips.Cheer).At(-200, -214);
        gemSpawnPoint = stage.Picture("items/gems-4", 340).At(140, 40).Node.Bob();
        stage.Sparkles(360, 320).At(140, 30);
        stage.Heading("Amount", 380, 110, 92).At(140, -164).Colored(Tone.Gold.Face).Saying($"{gemValue}{Kit.GemTag}");
        panel.Paragraph("Message", 740, 170).At(0, -180).Localised("gifts_welcome_text");
        panel.TextButton("Claim", "common_claim", Tone.Green, OnClick).At(0, -380).Node.Pulse();
        panel.Confetti().At(0, 100);
    }
}
