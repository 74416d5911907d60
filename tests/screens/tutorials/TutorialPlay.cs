namespace Zemble.Tests.Screens;

/// <summary>What the tutorial tests share.</summary>
internal static class TutorialPlay
{
    public static PlayerSetup In(this PlayerSetup setup, bool wheel) => wheel ? setup.OnTheWheel() : setup;

    /// <summary>Starts the game, and plays up to the first line that the cat says in a level.</summary>
    public static Player Meet(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup);
        player.OpenLevel();
        player.WaitPastPopups(() => player.TutorialLine != "");
        return player;
    }

    public static void AwaitPaw(this Player player) => player.WaitUntil(() => player.TutorialPaw != null);

    public static void AssertPawOn(this Player player, string letter)
    {
        player.AwaitPaw();
        var face = player.Live<LetterFace>().Single(face => face.Node.Name.EndsWith($" {letter}", StringComparison.Ordinal));
        Assert.InRange(Vector2.Distance(player.PointOf(face.Node), player.PointOf(player.TutorialPaw!.Node)), 0, 30);
    }

    /// <summary>No overlay, mask or pause is left, and the letters do as they are told.</summary>
    public static void AssertLevelIsFree(this Player player)
    {
        player.WaitUntil(() => !BoosterManager.Instance.IsBusy && !TempWord.Instance.isChecking);
        Assert.Empty(player.Live<LevelTutorial>());
        Assert.False(TutorialManager.Instance.isShowing);
        Assert.False(GameUIManager.Instance.mask.IsShowing);
        Assert.False(GameManager.Instance.isPause);
        Assert.False(LetterBoard.Instance.isException);
        player.WinLevel();
    }
}
