/*
 * Plays real levels with ads switched on, to check that an interstitial never holds up the next
 * level and that the banner overlaps no reachable button.
 */
namespace Zemble.Tests.Services;

public sealed class AdsInPlayTests
{
    /// <summary>
    /// Level 11 is the first with interstitials, so the win leads to the first one; level 12 must
    /// start whether it shows, is missing or fails.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Plenty, 1)]
    [InlineData(AdSupply.None, 0)]
    [InlineData(AdSupply.FailsToShow, 0)]
    public void TheNextLevelComesWhateverBecomesOfTheFirstInterstitial(AdSupply supply, int shown)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(11).WithAds(supply));
        player.StartLevel();
        player.WinLevel();
        player.StartLevel();
        Assert.Equal((12, shown), (player.Level.level, Prefs.GetInt("CountInterAds")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBannerCoversNoControl(int drawControl)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(300).Storing(Const.DRAW_CONTROL, drawControl));
        player.StartLevel();
        var banner = Assert.Single(player.Live<HouseBanner>()).Node;
        // The banner is itself a button and overlaps itself, so it is left out of the comparison.
        Assert.DoesNotContain(
            player.ReachableControls().OfType<Button>(),
            button => button.Node != banner && button.Node.CanvasBounds.Overlaps(banner.CanvasBounds));
    }
}
