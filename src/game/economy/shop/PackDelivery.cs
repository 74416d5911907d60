namespace Zemble.Economy;

/// <summary>How a taken pack of gems and boosters reaches the player, and how it is reported.</summary>
internal static class PackDelivery
{
    /// <summary>Flies the pack in from a row of the shop.</summary>
    public static void FromRow(IReadOnlyList<GameReward> rewards, Node[] effect, string place, string source)
    {
        ItemEffect.Instance.CollectItem([.. rewards], effect, place);
        Report(rewards, source, source);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
    }

    /// <summary>Pays the ticket after the home screen's collect animation, or at once where there is no home screen.</summary>
    public static void AtHome(OwedRewards.Ticket ticket, Action? paid = null)
    {
        if (HomeUIManager.Existing is { } home) home.CollectPack(Pay);
        else Pay();

        void Pay()
        {
            ticket.Settle();
            paid?.Invoke();
        }
    }

    public static void Report(IEnumerable<GameReward> rewards, string gemSource, string boosterSource)
    {
        foreach (var reward in rewards)
            reward.Report(gemSource, boosterSource);
    }
}
