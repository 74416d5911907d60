using System.Globalization;

namespace Zemble.Playtest;

/// <summary>What the player has reason to call their own in one frame.</summary>
/// <param name="Amounts">The levels won, the points, and the gems and boosters, counting those still in the air.</param>
/// <param name="Level">The number of the unfinished level on the screen, or 0.</param>
/// <param name="Finds">That level's open cells and found words.</param>
public sealed record Earnings(Dictionary<string, long> Amounts, int Level, List<string> Finds)
{
    private const string LevelsWon = "levels won";

    public long Won => Amounts[LevelsWon];

    public static Earnings Of(Player player)
    {
        var data = PlayerData.Instance;
        var owed = Stored.GetList<GameReward>(Const.OWED_REWARDS) ?? [];
        long Owed(GameReward like) => owed.Where(debt => debt with { value = 0 } == like).Sum(debt => (long)debt.value);
        long OwedUses(BOOSTER_TYPE booster) => Owed(GameReward.Booster(booster, 0));

        var game = GameManager.Existing;
        var won = Math.Max(data.HighestLevel, game is { Playing: false, lvData: { } finished } ? finished.level : 0);
        var amounts = new Dictionary<string, long>
        {
            [LevelsWon] = won,
            ["points"] = data.Saga,
            ["gems"] = Math.Max(data.Gem + Owed(GameReward.Gems(0)), GemsOnCounters(player)),
            ["Dadoz Iri"] = data.Lightbulb + OwedUses(BOOSTER_TYPE.KittyPaw),
            ["Catfish"] = data.Bullseye + OwedUses(BOOSTER_TYPE.Catfish),
            ["Ravedu Dezo"] = data.Firework + OwedUses(BOOSTER_TYPE.RaveduDezo),
            ["Super Meow"] = data.Bees + OwedUses(BOOSTER_TYPE.Supermeow),
        };
        return game?.lvData is { } level && level.level == won + 1
            ? new Earnings(amounts, level.level, FindsOn(WordBoard.Instance))
            : new Earnings(amounts, 0, []);
    }

    /// <summary>What the player has on starting from a save: the amounts at once, and the finds in the next level.</summary>
    public static Earnings OnReturn(PlayerSetup setup)
    {
        using var player = new Player(ZembleGame.Start, setup);
        player.AwaitFirstScreen();

        // Taken before any gift can make up for a loss.
        var amounts = Of(player).Amounts;
        player.OpenLevel();
        return Of(player) with { Amounts = amounts };
    }

    /// <summary>What is here but not in <paramref name="later"/>, in words.</summary>
    public List<string> LostIn(Earnings later) =>
    [
        .. Amounts.Where(amount => later.Amounts[amount.Key] < amount.Value)
            .Select(amount => $"{amount.Key} fell from {amount.Value} to {later.Amounts[amount.Key]}"),
        .. (later.Won >= Level ? [] : Finds.Except(later.Finds)).Select(find => $"level {Level} lost {find}"),
    ];

    public override string ToString() =>
        $"{string.Join(", ", Amounts.Select(amount => $"{amount.Value} {amount.Key}"))}, {Finds.Count} cells and words";

    private static List<string> FindsOn(WordBoard board) =>
    [
        .. board.dictCellLetters.Where(cell => !cell.Value.IsSecret).Select(cell => $"cell {cell.Key.x},{cell.Key.y}"),
        .. board.BonusAndWordsOpended,
    ];

    private static int GemsOnCounters(Player player) => player.Live<Label>()
        .Where(label => label.Node is { Name: "Count", Parent.Parent.Name: "Gems" })
        .Select(label => int.TryParse(label.PlainText, NumberStyles.Number, CultureInfo.InvariantCulture, out var gems) ? gems : 0)
        .DefaultIfEmpty()
        .Min();
}
