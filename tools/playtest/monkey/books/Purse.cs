/*
 * Holds an amount of each currency as one value, so that stock, debts, prices and changes can be
 * added, subtracted and compared as a whole. Parts may be negative, and the default value stands
 * for nothing.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>Gems and the four boosters, or a change in them.</summary>
internal readonly record struct Purse(int Gems = 0, int Lights = 0, int Fish = 0, int Spells = 0, int Meows = 0)
{
    /// <summary>
    /// One negative part is enough, which makes a subtraction a test of whether something can be
    /// afforded: 5 gems less 1 Catfish is in debt.
    /// </summary>
    public bool IsInDebt => Gems < 0 || Lights < 0 || Fish < 0 || Spells < 0 || Meows < 0;

    public static Purse operator +(Purse a, Purse b) =>
        new(a.Gems + b.Gems, a.Lights + b.Lights, a.Fish + b.Fish, a.Spells + b.Spells, a.Meows + b.Meows);

    public static Purse operator -(Purse a) => new(-a.Gems, -a.Lights, -a.Fish, -a.Spells, -a.Meows);

    public static Purse operator -(Purse a, Purse b) => a + -b;

    /// <summary>
    /// Any other type, such as None, gives an empty purse.
    /// </summary>
    public static Purse Of(BOOSTER_TYPE booster, int count) => booster switch
    {
        BOOSTER_TYPE.KittyPaw => new(Lights: count),
        BOOSTER_TYPE.Catfish => new(Fish: count),
        BOOSTER_TYPE.RaveduDezo => new(Spells: count),
        BOOSTER_TYPE.Supermeow => new(Meows: count),
        _ => default,
    };

    public static Purse Of(IEnumerable<GameReward> rewards) => rewards.Aggregate(default(Purse), (sum, one) => sum + Of(one));

    public static Purse Of(GameReward reward) => reward.type switch
    {
        RewardType.Gem => new Purse(reward.value),
        RewardType.Booster => Of((BOOSTER_TYPE)reward.id, reward.value),
        _ => default,
    };

    public static Purse HeldIn(Snapshot save) => new(
        save.Int(Const.GEM), save.Int(Const.LIGHTBULB), save.Int(Const.BULLSEYE), save.Int(Const.FIREWORK), save.Int(Const.BEES));

    /// <summary>
    /// Rewards that the save lists as owed count as wealth, so moving one from here into the stock
    /// changes nothing in total.
    /// </summary>
    public static Purse OwedIn(Snapshot save) => Of(save.List<GameReward>(Const.OWED_REWARDS));

    /// <summary>
    /// Parts at zero are left out and the rest carry a sign, as in "+3 gems -1 Catfish".
    /// </summary>
    public override string ToString() => this == default ? "nothing" : string.Join(
        " ",
        new[] { (Gems, "gems"), (Lights, "Dadoz Iri"), (Fish, "Catfish"), (Spells, "Ravedu Dezo"), (Meows, "Super Meow") }
            .Where(part => part.Item1 != 0).Select(part => $"{part.Item1:+0;-0} {part.Item2}"));
}
