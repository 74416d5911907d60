/*
 * Works out what the shop gave the player in one frame, for the monkey's books. EntriesOf books a
 * pack for each tap on a Take control whose row is on the shelves, and finds sold sale packs and
 * the emptied kitty bank by comparing the save before and after the frame. Changes that fit
 * neither a purchase nor the bank's own rules fail the frame's Require.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The shop's packs are due at every tap; the sale and the kitty bank when they are spent.</summary>
internal sealed class ShopTakes : ISource
{
    /// <summary>
    /// Keyed by tracking name, which is also looked up as the name of the row's node. The
    /// constructor throws on a repeated key, so the names must be unique across packs, bundles and
    /// SuperMeow.
    /// </summary>
    private static readonly Dictionary<string, Purse> Shelves = new(
    [
        .. ShopCatalogue.GemPacks.Select(pack => KeyValuePair.Create(pack.TrackingName, new Purse(pack.Count))),
        .. ShopCatalogue.SuperMeowPacks.Select(pack => KeyValuePair.Create(pack.TrackingName, new Purse(Meows: pack.Count))),
        .. ShopCatalogue.Bundles.Select(bundle => KeyValuePair.Create(bundle.TrackingName, Purse.Of(bundle.Rewards))),
        new("SuperMeow", new Purse(Meows: ShopCatalogue.SuperMeowRow)),
    ]);

    /// <summary>What a tap on the control takes from the shelves, if anything.</summary>
    public static Purse? PackOf(Control control) =>
        control.Node.Name == "Take" && Shelves.TryGetValue(control.Node.Parent!.Name, out var pack) ? pack : null;

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        foreach (var tap in frame.Taps)
        {
            if (tap.Control.Node.Name == "Take" && Shelves.TryGetValue(tap.Row, out var pack))
                yield return new Entry(tap.Row, pack);
        }

        // An empty or absent list before the frame means that the rotation was only filled, not
        // bought from.
        if (frame.Changed(SalesManager.RotationKey) && frame.Before[SalesManager.RotationKey] is string { Length: > 0 })
        {
            var (before, now) = frame.Lists<SalePack>(SalesManager.RotationKey);
            frame.Require(now.TrueForAll(pack => before.Exists(old => old.packID == pack.packID)), "A taken sale pack is back");
            // With packs 1, 2 and 3 before and 1 and 3 now, pack 2 is booked.
            foreach (var pack in before.ExceptBy(now.Select(pack => pack.packID), pack => pack.packID))
                yield return new Entry("sale pack", Purse.Of(pack.rewards));
        }

        if (frame.Changed(Const.KITTY_GEM_COLLECTED) && Bank(frame) is { } bank) yield return bank;
    }

    private static Entry? Bank(Frame frame)
    {
        var before = Math.Clamp(frame.Before.Int(Const.KITTY_GEM_COLLECTED), 0, KittybankManager.valueHighlight);
        var now = frame.Now.Int(Const.KITTY_GEM_COLLECTED);
        // Still holding gems, so it can only have been fed: each level won adds GemsPerWin, up to
        // valueHighlight, and nothing is paid out.
        if (now > 0)
        {
            var fed = before + KittybankManager.GemsPerWin * frame.Rise(nameof(MissionType.CompleteLevel));
            frame.Require(now == Math.Min(fed, KittybankManager.valueHighlight), "The kitty bank does not match the wins");
            return null;
        }

        if (frame.Taps.Exists(tap => tap.Kind.Contains("KittyBank", StringComparison.Ordinal) && tap.Control.Node.Name == "Take"))
            return new Entry("kitty bank", new Purse(before));
        // Emptied without a tap on Take, which is allowed only once the stored time has come, and
        // pays nothing.
        frame.Require(frame.HasReached(frame.Before.Date(Const.KITTY_TIME_ACTIVE)), "The kitty bank emptied before its time");
        return null;
    }
}
