using Zemble.Samples;

namespace Zemble.Tests.Samples;

internal static class SamplePlayer
{
    /// <summary>The named sample, after its first frame.</summary>
    public static Player Open(string name) => Started(Catalogue.Find(name)!.Start);

    /// <summary>A scene of the test's own, after its first frame.</summary>
    public static Player Open(Action<Node> build) => Started(_ => build(Scenes.Root));

    /// <summary>Presses the keys named in the text in turn; those joined by a plus go down in one frame.</summary>
    public static void Press(this Player player, string keys)
    {
        foreach (var chord in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var kind in new[] { InputKind.KeyDown, InputKind.KeyUp })
            {
                foreach (var key in chord.Split('+')) player.World.Input.Push(new InputEvent(kind, Key: Enum.Parse<Key>(key)));
                player.Step();
            }
        }
    }

    public static T The<T>(this Player player) where T : Component => player.Live<T>().Single();

    private static Player Started(Action<World> start)
    {
        var player = new Player(start);
        player.Step();
        return player;
    }
}
