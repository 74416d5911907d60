namespace Zemble.Economy;

/// <summary>Keeps the day's quests, and the bar that their gems fill.</summary>
public sealed class QuestManager : PersistentService<QuestManager>
{
    public const string TODAY_QUEST = "today_quest";
    public const string DAY_QUEST = "day_quest";
    public const string BarKey = "day_quest_Gem";
    public const int QuestsPerDay = 14;

    /// <summary>The gems that fill the bar, and that it pays when full.</summary>
    public const int FullBar = 100;

    /// <summary>A quest was claimed, or a new day brought a new list.</summary>
    public ActionEvent.NoParam? EvtQuestChange;

    /// <summary>A quest may have become claimable, or ceased to be.</summary>
    public ActionEvent.NoParam? EvtQuestCheck;

    private readonly List<Quest> lstQuest = QuestTable.CreateAll();
    private List<Quest> todayQuest = [];
    private int totalGemClaimToday;
    private int listDay;

    public List<Quest> QUEST => SortQuest();

    /// <summary>The number of quests claimed today.</summary>
    public int QuestComplete => todayQuest.Count(quest => quest.claimed);

    public int GEMTODAY => totalGemClaimToday;

    public bool HasClaimableQuest => todayQuest.Exists(quest => quest.CanClaim);

    public void Init() => CheckNewDay();

    /// <summary>Loads today's list, or draws one if the stored list is another day's or is unusable.</summary>
    public void CheckNewDay()
    {
        listDay = Time.Now.DayOfYear;
        var isSameDay = Prefs.GetInt(DAY_QUEST, -1) == listDay;
        SetBar(isSameDay ? Prefs.GetInt(BarKey) : 0);
        var stored = isSameDay ? Stored.GetList<Quest>(TODAY_QUEST) : null;
        if (stored is { Count: > 0 and <= QuestsPerDay } && stored.TrueForAll(quest => quest.IsSound))
            todayQuest = stored;
        else
            RefreshListQuest();
    }

    /// <summary>Draws the new list if the day has ended while the game ran.</summary>
    public void FollowCalendar()
    {
        if (listDay == Time.Now.DayOfYear)
            return;
        CheckNewDay();
        EvtQuestChange.Raise();
        EvtQuestCheck.Raise();
    }

    public void RefreshListQuest()
    {
        var drawn = lstQuest.ConvertAll(quest => quest with { count = 0, claimed = false });
        Tools.Shuffle(drawn);
        todayQuest = [.. drawn.Take(QuestsPerDay)];
        SaveQuestData();
    }

    public void SaveQuestData()
    {
        Stored.SetJson(TODAY_QUEST, todayQuest);
        Prefs.SetInt(DAY_QUEST, listDay);
    }

    /// <summary>Counts one action for the first unfinished quest of its type.</summary>
    public void CheckQuest(QUEST_TYPE type)
    {
        FollowCalendar();
        if (todayQuest.Find(quest => quest.type == type && !quest.complete) is not { } next)
            return;
        next.count++;
        SaveQuestData();
        EvtQuestCheck.Raise();
    }

    /// <summary>Records a claim. The bar gains the plain reward, even if the player was paid double.</summary>
    public void UpdateQuest(Quest quest)
    {
        FollowCalendar();
        if (quest.claimed)
            SetBar((long)totalGemClaimToday + quest.reward);
        SaveQuestData();
        EvtQuestChange.Raise();
    }

    public void ClaimTotalGem() => SetBar(0);

    public Quest? HaveQuestComplete() => todayQuest.Find(quest => quest.complete);

    /// <summary>Claimable quests first and claimed ones last.</summary>
    public List<Quest> SortQuest() => [.. todayQuest.OrderBy(quest => quest.claimed).ThenBy(quest => !quest.complete)];

    protected override void OnServiceCreate()
    {
        Init();
        InvokeRepeating(FollowCalendar, 1, 1);
    }

    private void SetBar(long gems) => Prefs.SetInt(BarKey, totalGemClaimToday = (int)Math.Clamp(gems, 0, FullBar));
}
