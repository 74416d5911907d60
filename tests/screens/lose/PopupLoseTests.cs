/*
 * Checks which ways out the lose popup offers and what each does to the level. The constructor
 * starts level 3 anew for each test, and the popup is then shown directly instead of by losing.
 */
namespace Zemble.Tests.Screens;

public sealed class PopupLoseTests : IDisposable
{
    private readonly Player player = new(ZembleGame.Start, new PlayerSetup().AtLevel(3));

    public PopupLoseTests() => player.StartLevel();

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyAWatchedVideoRevivesTheLevel()
    {
        // One found word is needed for the dictionary button to be offered, and it is the word
        // that must survive the revival.
        player.EnterWord(player.MissingAnswers[0]);
        PopupLose.Instance.Show(isRevived: false);
        player.AdSupply = AdSupply.None;
        player.Tap("PopupLose/Revive");
        player.WaitUntil(() => player.Sees("NO ADS TO SHOW"));

        player.AdSupply = AdSupply.Plenty;
        player.Tap("PopupLose/Revive");
        // An ad closed early earns nothing, so the popup must stay open and usable.
        player.CloseAd();
        player.Wait(2);
        Assert.True(player.CanTap("PopupLose/Dictionary"));

        player.Tap("PopupLose/Revive");
        player.WatchVideo();
        player.WaitUntil(() => !PopupLose.Exists);
        Assert.Single(WordBoard.Instance.WordOpended);
        player.WinLevel();
    }

    [Fact]
    public void ARevivedLevelWithNoWordFoundOffersNeitherReviveNorDictionary()
    {
        var started = 0;
        // Subscribed after the constructor has started the level, so only the replay is counted.
        GameEventManager.Instance.EvtGameStart += () => started++;
        PopupLose.Instance.Show(isRevived: true);
        // Buying this also takes its own button away, which is why the list of offered controls
        // below has just two names.
        player.Tap("PopupLose/RemoveAds");
        player.WaitUntil(() => player.CanTap("PopupLose/Replay"));
        Assert.False(GlobalSetting.Instance.canShowAds);
        var offered = player.ReachableControls().Where(control => control.ShowsHand);
        Assert.Equal(["Home", "Replay"], offered.Select(control => control.Node.Name));

        // Two quick taps must start the level once.
        player.DoubleTap("PopupLose/Replay");
        player.Wait(1);
        Assert.Equal((1, false), (started, PopupLose.Exists));
    }
}
