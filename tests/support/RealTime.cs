using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zemble.Tests.Support;

internal static class RealTime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Steps at about the pace of a real clock until the condition holds. It is for what happens outside the world, such
    /// as a web request, which the simulated clock of <see cref="Player.WaitUntil"/> would outrun.
    /// </summary>
    public static void WaitInRealTime(this Player player, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        player.World.Enter();
        for (var waited = Stopwatch.StartNew(); !condition(); player.Step())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / player.Setup.FrameRate));
        }
    }
}
