/*
 * Pages through the help popup forwards and then backwards, checking number, text and pointing
 * finger on each page.
 */
namespace Zemble.Tests.Screens;

public sealed class HowToPlayTests
{
    [Fact]
    public void The_help_turns_one_page_at_a_time_to_its_end_and_back()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(3));
        player.ArriveHome();
        PopupHowToPlay.Instance.Show();
        player.Wait(0.5f);
        var steps = HowToPlayStep.All();
        var pages = Enumerable.Range(0, steps.Length).ToList();

        // The first page is already showing, so forwards starts at the second; backwards starts
        // one before the last. With four pages that is 1, 2, 3 and then 2, 1, 0.
        foreach (var (arrow, visited) in new[] { ("Next", pages[1..]), ("Previous", pages[..^1].AsEnumerable().Reverse().ToList()) })
        {
            foreach (var page in visited)
            {
                // Two quick taps must still turn only one page.
                player.DoubleTap(arrow);
                player.Wait(0.5f);
                Assert.True(player.Sees($"{page + 1}/{steps.Length}") && player.Sees(GameLanguage.Get(steps[page].textContent)));
                Assert.False(player.Sees(GameLanguage.MissingText));
                Assert.Equal((page == 0, page == 1), (Shows("tap"), Shows("swipe")));
            }

            Assert.False(player.CanTap(arrow));
        }

        // The fingers are hidden by their scale, so being found in the tree does not mean being
        // seen.
        static bool Shows(string finger) => PopupHowToPlay.Instance.Node.Find(finger)!.Scale.X > 0;
    }
}
