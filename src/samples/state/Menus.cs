/*
 * The menus that the controller switches between, each a component that knows its own state.
 * InitState hands a menu the controller and, in the subclasses here, sets the state, so it must
 * run before the controller files the menu or a button uses it. Moves are not made here but passed
 * on to the controller, which owns the history.
 */
namespace Zemble.Samples.State.Menu;

public abstract class _MenuState : Component
{
    protected MenuController menuController = null!;

    public MenuController.MenuState state { get; protected set; }

    /// <summary>
    /// An override must call this base method, since JumpBack and the main menu's jumps go through
    /// the stored controller.
    /// </summary>
    public virtual void InitState(MenuController controller) => menuController = controller;

    public void JumpBack() => menuController.JumpBack();
}

public sealed class GameMenu : _MenuState
{
    public override void InitState(MenuController controller)
    {
        base.InitState(controller);
        state = MenuController.MenuState.Game;
    }
}

public sealed class MainMenu : _MenuState
{
    public override void InitState(MenuController controller)
    {
        base.InitState(controller);
        state = MenuController.MenuState.Main;
    }

    /// <summary>
    /// Passing false records the jump, so the Back button of the opened page returns here.
    /// </summary>
    public void JumpToSettings() => menuController.SetActiveState(MenuController.MenuState.Settings, isJumpingBack: false);

    public void JumpToHelp() => menuController.SetActiveState(MenuController.MenuState.Help, isJumpingBack: false);

    public void QuitGame() => menuController.QuitGame();
}

public sealed class SettingsMenu : _MenuState
{
    public override void InitState(MenuController controller)
    {
        base.InitState(controller);
        state = MenuController.MenuState.Settings;
    }
}

public sealed class HelpMenu : _MenuState
{
    public override void InitState(MenuController controller)
    {
        base.InitState(controller);
        state = MenuController.MenuState.Help;
    }
}
