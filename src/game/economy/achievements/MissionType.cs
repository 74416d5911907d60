namespace Zemble.Economy;

/// <summary>What an achievement counts. The names are also keys of the save, so they cannot change.</summary>
public enum MissionType
{
    CompleteLevel = 0,
    UnlockDish = 1,
    OpenRestaurant = 2,
    NewWord = 3,
    UseBooster = 4,
    WatchVideo = 5,
    ReachBravoCombo = 6,
    ReachAmazingCombo = 7,
    ReachExellentCombo = 8,
    ReachWonderfulCombo = 9,
    ReachSagaPoints = 10,
    Reserved = 11,
    CompleteLevelWithoutMistake = 12,
    PlayDaysInARow = 13,
}
