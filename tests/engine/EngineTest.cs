namespace Zemble.Tests.Engine;

/// <summary>An empty world at ten frames a second, and a list for the test to note what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Player Player { get; } = new(_ => { }, new PlayerSetup { FrameRate = 10 });

    protected World World => Player.World;

    private protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen point of a canvas point.</summary>
    protected static Vector2 At(float x, float y) => new Vector2(x, y) + Screen.Size / 2;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected Action Note(string note) => () => Notes.Add(note);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNotes(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    /// <summary>A component that only owns routines and invocations.</summary>
    protected sealed class Owner : Component;
}
