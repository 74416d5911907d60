/*
 * Tests the pause popup's three exits, resume, restart and home, and the ads that can come between
 * a tap and its effect. `InLevel` starts a level with a chosen supply of ads, none unless asked
 * for. The outcome is read from the pause flag, the words on the board and the level that follows.
 */
namespace Zemble.Tests.Screens;

public sealed class PopupPauseTests
{
    [Fact]
    public void ResumingKeepsTheBoardAndRestartingEmptiesIt()
    {
        using var player = InLevel(3);
        player.EnterWord(player.MissingAnswers[0]);
        // Resuming works by the button and by a tap beside the popup; both must keep the word
        // already found.
        foreach (var resume in (Action[])[() => player.Tap("PopupPause/Resume"), () => player.TapAt(new Vector2(540, 200))])
        {
            player.Tap("Pause");
            player.Wait(0.5f);
            Assert.True(GameManager.Instance.isPause);
            resume();
            player.Wait(0.5f);
            Assert.Equal((false, 1), (GameManager.Instance.isPause, WordBoard.Instance.WordOpended.Count));
        }

        player.Tap("Pause");
        player.Tap("PopupPause/Restart");
        player.Wait(1);
        Assert.Equal((3, false, 0), (player.Level.level, GameManager.Instance.isPause, WordBoard.Instance.WordOpended.Count));
    }

    /// <summary>
    /// Each pair of rows brackets a step: 310 seconds are too few at level 5 and enough at 6, 190
    /// do at 20 but not at 19, and 130 do at 30 but not at 29.
    /// </summary>
    [Theory]
    [InlineData(5, 310, false)]
    [InlineData(6, 310, true)]
    [InlineData(19, 190, false)]
    [InlineData(20, 190, true)]
    [InlineData(29, 130, false)]
    [InlineData(30, 130, true)]
    public void TheAdCooldownShortensAsThePlayerGetsOn(int highestLevel, float secondsPlayed, bool showsAd)
    {
        // Ten frames a second keep the long waits cheap, 3100 frames for 310 seconds. The player
        // stands one level above the highest completed.
        var setup = new PlayerSetup { FrameRate = 10 }.AtLevel(highestLevel + 1);
        using var player = new Player(ZembleGame.Start, setup);
        player.StartLevel();
        player.Tap("Pause");
        player.Wait(secondsPlayed);
        AppConfig.Instance.LEVEL_ACTIVE_INTERSTITIAL_AD = 1;
        // The ad is loaded and given two seconds first, so that only the cooldown decides whether
        // it shows.
        AdsManager.Instance.LoadInter();
        player.Wait(2);
        player.Tap("PopupPause/Home");
        // This form returns false when time runs out, which is the expected result for half of the
        // rows.
        Assert.Equal(showsAd, player.TryWaitUntil(() => player.SeesInterstitial, 1));
        if (showsAd)
            player.CloseAd();
        player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_HOME);
    }

    [Fact]
    public void AFailedAdStillRestartsTheLevel()
    {
        using var player = InLevel(14, AdSupply.FailsToShow);
        // With this set an ad is tried at once, without playing through the cooldown.
        AppConfig.Instance.SPAM_ADS = true;
        player.EnterWord(player.MissingAnswers[0]);
        player.Tap("Pause");
        player.Tap("PopupPause/Restart");
        player.WaitUntil(() => !PopupPause.Exists);
        // The found word is gone, so the restart went through although no ad could be shown.
        Assert.Empty(WordBoard.Instance.WordOpended);
    }

    [Fact]
    public void AWinThatArrivesDuringAnExitsAdIsNotGivenUp()
    {
        using var player = InLevel(14, AdSupply.Plenty);
        AppConfig.Instance.SPAM_ADS = true;
        player.Tap("Pause");
        player.Tap("PopupPause/Restart");
        player.WaitUntil(() => player.SeesInterstitial);
        // The restart is still waiting for the ad to close when the win comes in. The win must
        // prevail, so the next button offers level 15 and the board of 14 is not started over.
        WordBoard.Instance.CallWin();
        player.CloseAd();
        player.WaitUntil(() => player.CanTap("LEVEL 15"));
        Assert.False(PopupPause.Exists);
    }

    private static Player InLevel(int level, AdSupply ads = AdSupply.None)
    {
        var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level).WithAds(ads));
        player.StartLevel();
        return player;
    }
}
