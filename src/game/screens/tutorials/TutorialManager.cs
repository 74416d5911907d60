namespace Zemble.Screens;

/// <summary>Starts the one-time tutorials and keeps their completion flags. The loading scene creates it.</summary>
public sealed partial class TutorialManager : PersistentService<TutorialManager>
{
    private const float PollSeconds = 0.1f;

    /// <summary>The overlays of the level in play. The first has the screen, and the others wait for their turn.</summary>
    private readonly List<LevelTutorial> overlays = [];

    public Camera cam { get; private set; } = null!;

    /// <summary>
    /// A tutorial or the welcome gift is on screen. A level's overlays count for as long as they last, whatever is set here.
    /// </summary>
    public bool isShowing { get => field || overlays.Count > 0; set; }

    /// <summary>The overlay of the level whose turn it is.</summary>
    public LevelTutorial? Current => overlays.Count > 0 ? overlays[0] : null;

    public void HandleChangeScene(GAME_SCREEN screen)
    {
        cam = Camera.Main;
        if (screen != GAME_SCREEN.GAME)
            return;

        // A level is starting over another. What that one left unfinished comes back at its next trigger.
        if (GameManager.Existing?.lvData is not null)
            overlays.ToList().ForEach(overlay => overlay.Dismiss());
        if (isShowing)
            return;
        if (PlayerData.Instance is { HighestLevel: 0, Level: 0 } && !unlockPlay)
            HandlePlayTutorial();
        if (PlayerData.Instance is { HighestLevel: 1, Level: 1 } && !unlockConfirm)
            HandleComfirmTutorial();
    }

    public void HandlePreparePlay()
    {
        if (!isShowing && unlockPlay)
            StartRoutine(CheckBoosterReady());
    }

    /// <summary>Teaches the first booster that the player can use and has not been shown.</summary>
    public IEnumerator<Wait> CheckBoosterReady()
    {
        while (!BoosterManager.Exists)
            yield return Wait.Seconds(PollSeconds);

        var (player, boosters) = (PlayerData.Instance, BoosterManager.Instance);
        if (!unlockBooster1 && (player.Lightbulb > 0 || boosters.btnLightbulb.IsUnlocked))
            HandleUseBooster1();
        else if (!unlockBooster2 && (player.Bullseye > 0 || boosters.btnBullseye.IsUnlocked))
            HandleUseBooster2();
        else if (!unlockBooster3 && (player.Firework > 0 || boosters.btnFirework.IsUnlocked))
            HandleUseBooster3();
    }

    public void CheckBonusWordTutorial()
    {
        unlockBonusWord = Lesson.BonusWord.IsDone;
        if (!unlockBonusWord)
            HandleBonusWordTutorial();
    }

    public void CheckChallengeWordTutorial()
    {
        unlockChallengeWord = Lesson.ChallengeWord.IsDone;
        if (!unlockChallengeWord)
            HandleChallengeWordTutorial();
    }

    public void CheckShopTutorial()
    {
        unlockShop = Lesson.Shop.IsDone;
        if (!unlockShop)
            HandleShopTutorial();
    }

    public void HandlePlayTutorial() =>
        Begin(Lesson.Play, AppConfig.Instance.DRAW_CONTROL ? TutorialPlayNewConnect.TemplateName : TutorialPlayNew.TemplateName);

    public void HandleComfirmTutorial() => Begin(Lesson.Confirm, TutorialConfirm.TemplateName);

    public void HandleUseBooster1() => BeginBooster(Lesson.KittyPaw, BOOSTER_TYPE.KittyPaw);

    public void HandleUseBooster2() => BeginBooster(Lesson.Catfish, BOOSTER_TYPE.Catfish);

    public void HandleUseBooster3() => BeginBooster(Lesson.RaveduDezo, BOOSTER_TYPE.RaveduDezo);

    public void HandleBonusWordTutorial() => Begin(Lesson.BonusWord, TutorialBonusWord.TemplateName);

    public void HandleChallengeWordTutorial() => Begin(Lesson.ChallengeWord, TutorialChallengeWord.TemplateName);

    public void HandleShopTutorial() => Begin(Lesson.Shop, TutorialShop.TemplateName);

    public bool HasNoPopUpOpening() => !PopupManager.Instance.hasPopupShowing;

    internal void Forget(LevelTutorial overlay) => overlays.Remove(overlay);

    protected override void OnServiceCreate()
    {
        cam = Camera.Main;
        LoadFlags();
    }

    protected override void OnStart() => GlobalSetting.Instance.EvtChangeScene += HandleChangeScene;

    protected override void OnServiceDestroy() => GlobalSetting.Existing?.EvtChangeScene -= HandleChangeScene;

    private void BeginBooster(Lesson lesson, BOOSTER_TYPE type) =>
        (Begin(lesson, TutorialBoosterNew.TemplateName) as TutorialBoosterNew)?.Init(type);

    /// <summary>Puts an overlay in line, unless one like it is there already.</summary>
    private LevelTutorial? Begin(Lesson lesson, string templateName)
    {
        if (overlays.Exists(overlay => overlay.Node.Name == templateName) || Templates.Load(templateName) is not { } template)
            return null;
        var overlay = template.Instantiate<LevelTutorial>();
        overlays.Add(overlay);
        GlobalEventManager.Instance.OnTrackingBeginTutorial(lesson.Name);
        return overlay;
    }
}
