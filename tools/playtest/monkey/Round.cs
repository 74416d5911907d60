/*
 * Plays one round from a drawn save until its game time is up, and turns any exception into a
 * report. The monkey and a scripted player take turns on the same Player: after each random spell,
 * GoOnToWin must be able to win a level. One Random feeds the choice of the save and then the
 * monkey, so an added or moved draw changes every later step of a round.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>One life of the monkey: spells of random play, each followed by a proof that the game can still be played.</summary>
internal sealed class Round(int seed, int number, TimeSpan length)
{
    private const int ShortestSpell = 15;
    private const int LongestSpell = 150;
    private const float PaymentPatience = 10;

    public int Seed => seed;

    public int Number => number;

    public TimeSpan Played { get; private set; }

    /// <summary>Null for a clean round, else what went wrong and what led to it.</summary>
    public string? Play(Coverage coverage, string? picture)
    {
        // Gives each round its own sequence: seed 1 and round 2 make 100,005. Large seeds simply
        // wrap around.
        var dice = new Random(unchecked(seed * 100_003 + number));
        var (setup, stage) = Stages.Draw(dice);
        var player = new Player(ZembleGame.Start, setup);
        var diary = new Diary(player, coverage);
        var watch = new Watch(player, diary);
        var monkey = new Monkey(player, watch, diary, dice);
        try
        {
            while (player.Elapsed < length.TotalSeconds)
            {
                // A spell lasts 15 to 149 seconds, as the upper bound is exclusive, and is cut at
                // the end of the round.
                monkey.PlayUntil(Math.Min(length.TotalSeconds, player.Elapsed + dice.Next(ShortestSpell, LongestSpell)));
                diary.Write("the scripted player takes over");
                GoOnToWin(player, watch);
            }

            // Closing inside the try makes an error on the way out count as a failure of the
            // round.
            player.Dispose();
            return null;
        }
        catch (Exception failure)
        {
            if (picture != null && player.World.Faults.Count == 0) player.SavePng(picture);
            // A PlaytestException is told by its message, so only what lies beneath it is printed
            // in full.
            var cause = failure is PlaytestException ? failure.InnerException : failure;
            return $"Round {number} ({stage}) failed after {player.Elapsed:0.00} s: {failure.Message}\n{cause}\n{diary}";
        }
        finally
        {
            Played = TimeSpan.FromSeconds(player.Elapsed);
        }
    }

    private static void GoOnToWin(Player player, Watch watch)
    {
        // The monkey may have left the pointer down, so it is let go before anything else. Owed
        // rewards are awaited before the win, so that one that never arrives fails the round.
        player.Release();
        player.RegainLevel();
        player.WaitUntil(() => !watch.IsAnythingOwed, PaymentPatience, "the owed rewards to be paid");
        player.WinLevel();
    }
}
