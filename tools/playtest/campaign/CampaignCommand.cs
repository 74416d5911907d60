/*
 * Builds the campaign command and carries it out: the action turns the options into a PlayerSetup,
 * and Play checks the range against the level file before one Player wins the levels in order.
 * That player lives through the whole run, so each win must lead on to the next number. A Sights
 * watches the frames meanwhile, and a PlaytestException from the played part comes out again with
 * its level in front.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zemble.Playtest;

/// <summary>Plays level after level by pointer alone.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Description = "The letter control", Required = true }
            .AcceptOnlyFromAmong("tap", "wheel");
        var from = new Option<int>("--from") { Description = "The first level; 1 is a new player", DefaultValueFactory = _ => 1 };
        var to = new Option<int?>("--to") { Description = "The last level; the last of the game if left out" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Plays levels by pointer, and names the level where it sticks") { mode, from, to, seed };
        command.SetAction(given =>
        {
            var setup = new PlayerSetup { Seed = given.GetValue(seed) };
            Play(given.GetValue(mode) == "wheel" ? setup.OnTheWheel() : setup, given.GetValue(from), given.GetValue(to), Console.Out);
        });
        return command;
    }

    /// <summary>
    /// Throws a <see cref="PlaytestException"/> that names the level at which the run stuck or a fault was logged, or the kind
    /// of sight that a run through the whole game never met.
    /// </summary>
    public static void Play(PlayerSetup setup, int from, int? to, TextWriter report)
    {
        var count = ContentFiles.ParseLevels(setup.Content.ReadText(ContentFiles.Levels)).Count;
        var last = to ?? count;
        // With 100 levels and no end given, a start of 98 plays 98 to 100, while 5 to 3 or an end
        // of 101 is refused.
        if (from < 1 || from > last || last > count)
            throw new PlaytestException($"The levels run from 1 to {count}; {from} to {last} is no range of them.");

        var number = from;
        try
        {
            using var player = new Player(ZembleGame.Start, from == 1 ? setup : setup.AtLevel(from));
            var (sights, stopwatch) = (new Sights(player), Stopwatch.StartNew());
            for (; ; number++)
            {
                PlayLevel(player, number);
                report.WriteLine($"Level {number} won after {player.Elapsed:0} s, {PlayerData.Instance.Gem} gems");
                // Leaves before the increment, so a failure in Finish is reported under the last
                // level, not one past it.
                if (number == last) break;
            }

            if (last == count) Finish(player);
            report.WriteLine($"Passed {sights}.");
            report.WriteLine($"Played {player.Elapsed:0} s at {player.Elapsed / stopwatch.Elapsed.TotalSeconds:0} times real time.");
            // Only a run over all the levels has to meet every kind of sight; a shorter one may
            // miss some.
            if (from == 1 && last == count && sights.Missed is [_, ..] missed)
                throw new PlaytestException($"The whole game went by without {string.Join(" or ", missed)}.");
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"Level {number}: {failure.Message}", failure.InnerException);
        }
    }

    /// <summary>After the last level, the way onward must lead home.</summary>
    private static void Finish(Player player)
    {
        player.Tap("Claim");
        player.AwaitWayHome();
        player.ArriveHome();
    }

    private static void PlayLevel(Player player, int number)
    {
        player.OpenLevel();
        if (player.Level.level != number) throw new PlaytestException($"Level {player.Level.level} started instead.");
        player.StartLevel();
        // WinLevel enters only answers of the grid, so a bonus word has to go in first, while the
        // level is still being played.
        if (!player.Live<GameManager>().Single().IsFinishing && player.IsPlaying && player.BonusWords is [var bonus, ..])
            player.EnterWord(bonus);
        player.WinLevel();
        // WinLevel returns once the popup is open; this also holds the run until PlayerData has
        // this level as its highest.
        player.WaitUntil(() => PlayerData.Instance.HighestLevel == number, what: "the win to be recorded");
    }
}
