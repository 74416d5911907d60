/*
 * Holds the monkey's moves that act on the surroundings instead of the controls: restarts, clock
 * changes, advert supply and the window. Each notes in the diary what it did, which also counts it
 * in the coverage. Restart and MoveDate share AnyLeap for the size of a time jump.
 */
namespace Zemble.Playtest.Monkeys;

// What the world around the game does to it.
internal sealed partial class Monkey
{
    /// <summary>
    /// Picked evenly, so an entry that stands twice, such as one day, is twice as likely.
    /// </summary>
    private static readonly TimeSpan[] Leaps =
    [
        TimeSpan.FromMinutes(31), TimeSpan.FromMinutes(59), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(1),
        TimeSpan.FromHours(47.99), TimeSpan.FromDays(3), TimeSpan.FromDays(1100), TimeSpan.FromHours(-1), TimeSpan.FromDays(-1),
        TimeSpan.FromDays(-400),
    ];

    private void Restart()
    {
        // The advert supply is read before the restart and set again after it, so that it carries
        // over.
        var (kill, ads) = (dice.Chance(0.6), player.AdSupply);
        var away = staysInOneDay || dice.Chance(0.5) ? TimeSpan.Zero : AnyLeap();
        diary.Reach(Coverage.Mischief, kill ? "killed" : "closed", $"and started {away} later");
        watch.Restart(kill, away);
        player.AdSupply = ads;
    }

    private void MoveDate()
    {
        var leap = AnyLeap();
        diary.Reach(Coverage.Mischief, leap > TimeSpan.Zero ? "clock forward" : "clock back", $"{leap}");
        player.MoveDate(leap);
    }

    private TimeSpan AnyLeap()
    {
        // At 10:00:00 a draw of 5 gives a leap of 13:59:55, which lands on 23:59:55. A draw of 0
        // lands on midnight exactly.
        var now = Time.Now;
        var untilJustBeforeMidnight = now.Date.AddDays(1).AddSeconds(-dice.Next(20)) - now;
        return dice.Chance(0.15) ? untilJustBeforeMidnight : dice.Pick(Leaps);
    }

    private void ChangeAds()
    {
        player.AdSupply = dice.Chance(0.5) ? AdSupply.Plenty : dice.Pick(Enum.GetValues<AdSupply>());
        diary.Reach(Coverage.Mischief, $"ads {player.AdSupply}");
    }

    private void ChangeWindow()
    {
        if (dice.Chance(0.5))
        {
            diary.Reach(Coverage.Mischief, "resized");
            player.World.Resize(540, dice.Pick(960, 1080, 1200));
            return;
        }

        diary.Reach(Coverage.Mischief, "minimised");
        player.World.IsInBackground = true;
        // Game time has to pass between the two switches, or the game would not run a while in the
        // background.
        Pause(3);
        player.World.IsInBackground = false;
    }
}
