namespace Zemble.Playtest;

/// <summary>
/// Knows how to get past one thing that opens by itself. Every class that implements this is asked by
/// <see cref="Player.DismissInterruptions"/>, before it falls back on the top popup's "Close".
/// </summary>
public interface IInterruption
{
    /// <summary>If the thing is on the screen, takes a step by pointer towards ending it, or waits, and answers true.</summary>
    bool Handle(Player player);
}
