namespace Zemble.Puzzle;

/// <summary>A backdrop and its theme colour, as hex digits.</summary>
public sealed record BgSprite(Sprite background, string color);

/// <summary>The four backdrops of one floor.</summary>
public sealed record GameBackground(IReadOnlyList<BgSprite> backgrounds);

/// <summary>Picks the backdrop and the theme colour by how far into its floor the level lies.</summary>
public sealed class BackgroundManager : Component
{
    /// <summary>None is red, which is the colour of a wrong word.</summary>
    private static readonly string[] FloorColors =
        ["429bff", "e562a4", "3fa856", "ef8a2e", "1fa39a", "9a66dd", "2a8fd6", "1fa9b8", "3a9d74", "b968d8"];

    private static readonly GameBackground[] backgrounds = [.. FloorColors.Select(OfFloor)];

    public Action? EvtChangeColor;

    private Image mBackground = null!;

    public static BackgroundManager Instance => Held<BackgroundManager>.Required;

    public static BackgroundManager? Existing => Held<BackgroundManager>.Existing;

    public static bool Exist => Existing is not null;

    public string ColorCode { get; private set; } = "ff4b42";

    public void SetBackground()
    {
        var data = DataManager.Instance;
        var level = Math.Min(PlayerData.Instance.Level, data.Level.Count - 1);
        var floor = data.GetLevelData(level)!.floor;
        var entry = floor == 0
            ? level switch { < 4 or > 19 => 0, < 8 => 1, < 12 => 2, _ => 3 }
            : (level - data.restaurant.lstFloor[floor].Levels[0]) switch { < 15 => 0, < 31 => 1, <= 46 => 2, _ => 3 };
        var bgIndex = Math.Min(floor, backgrounds.Length - 1);
        (mBackground.Sprite, ColorCode) = backgrounds[bgIndex].backgrounds[entry];
        EvtChangeColor.Raise();
    }

    protected override void BuildTemplate()
    {
        mBackground = GameLayout.Band(Node.Child("Backdrop"), Anchor.Bottom, Screen.MaxHeight).Add<Image>();

        // A swipe may start anywhere on the screen.
        mBackground.RaycastTarget = true;
    }

    protected override void OnCreate() => Held<BackgroundManager>.Hold(this);

    protected override void OnStart()
    {
        GameEventManager.Instance.EvtPreGameStart += SetBackground;

        // The transition uncovers the screen a moment before the level starts.
        SetBackground();
    }

    protected override void OnDestroy() => GameEventManager.Existing?.EvtPreGameStart -= SetBackground;

    private static GameBackground OfFloor(string color, int floor) =>
        new([.. Enumerable.Range(0, FloorData.DishCount).Select(dish => new BgSprite($"backdrops/{floor}-{dish}", color))]);
}
