namespace Zemble.Screens;

/// <summary>One page of the help. The title and the text are keys of the localisation table.</summary>
public sealed record HowToPlayStep(string title, Sprite image, string textContent, Sprite? powerUp)
{
    /// <summary>The page's place in the help, set when the popup opens.</summary>
    public int stepID { get; set; }

    /// <summary>The pages in order. The first shows the tapping paw and the second the swiping one.</summary>
    public static HowToPlayStep[] All() =>
    [
        About("tiles"),
        About("wheel"),
        About("bonus"),
        About("bulb", BOOSTER_TYPE.KittyPaw),
        About("fish", BOOSTER_TYPE.Catfish),
        About("wizard", BOOSTER_TYPE.RaveduDezo),
        About("hero", BOOSTER_TYPE.Supermeow),
    ];

    private static HowToPlayStep About(string topic, BOOSTER_TYPE? booster = null) =>
        new($"help_{topic}_title", $"help/{topic}", $"help_{topic}_text", booster is { } type ? RewardArt.Of(type) : null);
}
