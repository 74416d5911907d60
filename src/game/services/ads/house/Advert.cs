namespace Zemble.Services;

/// <summary>What one house ad is about: a floor, with another of its dishes and other guests each round.</summary>
public sealed record Advert(FloorData Floor, int Round)
{
    private static readonly Tone[] Tones = [Tone.Coral, Tone.Sky, Tone.Plum];

    public FoodData Dish => Floor.foods[Round % Floor.foods.Count];

    public Skin Chef => CatLooks.ChefOf(Floor);

    public Tone Tone => Tones[Floor.id % Tones.Length];

    /// <summary>The label that every ad wears, so that none passes for part of the game.</summary>
    public static Label Mark(Node parent, float width, float height) =>
        parent.Pill("AdMark", width, height, Math.Max(28, height * 0.5f)).Localised("ads_mark");

    public Skin Guest(int seat) => CatLooks.Guests[(Floor.id + Round + seat * 3) % CatLooks.Guests.Count];
}
