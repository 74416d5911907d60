/*
 * Adds a yes-or-no draw, an even pick and a weighted pick to Random.
 */
namespace Zemble.Playtest.Monkeys;

internal static class Dice
{
    public static bool Chance(this Random dice, double chance) => dice.NextDouble() < chance;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>
    /// Takes weights off a random share of the total until it drops below zero: with weights 1 and
    /// 3, a draw of 0.8 gives the first item and 2.5 the second. The last item is the fallback,
    /// which also absorbs rounding. The filter changes a captured variable, so it must run once, in
    /// order.
    /// </summary>
    public static T Pick<T>(this Random dice, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var left = dice.NextDouble() * items.Sum(weightOf);
        return items.SkipLast(1).Where(item => (left -= weightOf(item)) < 0).DefaultIfEmpty(items[^1]).First();
    }
}
