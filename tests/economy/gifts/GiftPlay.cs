/*
 * Gives the gift tests a returning player with a gift due, and reads the boxes from the save
 * afresh each time.
 */
namespace Zemble.Tests.Economy;

internal static class GiftPlay
{
    public static PlayerSetup Returning => new PlayerSetup().AtLevel(30).WithGiftDue();

    public static List<GameReward> Boxes => Stored.GetList<GameReward>(Const.LIST_DAILY_REWARDS)!;
}
