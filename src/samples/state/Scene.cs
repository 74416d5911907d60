/*
 * Describes the menu sample and builds its pages. Each page is a node with a heading, a menu
 * component and buttons bound to that menu's methods. The pages are made first because the
 * controller takes them in its constructor. The buttons may be bound before any menu has its
 * controller, since that field is read only on a click.
 */
namespace Zemble.Samples.State.Menu;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "state", "State", "Each menu is a state, and a stack of the states before it shows the way back.", Build)
    {
        Keys = [("Escape", "go back")],
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        var main = Page<MainMenu>(panel, "Main menu");
        AddButton(main, 0, "Resume", Palette.Green, main.JumpBack);
        AddButton(main, 1, "Settings", Palette.Sky, main.JumpToSettings);
        AddButton(main, 2, "Help", Palette.Plum, main.JumpToHelp);
        AddButton(main, 3, "Quit", Palette.Coral, main.QuitGame);

        var controller = panel.Add(new MenuController(
            Leaf<GameMenu>(panel, "Game", "Imagine a game here.\nGoing back from it opens the main menu.", "Menu"),
            main,
            Leaf<SettingsMenu>(panel, "Settings", "Everything is already set just right.", "Back"),
            Leaf<HelpMenu>(panel, "Help", "Watch the line below: a jump forward adds to the history, and a jump back takes from it.", "Back")));
        // Reads the history anew at each call: after the start it gives Game, and after Escape
        // Game and Main, oldest first.
        panel.Status(() => string.Join("  ›  ", controller.History));
    }

    private static T Page<T>(Node panel, string heading) where T : _MenuState, new()
    {
        var page = panel.Child(typeof(T).Name).Stretch();
        page.Row("Heading", 50, 800, 120).Text(heading, new TextStyle(80));
        return page.Add<T>();
    }

    /// <summary>A page from which the only way is back.</summary>
    private static T Leaf<T>(Node panel, string heading, string words, string caption) where T : _MenuState, new()
    {
        var menu = Page<T>(panel, heading);
        menu.Node.Row("Words", 220, 820, 440).Text(words, new TextStyle(42) { IsMedium = true });
        // Row 3 puts this button where the main menu has Quit.
        AddButton(menu, 3, caption, Palette.Gold, menu.JumpBack);
        return menu;
    }

    /// <summary>
    /// The row sets the offset: rows 0 to 3 give 220, 390, 560 and 730.
    /// </summary>
    private static void AddButton(_MenuState menu, int row, string caption, Swatch swatch, Action clicked) =>
        menu.Node.Row(caption, 220 + row * 170, 520, 136).Button(caption, swatch, clicked);
}
