namespace Zemble.Screens;

/// <summary>One page of the help. The title and the text are keys of the localisation table.</summary>
public sealed record HowToPlayStep(string title, Sprite image, string textContent, Sprite? powerUp)
{
    /// <summary>The page's place in the help, set when the popup opens.</summary>
    public int stepID { get; set; }

    /// <summary>The pages in order. The first shows the tapping paw and the second the swiping one.</summary>
    public static HowToPlayStep[] All() =>
    [
        About("tiles", "help_tiles_title"),
        About("wheel", "help_wheel_title"),
        About("bonus", "help_bonus_title"),
        About("bulb", "booster_kitty_paw", BOOSTER_TYPE.KittyPaw),
        About("fish", "booster_catfish", BOOSTER_TYPE.Catfish),
        About("wizard", "booster_ravedu", BOOSTER_TYPE.RaveduDezo),
        About("hero", "booster_super_meow", BOOSTER_TYPE.Supermeow),
    ];

    private static HowToPlayStep About(string topic, string titleKey, BOOSTER_TYPE? booster = null) =>
        new(titleKey, $"help/{topic}", $"help_{topic}_text", booster is { } type ? RewardArt.Of(type) : null);
}
