/*
 * Keeps one Kind per sort of sight, each with a function that returns the object now on the
 * screen. The constructor hooks onto the player's Stepped event, so only frames after it are
 * counted; Missed and ToString read the totals afterwards.
 */
namespace Zemble.Playtest;

/// <summary>Counts what a run passes on its way, by looking at every frame.</summary>
internal sealed class Sights
{
    private readonly Kind[] kinds;

    public Sights(Player player)
    {
        kinds =
        [
            new("tutorials", () => (object?)TutorialManager.Existing?.Current ?? RestaurantTutorialOn(player)),
            new("chests", () => PopupWin.Existing is { } win && win.Node.Find("Claim") is { IsLive: true } ? win : null),
            new("reveals", () => PopupNewChapter.Existing),
            new("floor builds", () => Restaurant.Existing is { isBuilding: true, IsBusy: true } restaurant ? restaurant : null),
            new("offers", () => PopupOfferCatSkill.Existing ?? PopupOfferBooster.Existing ?? (object?)PopupLuckySpin.Existing),
            new("ads", () => player.World.Shared<HouseAds>().Showing),
        ];
        player.Stepped += () => Array.ForEach(kinds, kind => kind.Look());
    }

    public List<string> Missed => [.. kinds.Where(kind => kind.Count == 0).Select(kind => kind.Name)];

    public override string ToString() => string.Join(", ", kinds.Select(kind => $"{kind.Count} {kind.Name}"));

    /// <summary>
    /// Looks for the tutorial only while a Restaurant exists; otherwise gives null, which Look
    /// passes over.
    /// </summary>
    private static RestaurantTutorial? RestaurantTutorialOn(Player player) =>
        Restaurant.Exists ? player.World.Find<RestaurantTutorial>() : null;

    /// <summary><paramref name="showing"/> gives the one that is on the screen, or null.</summary>
    private sealed class Kind(string name, Func<object?> showing)
    {
        /// <summary>
        /// Kept while nothing shows, so an object that vanishes and returns is not counted again:
        /// A, A, nothing, A, B gives 2.
        /// </summary>
        private object? last;

        public string Name => name;

        public int Count { get; private set; }

        public void Look()
        {
            if (showing() is not { } sight || sight == last) return;
            last = sight;
            Count++;
        }
    }
}
