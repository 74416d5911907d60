/*
 * Walks the state sample's menus by button and Escape key, then checks quitting and a controller
 * built from faulty menus.
 */
using Zemble.Samples.State.Menu;
using static Zemble.Samples.State.Menu.MenuController;

namespace Zemble.Tests.Samples;

public class MenuTests
{
    /// <summary>
    /// Play starts in Game, where Escape opens Main; elsewhere Escape goes back one menu, as it
    /// does from Help. Each action is paired with the state it must lead to, so both texts need the
    /// same number of words.
    /// </summary>
    [Theory]
    [InlineData("Escape Escape Escape Escape Escape", "Main Game Main Game Main")]
    [InlineData("Menu Settings Back Help Escape Resume", "Main Settings Main Help Main Game")]
    public void ButtonsAndEscapeWalkTheHistory(string actions, string shown)
    {
        using var player = SamplePlayer.Open("state");
        foreach (var (action, expected) in actions.Split(' ').Zip(shown.Split(' ')))
        {
            if (action == "Escape") player.Press(action);
            else player.Tap(action);
            // `The` accepts exactly one live component, so this also fails if two menus are
            // showing or none.
            Assert.Equal(expected, $"{player.The<_MenuState>().state}");
        }
    }

    [Fact]
    public void QuitEndsTheProgram()
    {
        using var player = SamplePlayer.Open("state");
        player.Tap("Menu");
        player.Tap("Quit");
        Assert.Equal(["You quit game!"], player.Log.Lines);
        Assert.True(player.World.IsQuitRequested);
    }

    [Fact]
    public void DoubledAndMissingMenusAreReported()
    {
        // The second `GameMenu` repeats a key and is reported, while the null entry adds no line
        // to the log.
        using var player = SamplePlayer.Open(root =>
            root.Add(new MenuController(root.Child("First").Add<GameMenu>(), null, root.Child("Second").Add<GameMenu>())));
        player.The<MenuController>().SetActiveState(MenuState.Help, isJumpingBack: false);
        Assert.Equal(
            ["The key <b>Game</b> already exists in the menu dictionary!", "The key <b>Help</b> doesn't exist so you can't activate the menu!"],
            player.Log.Lines);
        // The first menu registered under a key wins, and a refused change leaves it showing.
        Assert.True(Scenes.Root.Find("First")!.Active);
    }
}
