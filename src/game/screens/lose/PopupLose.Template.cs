/*
 * Builds the lose screen as it stands before its entrance: stars and title above, side buttons out
 * to the left and right, revive and replay at scale 0. Empty place nodes mark where the moving
 * parts come to rest, and ShowTask tweens towards them. The times and eases below are read by that
 * routine.
 */
namespace Zemble.Screens;

public sealed partial class PopupLose
{
    private const float AboveScreen = 1400;
    private const float BesideScreen = 700;
    private const float SideButtonX = 400;
    /// <summary>
    /// Shared by the side buttons and their places, because SlideIn changes only X and would not
    /// correct a different height.
    /// </summary>
    private const float ButtonRowY = -520;

    /// <summary>
    /// Also times the star row and the side buttons, and ShowTask waits this long before the stars
    /// turn grey.
    /// </summary>
    private readonly float titleBarMoveDownTime = 0.5f;
    private readonly float reviveBtnTweenTime = 0.3f;
    private readonly float replayBtnTweenTime = 0.3f;
    private readonly Ease titleBarMoveDownTweeen = Ease.OutBack;
    private readonly Ease starRowMoveDownTween = Ease.OutBack;
    private readonly Ease replayBtnEase = Ease.OutBack;
    private readonly Ease adsBtnEase = Ease.OutCubic;
    private readonly Ease reviveButtonTween = Ease.OutBack;

    protected override void BuildTemplate()
    {
        var root = this.Popping();
        var panel = root.Panel(840, 760).At(0, -20).Node;
        panel.Box("Puddle", 400, 70, Palette.Biscuit, new ShapeStyle { Radius = ShapeStyle.Round }).At(0, -180);
        panel.Cat(CatLooks.Host, 1.2f, CatClips.Sad).At(0, -180);
        panel.Text("Comfort", 720, 110, 42).At(0, -285).Localised("lose_comfort");
        root.IconButton("Home", "icons/home", Tone.Sky, BackToHome).At(Anchor.TopLeft, 100, -96);

        starRow = root.Child("Stars").At(0, AboveScreen).Hidden();
        starRowFinalPos = root.Child("StarsPlace").At(0, 560);
        stars = Star.Row(starRow);
        var ribbon = root.Ribbon(870, Tone.Plum);
        (titleBar, tvLevel) = (ribbon.Root.At(0, AboveScreen).Hidden(), ribbon.Title);
        titleBarFinalPos = root.Child("TitlePlace").At(0, 360);

        // The group is what ShowTask scales up, while Show turns the button inside it on or off,
        // so a used revive leaves an empty group.
        reviveButton = root.Child("ReviveGroup").At(0, ButtonRowY).Scaled(0);
        btnRevive = reviveButton.TextButton("Revive", "lose_revive", Tone.Green, OnClickRevive, 540, 160, "icons/video");
        btnReplay = root.TextButton("Replay", "common_replay", Tone.Gold, OnClickReplay, 440, 116, "icons/replay").At(0, -700);
        btnReplay.Node.Scaled(0);
        btnDictionary = root.IconButton("Dictionary", "icons/book", Tone.Plum, OnClickDictionary, 128).At(-BesideScreen, ButtonRowY);
        // Show disables both until their entrance ends; without this they would come in looking
        // grey.
        btnReplay.GreysOut = btnDictionary.GreysOut = false;
        dictionaryBtnFinalPos = root.Child("DictionaryPlace").At(-SideButtonX, ButtonRowY);
        removeAdBtn = root.IconButton("RemoveAds", "icons/no-ads", Tone.Gold, OnClickRemoveAd, 128).At(BesideScreen, ButtonRowY);
        adsBtnFinalPos = root.Child("RemoveAdsPlace").At(SideButtonX, ButtonRowY);
    }
}
