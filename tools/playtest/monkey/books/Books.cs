namespace Zemble.Playtest.Monkeys;

/// <summary>Something came due. Where chance or timing decides, any one of the amounts is right.</summary>
internal sealed record Entry(string Source, params Purse[] Amounts)
{
    /// <summary>Hears which of the amounts it was.</summary>
    public Action<Purse>? Booked { get; init; }
}

/// <summary>Works out what a frame made due from what it spent, without asking the code that pays.</summary>
internal interface ISource
{
    IEnumerable<Entry> EntriesOf(Frame frame);
}

/// <summary>
/// The account of the player's wealth, which is what the save holds plus what it says is owed. In every frame the wealth
/// must change by just what that frame's sources made due. As the game can be killed after any frame, a source that is
/// spent a frame before it pays is a lost reward, and one that is spent a frame after is a reward paid twice.
/// </summary>
internal sealed class Books(Diary diary)
{
    private readonly ISource[] sources =
    [
        new LevelEarnings(), new CellGems(), new FreeBoosters(), new BoosterCosts(), new ShopTakes(), new ProfitClaims(),
        new GiftClaims(), new QuestClaims(), new AchievementClaims(),
    ];

    /// <summary>Fails unless the frame adds up, and tells whether it changed the wealth.</summary>
    public bool Balance(Frame frame)
    {
        List<Entry> entries = [.. sources.SelectMany(source => source.EntriesOf(frame))];
        if (entries.Count == 0 && frame.WrittenKeys.Count == 0) return false;

        var held = Purse.HeldIn(frame.Now);
        frame.Require(!held.IsInDebt, $"A count is negative: {held}");
        var change = held + Purse.OwedIn(frame.Now) - Purse.HeldIn(frame.Before) - Purse.OwedIn(frame.Before);
        if (!Book(entries, change))
        {
            var due = entries.Select(entry => $"{entry.Source} ({string.Join(" or ", entry.Amounts)})").DefaultIfEmpty("nothing");
            throw frame.Failure($"A reward was lost or paid twice: the change is {change}, but due was {string.Join(", ", due)}");
        }

        return change != default;
    }

    /// <summary>Finds an amount for each entry such that they add up to the change.</summary>
    private bool Book(List<Entry> entries, Purse change)
    {
        if (entries is not [var entry, .. var rest]) return change == default;
        foreach (var amount in entry.Amounts)
        {
            if (!Book(rest, change - amount)) continue;
            entry.Booked?.Invoke(amount);
            if (amount != default) diary.Reach(Coverage.Payment, entry.Source, $"{amount}");
            return true;
        }

        return false;
    }
}
