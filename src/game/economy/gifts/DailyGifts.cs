namespace Zemble.Economy;

/// <summary>What the 7-day gift and the three boxes have in common.</summary>
internal static class DailyGifts
{
    public const string Source = "DailyGifts";
    public const string NextDayIn = "Next day in <color=#37C665>";

    // The misspelling is the name that the analytics already know.
    private const string BoosterSource = "DailyGitfs";

    /// <summary>Grants and reports a reward. False for one that gives nothing, such as coins.</summary>
    public static bool Grant(GameReward reward)
    {
        reward.Grant();
        return reward.Report(Source, BoosterSource);
    }

    /// <summary>The capsule for the time until the next gift, at the foot of a panel.</summary>
    public static Label Countdown(Node panel) => panel.Child("Countdown").At(Anchor.Bottom, 0, 84).Timer(600, 72, 40);
}
