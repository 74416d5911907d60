/*
 * Reads from the save's day counters and box count which gifts were taken in the frame, and yields
 * what each is worth. Requirements along the way fail the run when a gift comes too early or the
 * boxes are miscounted.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The welcome gift, the seven days and the three boxes.</summary>
internal sealed class GiftClaims : ISource
{
    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (frame.Rise(Const.FIRST_WELCOME_GIFT) > 0) yield return new Entry("welcome gift", new Purse(GiftTables.WelcomeGems));

        frame.Require(frame.Rise(Const.DAILY_GIFT) == 0 || frame.Changed(Const.LAST_PLAY_DAY), "A gift came with no new day");
        if (frame.Changed(Const.LAST_DAILY_GIFT))
        {
            var day = frame.Now.Int(Const.LAST_DAILY_GIFT);
            frame.Require(day <= Math.Max(0, frame.Now.Int(Const.DAILY_GIFT)), "A gift was claimed before its day");
            // Each day passed gets its own entry. With nothing stored, -1 makes the loop start at
            // day 0; a move from 1 to 3 yields indexes 2 and 3.
            for (var claimed = Math.Max(-1, frame.Before.Int(Const.LAST_DAILY_GIFT, -1)) + 1; claimed <= day; claimed++)
                yield return new Entry($"gift of day {claimed + 1}", Purse.Of(GiftTables.Week[claimed].rewards));
        }

        if (frame.Changed(Const.DAILY_REWARD_COUNT) && Box(frame) is { } box) yield return box;
    }

    private static Entry? Box(Frame frame)
    {
        var taken = frame.Now.Int(Const.DAILY_REWARD_COUNT);
        // A count that falls to 0 together with a new check day is a reset, not a box taken.
        if (taken == 0 && frame.Changed(Const.LAST_GIFT_CHECK_DAY)) return null;
        var takenBefore = Math.Max(0, frame.Before.Int(Const.DAILY_REWARD_COUNT));
        frame.Require(taken <= 2 && taken == takenBefore + 1, "The boxes were miscounted");
        var (boxes, free) = (frame.Now.List<GameReward>(Const.LIST_DAILY_REWARDS), frame.Now.Int(Const.DAILY_1, -1));
        frame.Require(boxes.Count > 0, "A box was taken that is not in the save");
        if (taken == 1) return new Entry("free box", Purse.Of(boxes[free]));
        frame.UseVideo("A second box");
        // The second box may be any but the free one, so each remaining reward is an acceptable
        // amount.
        return new Entry("box for a video", [.. boxes.Where((_, index) => index != free).Select(reward => Purse.Of(reward))]);
    }
}
