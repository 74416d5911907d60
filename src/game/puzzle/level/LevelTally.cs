namespace Zemble.Puzzle;

/// <summary>What the player did in one play of a level, for the win report.</summary>
public sealed class LevelTally
{
    public int totalWrong;
    public int confirmCount;
    public int answerInvalidCount;
    public int answerDuplicateCount;

    private readonly int[] boosterUsageLst = new int[Enum.GetValues<BOOSTER_TRACKING_TYPE>().Length];
    private readonly int[] boosterUsageInSpinLst = new int[Enum.GetValues<BOOSTER_TRACKING_TYPE>().Length];
    private readonly int[] comboCountLst = new int[Enum.GetValues<COMBO_TRACKING_TYPE>().Length];

    /// <summary>Such as "Good_2|Amazing_1"; null without a combo.</summary>
    public string? ComboText => Entries<COMBO_TRACKING_TYPE>(comboCountLst) is { Length: > 0 } text ? text : null;

    /// <summary>Such as "KittyPaw_1|SpinCatfish_1". The bar after the uses in play is sent even when nothing follows it.</summary>
    public string BoosterText
    {
        get
        {
            var inPlay = Entries<BOOSTER_TRACKING_TYPE>(boosterUsageLst);
            return inPlay + (inPlay.Length > 0 ? "|" : "") + Entries<BOOSTER_TRACKING_TYPE>(boosterUsageInSpinLst, "Spin");
        }
    }

    public void CountCombo(ComboType type)
    {
        if (Enum.IsDefined(type))
            comboCountLst[(int)type]++;
    }

    public void CountBooster(BOOSTER_TRACKING_TYPE type, bool isInSpin) =>
        (isInSpin ? boosterUsageInSpinLst : boosterUsageLst)[(int)type]++;

    private static string Entries<TKind>(int[] counts, string prefix = "")
        where TKind : struct, Enum => string.Join('|', Enum.GetNames<TKind>()
            .Zip(counts, (name, count) => count > 0 ? $"{prefix}{name}_{count}" : null)
            .OfType<string>());
}
