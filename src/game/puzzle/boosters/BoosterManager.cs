namespace Zemble.Puzzle;

/// <summary>
/// Runs the boosters, one at a time. A use masks the screen while it works and is paid for when it completes.
/// </summary>
public sealed partial class BoosterManager : SingletonComponent<BoosterManager>
{
    /// <summary>The price of a use that costs no gems.</summary>
    public const int Free = -1;

    public Action<BOOSTER_TYPE>? EvtUseBooster;
    public ButtonBooster btnLightbulb = null!;
    public ButtonBooster btnBullseye = null!;
    public ButtonBooster btnFirework = null!;
    public ButtonBooster btnBee = null!;
    public bool canOfferPaw = true;
    public bool canOfferFish = true;
    public bool canOfferDevevo = true;
    public bool triggerOfferDevevo;

    private AngleMeow angle = null!;
    private int tempBoosterPrice = Free;
    private Action? useBoosterCallback;
    private OwedRewards.Ticket? refund;

    /// <summary>The booster in use.</summary>
    public BOOSTER_TYPE cBooster { get; private set; } = BOOSTER_TYPE.None;

    /// <summary>A booster is in use, or Super Meow's cats are running by themselves.</summary>
    public bool IsBusy => cBooster != BOOSTER_TYPE.None || AreCatsRunning;

    private static WordBoard Board => WordBoard.Instance;

    private static GameEventManager Events => GameEventManager.Instance;

    /// <summary>Starts a use. False when it was refused or found nothing to do; then it has cost nothing.</summary>
    /// <param name="type">The booster.</param>
    /// <param name="isInSpin">The use was won on the lucky wheel.</param>
    /// <param name="catfishType">How a Catfish was obtained, for the picked cell to report.</param>
    /// <param name="price">The gems to take when the use completes, or <see cref="Free"/>.</param>
    /// <param name="callback">Runs when the use completes.</param>
    /// <param name="refund">What the player gave for the use in advance. It is paid back unless a letter opens.</param>
    public bool UseBooster(
        BOOSTER_TYPE type, bool isInSpin, CATFISH_USED_TYPE catfishType, int price, Action? callback,
        OwedRewards.Ticket? refund = null)
    {
        if (cBooster != BOOSTER_TYPE.None || TempWord.Instance.isChecking || !GameManager.Instance.Playing)
        {
            refund?.Settle();
            return false;
        }

        (tempBoosterPrice, useBoosterCallback, this.refund) = (price, callback, refund);
        SetInUse(type);
        var hasStarted = type switch
        {
            BOOSTER_TYPE.KittyPaw => StartLight(),
            BOOSTER_TYPE.Catfish => StartCatfish(catfishType),
            BOOSTER_TYPE.RaveduDezo => StartSpell(),
            BOOSTER_TYPE.Supermeow => SendCats(),
            _ => false,
        };
        if (hasStarted)
            Announce(type, isInSpin);
        else
            Cancel();
        return hasStarted;
    }

    /// <summary>Starts a use that costs nothing.</summary>
    public bool UseFree(BOOSTER_TYPE type, OwedRewards.Ticket? refund = null) =>
        UseBooster(type, false, CATFISH_USED_TYPE.SpendGem, Free, null, refund);

    public void CompleteUseBooster()
    {
        Events.OnUseBooster(cBooster);
        AchievementManager.Instance.CountMission(MissionType.UseBooster);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.USEBOOSTER);
        PayAndEnd();
    }

    public void SetCanOffer(bool _can1, bool _can2, bool _can3) =>
        (canOfferPaw, canOfferFish, canOfferDevevo) = (_can1, _can2, _can3);

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.EvtPreGameStart += DropEverything;
        Events.EvtGameEnd += HandleGameEnd;
        Events.EvtCloseLevelOffer += HandleUseBees;
    }

    protected override void OnDestroy()
    {
        EvtUseBooster = null;

        // This flag outlives the scene, and would lock the tiles of the next one.
        GlobalSetting.Existing?.usingBooster = false;
        if (GameEventManager.Existing is not { } events)
            return;
        events.EvtPreGameStart -= DropEverything;
        events.EvtGameEnd -= HandleGameEnd;
        events.EvtCloseLevelOffer -= HandleUseBees;
    }

    private static void PauseAndMask()
    {
        Events.OnPauseGame();
        GameUIManager.Instance.SetMask(true);
    }

    private void Announce(BOOSTER_TYPE type, bool isInSpin)
    {
        var booster = BoosterTable.Of(type);
        SoundManager.Instance.PlaySoundClip(booster.Sound);
        if (booster.TrackedAs is { } tracked)
            Events.EvtCountBoosterUsage.Raise(tracked, isInSpin);
        EvtUseBooster.Raise(type);
    }

    private void SetInUse(BOOSTER_TYPE type)
    {
        cBooster = type;
        var isIdle = type == BOOSTER_TYPE.None;
        btnLightbulb.mButton.Interactable = btnBullseye.mButton.Interactable = btnFirework.mButton.Interactable = isIdle;
        GlobalSetting.Instance.usingBooster = !isIdle;
    }

    private void Open(CellLetter cell)
    {
        refund?.Close();
        cell.OpenLetter(false);
    }

    private void PayAndEnd()
    {
        if (cBooster != BOOSTER_TYPE.None && tempBoosterPrice != Free)
            PlayerData.Instance.Gem = Math.Max(0, PlayerData.Instance.Gem - tempBoosterPrice);
        refund?.Close();
        useBoosterCallback.Raise();
        EndUse();
    }

    private void Cancel(bool resumes = true)
    {
        if (IsChoosing)
        {
            StopChoosing();
            Board.OnChooseCell(false, CATFISH_USED_TYPE.SpendGem);
        }

        refund?.Settle();
        EndUse(resumes);
    }

    private void EndUse(bool resumes = true)
    {
        if (cBooster == BOOSTER_TYPE.Catfish)
            isOfferCatfish = false;
        (useBoosterCallback, refund) = (null, null);
        SetInUse(BOOSTER_TYPE.None);
        Release(resumes);
    }

    /// <summary>A prize of the wheel runs beside Super Meow's cats, so the screen is given back by whichever ends last.</summary>
    private void Release(bool resumes = true)
    {
        if (IsBusy)
            return;
        GameUIManager.Instance.SetMask(false);
        if (resumes)
            Events.OnResumeGame();
    }

    private void HandleGameEnd()
    {
        if (IsChoosing)
            Cancel(resumes: false);
    }

    /// <summary>A level is about to start: nothing of the last one may reach into it.</summary>
    private void DropEverything()
    {
        var wasBusy = IsBusy;
        StopAllRoutines();
        angle.Dismiss();
        ForgetCats();
        levelsStarted++;
        isOfferCatfish = false;
        if (wasBusy)
            Cancel();
    }
}
