namespace Zemble.Core;

/// <summary>What is needed to resume the unfinished level. A new record is empty; the board fills every member.</summary>
public sealed class LatestLevelData
{
    public LevelData? lvData;
    public List<string>? WordOpended;
    public List<string>? BonusWordOpended;
    public List<string>? BonusAndWordsOpended;
    public List<GridPoint>? LettersOpened;
    public int countWrong;
    public int countFree;
}
