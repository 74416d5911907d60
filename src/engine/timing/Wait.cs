/*
 * Describes a wait as plain data for Routine to check: a duration on the scaled or the real clock,
 * and an optional condition that is first asked when the duration is over.
 */
namespace Zemble.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>
    /// With no duration and no condition, just the next-frame rule is left.
    /// </summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
