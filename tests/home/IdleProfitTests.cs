/*
 * Checks the gems that build up while the player is away: one hour at most is paid, once for a
 * plain claim and twice over for a watched video. Tests reach the home screen through BackAfter or
 * with a prepared setting, claim in the Profit popup and compare PlayerData.Gem with FullHour.
 * Kills and double taps probe that a claim is neither lost nor paid again.
 */
namespace Zemble.Tests.Home;

public class IdleProfitTests
{
    /// <summary>An hour at a highest level of 100, which earns six gems a minute.</summary>
    private const int FullHour = 360;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimPaysOnceAndRestartsTheClock(bool killedAtOnce)
    {
        using var player = BackAfter(TimeSpan.FromDays(3));
        // Gems may already be there after three days, so the claim is measured against them.
        var gift = PlayerData.Instance.Gem;
        Assert.True(UINotiManager.Instance.notiProfit!.Active);
        player.Tap("Profit");
        player.DoubleTap("Claim");
        // A kill right after the tap shows that the payment does not depend on the popup closing.
        if (killedAtOnce)
            player.Restart(kill: true);
        else
            player.WaitUntil(() => !PopupIdleProfit.Exists);
        player.ArriveHome();

        Assert.Equal(gift + FullHour, PlayerData.Instance.Gem);
        Assert.True(player.Sees($"{gift + FullHour}") && player.Sees("00:00:"));
        Assert.False(UINotiManager.Instance.notiProfit!.Active);
    }

    [Fact]
    public void TheDoubleClaimPaysOnlyForAWholeVideo()
    {
        using var player = BackAfter(TimeSpan.FromHours(2));
        player.Tap("Profit");
        player.Tap("ClaimX2");
        // A video closed early pays nothing and leaves the offer open for another tap. The two
        // hours away still count as one, so the whole video gives 2 * 360 = 720.
        player.CloseAd();
        player.Wait(3);
        Assert.Equal(0, PlayerData.Instance.Gem);

        player.Tap("ClaimX2");
        player.WatchVideo();
        player.ArriveHome();
        Assert.Equal(2 * FullHour, PlayerData.Instance.Gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoubleClaimWaitsBehindTheVideosLastCardAndIsSafeThere(bool killed)
    {
        using var player = BackAfter(TimeSpan.FromHours(2));
        player.Tap("Profit");
        player.Tap("ClaimX2");
        // Once the last card can be collected the reward is earned but not yet paid. A kill here
        // must still lead to payment at the next start, with the clock restarted.
        player.WaitUntil(() => player.CanTap("CollectAd"));
        player.Wait(5);
        Assert.Equal((true, 0), (PopupIdleProfit.Exists, PlayerData.Instance.Gem));

        if (killed)
            player.Restart(kill: true);
        else
            player.Tap("CollectAd");
        player.ArriveHome();
        Assert.Equal(2 * FullHour, PlayerData.Instance.Gem);
        Assert.True(RestaurantManager.Instance.GetEarnTime() < IdleProfit.Cap);
    }

    [Fact]
    public void TheClaimAppearsWhenTheHourFillsWhileThePopupIsOpen()
    {
        using var player = BackAfter(TimeSpan.FromMinutes(59));
        player.Tap("Profit");
        player.Wait(1);
        Assert.True(player.Sees("Collect in") && !player.CanTap("Claim"));
        // The missing minute passes with the popup open, and the button has to appear without
        // reopening it.
        player.Tap("Claim", patience: 60);
        player.Wait(2);
        Assert.Equal(FullHour, PlayerData.Instance.Gem);
    }

    [Fact]
    public void AClockSetBackEarnsNothingAndCountsOnFromThere()
    {
        using var player = BackAfter(TimeSpan.FromDays(-2));
        Assert.InRange(RestaurantManager.Instance.GetEarnTime().TotalSeconds, 0, 30);
        player.MoveDate(TimeSpan.FromHours(-5));
        player.Tap("Profit");
        player.Wait(0.5f);
        // The text stops at the tens of seconds, so anything from 50 to 59 fits: under ten seconds
        // or so have counted since the date moved.
        Assert.True(player.Sees("Collect in  00:59:5"));
    }

    [Theory]
    [InlineData(Const.LAST_TIME_EARN, "rubbish")]
    [InlineData(Const.CHEAT_PROFIT, 1)]
    public void AnUnreadableDateOrTheDeveloperSwitchGivesOneFullHour(string key, object value)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(101).Storing(key, value));
        player.ArriveHome();
        player.Tap("Profit");
        player.DoubleTap("Claim");
        player.Wait(2);
        Assert.Equal(FullHour, PlayerData.Instance.Gem);
    }

    private static Player BackAfter(TimeSpan away)
    {
        // The first visit gives the earning clock a start from which the absence is measured. The
        // caller disposes the player.
        var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(101));
        player.AwaitHomeIntro();
        player.Restart(away: away);
        player.ArriveHome();
        return player;
    }
}
