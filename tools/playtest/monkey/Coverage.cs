/*
 * Keeps a pair of counters for each kind and name, shared by rounds that run in parallel. The
 * constructor enters every concrete popup and overlay type with zeros, and Expect does so for
 * things found during play, so that Print can also list what was never reached. Count adds to one
 * of the two counters, creating the row if need be.
 */
using System.Collections.Concurrent;

namespace Zemble.Playtest.Monkeys;

/// <summary>How often all the rounds together reached each screen, control and payment, by tiles and by wheel.</summary>
internal sealed class Coverage
{
    public const string Popup = "popup";
    public const string Overlay = "overlay";
    public const string Control = "control";
    public const string Payment = "payment";
    public const string Mischief = "mischief";

    private static readonly Type[] OverlayKinds = [typeof(FullScreenAd), typeof(LevelTutorial), typeof(RestaurantTutorial)];

    private readonly ConcurrentDictionary<(string Kind, string Name), int[]> counts = [];

    public Coverage()
    {
        foreach (var type in typeof(BasePopup).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            if (type.IsSubclassOf(typeof(BasePopup))) Expect(Popup, type.Name);
            else if (IsOverlay(type)) Expect(Overlay, type.Name);
        }
    }

    /// <summary>
    /// IsSubclassOf is strict: the listed types do not count as overlays themselves, only types
    /// derived from them.
    /// </summary>
    public static bool IsOverlay(Type type) => Array.Exists(OverlayKinds, type.IsSubclassOf);

    /// <summary>A control's name without what tells it from its like: "Tile A" and "Tile B" are one kind.</summary>
    public static string KindOf(Control control)
    {
        var node = control.Node;
        var place = node.GetInParents<BasePopup>()?.GetType().Name ?? Scenes.ActiveName;
        // "Take" alone would merge unlike controls, so the parent's name goes in front. Other
        // names are cut at the first space, and digits are dropped below, so "Cell12" and "Cell7"
        // both count as "Cell".
        var name = node.Name == "Take" ? $"{node.Parent!.Name}/Take" : node.Name.Split(' ')[0];
        return $"{place}/{string.Concat(name.Where(letter => !char.IsDigit(letter)))}";
    }

    public void Expect(string kind, string name) => Row(kind, name);

    /// <summary>
    /// Row returns the stored array itself, so the increment acts on the shared element and is
    /// atomic. Index 0 is tiles and 1 is wheel, the order of the columns in Print.
    /// </summary>
    public void Count(string kind, string name, bool onWheel) => Interlocked.Increment(ref Row(kind, name)[onWheel ? 1 : 0]);

    public void Print(TextWriter report)
    {
        report.WriteLine("  tiles   wheel");
        foreach (var ((kind, name), row) in counts.OrderBy(entry => entry.Key))
            report.WriteLine($"{row[0],7} {row[1],7}  {kind} {name}{(row.Sum() == 0 ? "  NEVER REACHED" : "")}");
    }

    private int[] Row(string kind, string name) => counts.GetOrAdd((kind, name), _ => new int[2]);
}
