using System.Text.RegularExpressions;

namespace Zemble.Playtest;

/// <summary>The save of a player who has been at it for days and is in the middle of a level.</summary>
/// <param name="Setup">Starts the game on that save, at the time when it was left.</param>
/// <param name="Keys">Every key that the game read or wrote on the way there, with a value that it once held, if any.</param>
public sealed record RichSave(PlayerSetup Setup, IReadOnlyDictionary<string, object?> Keys)
{
    private const int LevelsPerDay = 3;

    /// <summary>More keys than this that differ only in a number are records of one kind.</summary>
    private const int LargestFamily = 30;

    /// <summary>Plays a new save for that many days. A player who takes no gifts runs out of boosters, and meets other keys.</summary>
    public static RichSave Play(int days, bool takesGifts = true)
    {
        var memory = new MemorySave();
        var watched = new WatchedSave(memory);
        using var player = new Player(ZembleGame.Start, new PlayerSetup { SaveFile = watched });
        var wanderer = new Wanderer(player, seed: 1);
        for (var day = 0; day < days; day++)
        {
            for (var level = 0; level < LevelsPerDay || !wanderer.TryGoHome(); level++) wanderer.PlayLevel();
            if (!takesGifts) continue;
            player.ArriveHome();
            player.Restart(away: TimeSpan.FromDays(1));
            wanderer.TourHome();
        }

        player.StartLevel();
        if (player.SeesBanner) player.ClickAd();
        player.EnterWord(player.MissingAnswers[0]);
        var setup = new PlayerSetup { Stored = memory.Values, Date = Time.Now };
        return new RichSave(setup, Thinned(watched.Keys, player.Level.level));
    }

    /// <summary>
    /// Starts the game, looks round the home screen, wins a level and reaches the next. A fault or a negative count throws.
    /// Some values fail only in the drawing, so now and then a frame is drawn on <paramref name="view"/>.
    /// </summary>
    public static void Resume(PlayerSetup setup, OffscreenView? view = null)
    {
        const int FramesPerPicture = 45;
        using var player = new Player(ZembleGame.Start, setup);
        var (wanderer, frame) = (new Wanderer(player, setup.Seed), 0);
        player.Stepped += () =>
        {
            if (++frame % FramesPerPicture == 0) view?.Draw(player.World);
        };

        player.AwaitFirstScreen();
        RefuseDebts(player);
        if (ControAnimHome.Exists) wanderer.TourHome();
        wanderer.PlayLevel();
        player.StartLevel();
        RefuseDebts(player);
    }

    private static void RefuseDebts(Player player)
    {
        var earnings = Earnings.Of(player);
        if (earnings.Amounts.Values.Any(amount => amount < 0)) throw new PlaytestException($"A count is negative: {earnings}.");
    }

    /// <summary>Of the records that exist for every level, keeps the first, the last and those around the level in play.</summary>
    private static Dictionary<string, object?> Thinned(IReadOnlyDictionary<string, object?> keys, int level) => keys
        .GroupBy(entry => Regex.Replace(entry.Key, @"\d+$", ""))
        .SelectMany(family => family.Where(entry => family.Count() <= LargestFamily
            || new[] { 1, level - 1, level, family.Count() }.Any(number => entry.Key == $"{family.Key}{number}")))
        .ToDictionary();
}
