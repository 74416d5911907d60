namespace Zemble.Playtest.Monkeys;

/// <summary>A use that opens a letter costs one booster or its price, once; one that opens none costs nothing.</summary>
internal sealed class BoosterCosts : ISource
{
    private Use? use;
    private int catsFlying;
    private int openCells;

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        var boosters = BoosterManager.Existing;
        var catsBefore = catsFlying;
        catsFlying = boosters is { IsBusy: true } ? frame.Player.Live<SuperMeow>().Count() : 0;

        // A cat is free if its first letter was open already, or if it is called back.
        for (var cat = catsFlying; cat < catsBefore; cat++)
            yield return new Entry("Super Meow cat", new Purse(Meows: -1), default);

        var running = boosters?.cBooster ?? BOOSTER_TYPE.None;
        if (use != null)
        {
            if (Charge(frame, use, isOver: running != use.Type) is { } charge) yield return charge;
            if (running != use.Type) use = null;
        }

        if (use == null && running is not (BOOSTER_TYPE.None or BOOSTER_TYPE.Supermeow))
            (use, openCells) = (Begin(frame, running), OpenCells);
    }

    private static int OpenCells => WordBoard.Existing?.dictCellLetters.Values.Count(cell => cell.IsOpened) ?? 0;

    private static Use Begin(Frame frame, BOOSTER_TYPE type)
    {
        var (one, held) = (Purse.Of(type, 1), Purse.HeldIn(frame.Before));
        // A use earned by a video is owed until it starts, and a tap on the button meanwhile is turned away.
        var isEarned = !(Purse.OwedIn(frame.Before) - one).IsInDebt;
        if (isEarned || !frame.Tapped($"{Const.SCENE_GAME}/{type}")) return new Use(type, "from a video or the wheel", one);
        if (!(held - one).IsInDebt) return new Use(type, "from the stock", one);

        var skills = CatSkill.Instance;
        var discount = type switch
        {
            BOOSTER_TYPE.KittyPaw => skills.ReduceKittyPaw(),
            BOOSTER_TYPE.Catfish => skills.ReduceCatfish(),
            _ => skills.ReduceDevevo(),
        };
        var price = new Purse(Math.Max(0, BoosterTable.Of(type).GemPrice - discount));
        frame.Require(held.Gems >= price.Gems, $"{type} was bought with too few gems");
        return new Use(type, "for gems", price);
    }

    private Entry? Charge(Frame frame, Use use, bool isOver)
    {
        var isComplete = isOver && frame.Rise(nameof(MissionType.UseBooster)) > 0;
        use.HasOpenedLetter |= isComplete || OpenCells > openCells;
        if (use.IsPaid || !use.HasOpenedLetter) return null;

        // A use that is cut short after its first letter may go uncharged, which is in the player's favour.
        Purse[] amounts = isComplete ? [-use.Cost] : [default, -use.Cost];
        return new Entry($"{use.Type} {use.How}", amounts) { Booked = amount => use.IsPaid = amount != default };
    }

    private sealed record Use(BOOSTER_TYPE Type, string How, Purse Cost)
    {
        public bool HasOpenedLetter { get; set; }

        public bool IsPaid { get; set; }
    }
}
