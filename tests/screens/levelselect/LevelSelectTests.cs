/*
 * Tests the level list, opened from home and from within a level. `OpenAtHome` shows it for a
 * given floor and dish, and `NumberOn` reads a button's level from its label, so the checks rest
 * on what the player sees. The remaining tests tap through to a level, or close the list, and
 * check which level is running and whether the board is paused.
 */
namespace Zemble.Tests.Screens;

public class LevelSelectTests
{
    /// <summary>
    /// A floor and dish of -1 mean the dish that holds the frontier. A frontier of 593 lies past
    /// the last level, so the list falls back to the last dish, 577 to 592, with all its levels
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(25, -1, -1, 21, 32)]
    [InlineData(25, 0, 3, 13, 20)]
    [InlineData(100, 2, 0, 81, 96)]
    [InlineData(593, -1, -1, 577, 592)]
    public void OpensOnTheDishAskedForAndOffersOnlyLevelsReached(int frontier, int floor, int dish, int first, int last)
    {
        using var player = OpenAtHome(frontier, floor, dish);

        var buttons = player.Live<ItemLevel>().ToList();
        Assert.Equal(Enumerable.Range(first, last - first + 1), buttons.Select(NumberOn));
        Assert.All(buttons, button => Assert.Equal(
            NumberOn(button) < frontier ? LEVEL_STATE.PASSED : NumberOn(button) == frontier ? LEVEL_STATE.CURRENT : LEVEL_STATE.LOCKED,
            button.state));
        // Passed and current levels can be tapped, locked ones cannot: with the frontier at 25 and
        // the dish 21 to 32, that leaves 5 buttons.
        Assert.Equal(Math.Min(frontier, last) - first + 1, buttons.Count(button => player.CanTap($"{NumberOn(button)}")));
    }

    [Fact]
    public void AFloorTappedAtHomeOpensAtItsFirstDishWhateverTheFrontiersDish()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(50));
        player.ArriveHome();
        player.Tap("Floor 2");
        player.Wait(1);
        // Floor 2 starts with the twelve levels 21 to 32, although the frontier, 50, lies in a
        // later dish.
        Assert.Equal(Enumerable.Range(21, 12), player.Live<ItemLevel>().Select(NumberOn));
    }

    [Fact]
    public void AnotherRowClosesTheFirstAndALevelOfItStartsFromHome()
    {
        using var player = OpenAtHome(25, -1, -1);

        player.Tap("Chapter0/Header");
        player.Wait(0.5f);
        // Opening a row must close the one that was open, so just one stays extended.
        Assert.Equal("Chapter0", Assert.Single(player.Live<ItemChapter>(), row => row.isExtend).Node.Name);
        player.Tap("Chapter0/Dish1");
        player.Tap("7");

        player.WaitUntil(() => player.IsPlaying);
        // Playing an old level leaves the progress at 24, the highest level completed by a player
        // at level 25.
        Assert.Equal((7, 24), (player.Level.level, PlayerData.Instance.HighestLevel));
    }

    [Fact]
    public void InALevelClosingResumesItAndPickingReplacesIt()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(25));
        player.StartLevel();
        GameUIManager.Instance.OnShowSelectLevel();
        Assert.True(LetterBoard.Instance.isPause);
        Assert.False(player.SeesBanner);

        player.Tap("PopupLevelSelect/Close");
        // The pause and the missing banner both came with the list, so both must be undone when it
        // closes.
        player.WaitUntil(() => !LetterBoard.Instance.isPause && player.SeesBanner);

        GameUIManager.Instance.OnShowSelectLevel();
        player.Wait(1);
        player.Tap("22");
        player.WaitUntil(() => player.Level.level == 22);
        // Winning shows that the level put in place can really be played, not only that its number
        // changed.
        player.WinLevel();
    }

    [Fact]
    public void AWinThatArrivesUnderTheListClosesIt()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(25));
        player.StartLevel();
        GameUIManager.Instance.OnShowSelectLevel();
        player.Wait(1);
        // The win is called directly, since the list covers the board and no word could be
        // entered.
        WordBoard.Instance.CallWin();

        // This button can be tapped only if the win screen came up and the list is out of its way.
        player.Tap("LEVEL 26");
        player.WaitUntil(() => player.Level.level == 26);
        Assert.False(PopupLevelSelect.Exists);
    }

    private static int NumberOn(ItemLevel button) => int.Parse(button.Node.GetInChildren<Label>()!.Text);

    /// <summary>
    /// The player is handed over still running, so the caller must dispose of it.
    /// </summary>
    private static Player OpenAtHome(int frontier, int floor, int dish)
    {
        var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(frontier));
        player.ArriveHome();
        PopupLevelSelect.Instance.Show(floor, dish);
        player.Wait(1);
        return player;
    }
}
