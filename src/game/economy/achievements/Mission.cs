namespace Zemble.Economy;

/// <summary>An endless goal: each time its count reaches the target it can be claimed, and the target rises.</summary>
public sealed class Mission(MissionType type, GameReward reward, int plus, IReadOnlyList<int>? earlyTarget = null)
{
    private const int EarlySteps = 6;

    /// <summary>Carries the mission.</summary>
    public ActionEvent.OneParam? EvtCompleteMission;

    private int? count;

    public MissionType type { get; } = type;

    public GameReward reward { get; } = reward;

    /// <summary>The goal in words: {0} is the target and {1} an English plural ending, which a translation may leave out.</summary>
    public string desc => GameLanguage.Get(TextKeyOf(type));

    /// <summary>The target once the early steps are over.</summary>
    public int Target
    {
        get => Prefs.GetInt($"target{type}") is > 0 and var stored ? stored : DefaultTarget;
        set => Prefs.SetInt($"target{type}", value);
    }

    /// <summary>The number of early steps claimed.</summary>
    public int IndexCount
    {
        get => Stored.GetCount($"index{type}");
        set => Prefs.SetInt($"index{type}", value);
    }

    public int Count
    {
        get => type == MissionType.ReachSagaPoints ? PlayerData.Instance.Saga : count ??= Stored.GetCount($"{type}");
        set => Prefs.SetInt($"{type}", (count = value).Value);
    }

    /// <summary>What the count must reach for the next claim.</summary>
    public int NextTarget => IsEarly ? earlyTarget![IndexCount] : Target;

    public bool CanClaim => Count >= NextTarget;

    private bool useEarlyTarget => earlyTarget is not null;

    private bool IsEarly => useEarlyTarget && IndexCount < EarlySteps;

    private int DefaultTarget => type switch
    {
        MissionType.NewWord => 10,
        MissionType.UseBooster => 5,
        MissionType.ReachSagaPoints => 20,
        MissionType.PlayDaysInARow => 2,
        _ => 1,
    };

    public static string TextKeyOf(MissionType type) => $"achievement_{type}";

    /// <summary>Moves on to the next target after a claim. The count stays.</summary>
    public void Advance()
    {
        var wasEarly = IsEarly;
        if (!wasEarly || IndexCount == EarlySteps - 1)
            Target = int.CreateSaturating((long)NextTarget + plus);
        if (wasEarly)
            IndexCount++;
    }
}
