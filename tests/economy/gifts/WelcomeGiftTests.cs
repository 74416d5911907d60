/*
 * Takes a level-60 player, once per seed, through opening a level, claiming the gift popup and
 * restarting after a kill.
 */
namespace Zemble.Tests.Economy;

public class WelcomeGiftTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItComesBeforeAnyOfferPaysOnceAndLetsTheBannerIn(int seed)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup { Seed = seed }.AtLevel(60).Storing(Const.FIRST_WELCOME_GIFT, 0));
        player.OpenLevel();
        player.Wait(2);
        Assert.IsType<PopupWelcomeGift>(Assert.Single(PopupManager.Instance.OpenPopups));
        Assert.True(LetterBoard.Instance.isPause);
        Assert.False(player.SeesBanner);

        // Both taps land with no frame between them. The gems are counted only after the kill, so
        // the total must already be in the save and must hold one payment.
        player.DoubleTap("Claim", framesBetween: 0);
        player.WaitUntil(() => player.SeesBanner);
        Assert.False(TutorialManager.Instance.isShowing || LetterBoard.Instance.isPause);

        player.Restart(kill: true);
        player.StartLevel();
        Assert.Equal(GiftTables.WelcomeGems, PlayerData.Instance.Gem);
    }
}
