namespace Zemble.Playtest.Monkeys;

/// <summary>The restaurant's profit.</summary>
internal sealed class ProfitClaims : ISource
{
    private static readonly TimeSpan CountdownSlack = TimeSpan.FromSeconds(3);

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (!frame.Changed(Const.LAST_TIME_EARN)) yield break;

        // Without the popup, the clock is only being started, or mended after the date was put back.
        var since = frame.Before.Date(Const.LAST_TIME_EARN) ?? DateTime.MinValue;
        if (!PopupIdleProfit.Exists && (frame.Before[Const.LAST_TIME_EARN] is not string { Length: > 0 } || since > Time.Now)) yield break;
        frame.Require(frame.LatestTime + CountdownSlack - since >= IdleProfit.Cap, "The profit was claimed before its hour was full");
        var gems = (int)IdleProfit.Cap.TotalMinutes * IdleProfit.GemsPerMinute;
        if (frame.Tapped($"{nameof(PopupIdleProfit)}/Claim"))
        {
            yield return new Entry("profit", new Purse(gems));
            yield break;
        }

        frame.UseVideo("The double profit");
        yield return new Entry("profit doubled", new Purse(2 * gems));
    }
}
