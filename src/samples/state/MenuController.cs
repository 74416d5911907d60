/*
 * Keeps one of several menus active, with the rest inactive. On start each menu is given this
 * controller and filed under its own state, all are switched off, and the game menu opens. Every
 * later change passes through SetActiveState, which pushes the state unless the move is a jump
 * back.
 */
namespace Zemble.Samples.State.Menu;

/// <summary>Shows one menu at a time and remembers the way to it.</summary>
public sealed class MenuController(params _MenuState?[] allMenus) : Component
{
    private readonly Dictionary<MenuState, _MenuState> menuDictionary = [];
    /// <summary>
    /// The top is the menu on show and the entry below it is where JumpBack leads. Only states
    /// found in the dictionary are pushed.
    /// </summary>
    private readonly Stack<MenuState> stateHistory = new();
    private _MenuState? activeState;

    public enum MenuState
    {
        Game,
        Main,
        Settings,
        Help,
    }

    /// <summary>Oldest first.</summary>
    internal IEnumerable<MenuState> History => stateHistory.Reverse();

    public void SetActiveState(MenuState newState, bool isJumpingBack)
    {
        if (!menuDictionary.TryGetValue(newState, out var menu))
        {
            Log.Warning($"The key <b>{newState}</b> doesn't exist so you can't activate the menu!");
            return;
        }

        activeState?.Node.Active = false;
        activeState = menu;
        menu.Node.Active = true;
        if (!isJumpingBack) stateHistory.Push(newState);
    }

    /// <summary>With nothing to go back to, it opens the main menu.</summary>
    public void JumpBack()
    {
        if (stateHistory.Count <= 1)
        {
            SetActiveState(MenuState.Main, isJumpingBack: false);
            return;
        }

        // The menu being left comes off first, so Peek gives its predecessor, which is already on
        // the stack and must not be pushed again.
        stateHistory.Pop();
        SetActiveState(stateHistory.Peek(), isJumpingBack: true);
    }

    public void QuitGame()
    {
        Log.Info("You quit game!");
        World.Quit();
    }

    protected override void OnStart()
    {
        foreach (var menu in allMenus.OfType<_MenuState>())
        {
            // InitState sets the state that the next line uses as key.
            menu.InitState(this);
            if (!menuDictionary.TryAdd(menu.state, menu)) Log.Warning($"The key <b>{menu.state}</b> already exists in the menu dictionary!");
        }

        foreach (var menu in menuDictionary.Values) menu.Node.Active = false;
        SetActiveState(MenuState.Game, isJumpingBack: false);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) activeState?.JumpBack();
    }
}
