namespace Zemble.Economy;

public enum RewardType
{
    Coin,
    Gem,
    Booster,
}

/// <summary>An amount of gems or of one booster; for a booster, the id is its <see cref="BOOSTER_TYPE"/>.</summary>
public sealed record GameReward(RewardType type, int id, int value)
{
    public static GameReward Gems(int value) => new(RewardType.Gem, 0, value);

    public static GameReward Booster(BOOSTER_TYPE booster, int value) => new(RewardType.Booster, (int)booster, value);

    /// <summary>Grants each reward in turn, so that every counter sees each of them.</summary>
    public static void GrantAll(IEnumerable<GameReward> rewards)
    {
        foreach (var reward in rewards)
            reward.Grant();
    }

    /// <summary>Adds the value to the wallet or to the booster's count. Coins and unknown boosters grant nothing.</summary>
    public void Grant()
    {
        var player = PlayerData.Instance;
        switch (type, (BOOSTER_TYPE)id)
        {
            case (RewardType.Gem, _):
                player.Gem = AddedTo(player.Gem);
                break;
            case (RewardType.Booster, BOOSTER_TYPE.KittyPaw):
                player.Lightbulb = AddedTo(player.Lightbulb);
                break;
            case (RewardType.Booster, BOOSTER_TYPE.Catfish):
                player.Bullseye = AddedTo(player.Bullseye);
                break;
            case (RewardType.Booster, BOOSTER_TYPE.RaveduDezo):
                player.Firework = AddedTo(player.Firework);
                break;
            case (RewardType.Booster, BOOSTER_TYPE.Supermeow):
                player.Bees = AddedTo(player.Bees);
                break;
        }
    }

    /// <summary>Tells analytics where the reward came from. False, and no report, for one that grants nothing.</summary>
    public bool Report(string gemSource, string boosterSource)
    {
        var booster = (BOOSTER_TYPE)id;
        if (type == RewardType.Gem)
            GlobalEventManager.Instance.OnTrackingCurrencyEarn(gemSource, value);
        else if (type == RewardType.Booster && booster is >= BOOSTER_TYPE.KittyPaw and <= BOOSTER_TYPE.Supermeow)
            GlobalEventManager.Instance.OnTrackingResourceEarn(booster, boosterSource, value);
        else
            return false;
        return true;
    }

    // A full wallet stays full instead of wrapping round to a debt.
    private int AddedTo(int amount) => int.CreateSaturating((long)amount + value);
}
