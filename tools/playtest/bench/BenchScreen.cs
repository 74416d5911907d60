namespace Zemble.Playtest.Bench;

/// <summary>
/// One row of <c>playtest bench</c>. To add a screen, derive a class in this folder: it is found by itself.
/// The screen is opened and played several times, so it must play the same way each time.
/// </summary>
internal abstract class BenchScreen
{
    /// <summary>Lower case with dashes, as it is typed on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>The most that the median frame may cost, as a multiple of the reference frame's median.</summary>
    public abstract double Limit { get; }

    /// <summary>Set for a screen that must not allocate a single byte while it is played.</summary>
    public virtual bool AllocatesNothing => false;

    /// <summary>A second limit on the median, as a multiple of another screen's.</summary>
    public virtual (string Screen, double Limit)? ComparedWith => null;

    /// <summary>Gets a player to the screen, unmeasured. Keep the window and the frame rate of <paramref name="setup"/>.</summary>
    public abstract Player Open(PlayerSetup setup);

    /// <summary>
    /// Plays the screen for a few seconds, with any of the player's actions. Every frame that passes is drawn and measured;
    /// what the script itself does between frames is not.
    /// </summary>
    public virtual void Play(Player player) => player.Wait(3);
}
