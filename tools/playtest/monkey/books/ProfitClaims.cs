namespace Zemble.Playtest.Monkeys;

/// <summary>The restaurant's profit.</summary>
internal sealed class ProfitClaims : ISource
{
    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (!frame.Changed(Const.LAST_TIME_EARN)) yield break;

        // Without the popup, the clock is only being started, or mended after the date was put back.
        var since = frame.Before.Date(Const.LAST_TIME_EARN) ?? DateTime.MinValue;
        var needsStarting = frame.Before[Const.LAST_TIME_EARN] is not string { Length: > 0 } || since > Time.Now;
        if (needsStarting && !PopupIdleProfit.Exists) yield break;
        frame.Require(frame.HasReached(since + IdleProfit.Cap), "The profit was claimed before its hour was full");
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
