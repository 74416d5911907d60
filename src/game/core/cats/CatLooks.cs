/*
 * Describes cats as data: a coat, the colour of the cloth, and the pictures worn on the bones of
 * the one rig in Cats. Of turns such a description into a Skin, by recolouring the shared artwork
 * and by filling five bones that have no picture of their own. The lists are read by position, so
 * their order matters as much as their contents.
 */
namespace Zemble.Core;

/// <summary>A coat: its main colour, that of its markings, and which markings it has.</summary>
public sealed record Fur(string Main, string Dark, string? Mark)
{
    /// <summary>
    /// These are the two coat colours that Of looks for in the artwork, so this coat leaves them as
    /// they are. If the pictures are redrawn in other colours, the search colours in Of have to
    /// follow.
    /// </summary>
    public static Fur Ginger { get; } = new("#ffb35c", "#e8872b", "stripes");

    public static Fur Silver { get; } = new("#b8c0d0", "#8d96ab", "stripes");

    /// <summary>
    /// Without a mark, Dark still counts, because Of replaces the darker coat colour in either
    /// case.
    /// </summary>
    public static Fur Snow { get; } = new("#fff3e2", "#ecd5b8", null);

    public static Fur Mocha { get; } = new("#b98a68", "#8f6447", "stripes");

    public static Fur Calico { get; } = new("#fff3e2", "#f2a04e", "patch");

    public static Fur Siamese { get; } = new("#f3e0c6", "#b08a72", "mask");

    public static Fur Slate { get; } = new("#8f8aa3", "#77728b", null);

    public static Fur Honey { get; } = new("#ffd88a", "#e9b04f", "patch");
}

/// <summary>The cast: skins for the cat rig.</summary>
public static class CatLooks
{
    /// <summary>The ginger chef who is the face of the game.</summary>
    public static Skin Host { get; } = Of("host", Fur.Ginger, Tone.Coral, "chef", "chef");

    public static Skin Engineer { get; } = Of("engineer", Fur.Mocha, Tone.Sky, "overalls", "hard", "hammer");

    public static Skin Hero { get; } = Of("hero", Fur.Ginger, Tone.Sky, "hero", "hero", hasCape: true);

    /// <summary>
    /// Skilled holds this same object as its seventh cat. Static properties are set in the order of
    /// the text, so this one must stay above that list, which would otherwise receive null.
    /// </summary>
    public static Skin Wizard { get; } = Of("wizard", Fur.Snow, Tone.Plum, "suit", "top", "wand");

    public static Skin Royal { get; } = Of("royal", Fur.Siamese, Tone.Plum, "suit", "crown", hasCape: true);

    /// <summary>
    /// The loading scene takes guests 0 and 1, and the scene transitions take 2 and 8. Inserting or
    /// removing one before those changes who appears there, while adding at the end does not.
    /// </summary>
    public static IReadOnlyList<Skin> Guests { get; } =
    [
        Of("vest", Fur.Silver, Tone.Coral, "vest"),
        Of("bow", Fur.Snow, Tone.Coral, "dress", "bow"),
        Of("sailor", Fur.Mocha, Tone.Sky, "stripes"),
        Of("painter", Fur.Calico, Tone.Green, "overalls", "beret"),
        Of("gentleman", Fur.Slate, Tone.Plum, "suit", "top"),
        Of("blossom", Fur.Siamese, Tone.Plum, "kimono", "flower"),
        Of("sporty", Fur.Honey, Tone.Sky, "vest", "cap"),
        Of("reader", Fur.Ginger, Tone.Green, "vest", "glasses"),
        Of("sunny", Fur.Silver, Tone.Gold, "dress", "flower"),
        Of("casual", Fur.Snow, Tone.Green, "stripes"),
    ];

    /// <summary>One for each floor, from the ground up.</summary>
    public static IReadOnlyList<Skin> Chefs { get; } =
    [
        Of("cafe", Fur.Ginger, Tone.Coral, "chef", "chef", "pan"),
        Of("noodles", Fur.Silver, Tone.Sky, "kimono", "headband", "ladle"),
        Of("pasta", Fur.Mocha, Tone.Green, "chef", "chef", "ladle"),
        Of("tacos", Fur.Honey, Tone.Coral, "apron", "sombrero", "pan"),
        Of("dumplings", Fur.Calico, Tone.Coral, "kimono", "flower", "ladle"),
        Of("spices", Fur.Siamese, Tone.Plum, "vest", "turban", "ladle"),
        Of("harbor", Fur.Slate, Tone.Sky, "stripes", "sailor", "pan"),
        Of("diner", Fur.Snow, Tone.Coral, "apron", "diner", "pan"),
        Of("chalet", Fur.Mocha, Tone.Green, "overalls", "alpine", "ladle"),
        Of("sweets", Fur.Snow, Tone.Plum, "dress", "wizard", "wand"),
    ];

    /// <summary>The nine cats of the cat table, in its order.</summary>
    public static IReadOnlyList<Skin> Skilled { get; } =
    [
        Of("dadoz", Fur.Honey, Tone.Gold, "vest", "glasses"),
        Of("veroz", Fur.Ginger, Tone.Green, "overalls", "cap"),
        Of("zire", Fur.Silver, Tone.Sky, "suit", hasCape: true),
        Of("nibbles", Fur.Calico, Tone.Sky, "stripes", "sailor"),
        Of("zevi", Fur.Snow, Tone.Coral, "dress", "bow"),
        Of("zazavu", Fur.Siamese, Tone.Plum, "kimono", "turban", "wand"),
        Wizard,
        Of("dedovir", Fur.Slate, Tone.Green, "vest", "wizard"),
        Of("vured", Fur.Mocha, Tone.Coral, "hero", "crown", hasCape: true),
    ];

    /// <summary>
    /// Floors beyond the tenth start again with the first chef: floor 9 has "sweets", floor 10
    /// "cafe" and floor 12 "pasta". Ids count from 0, which ContentCheck enforces.
    /// </summary>
    public static Skin ChefOf(FloorData floor) => Chefs[floor.id % Chefs.Count];

    /// <summary>The clothes, hat and prop are named as their files are, less "wear-", "hat-" and "prop-".</summary>
    public static Skin Of(
        string name, Fur fur, Tone cloth, string? wear, string? hat = null, string? prop = null, bool hasCape = false)
    {
        // "hat" and "chef" give cat/hat-chef; null gives no picture.
        static Sprite? Part(string kind, string? which) => which == null ? null : new Sprite($"cat/{kind}-{which}");
        // Recolor is a list of pairs, the artwork's colour before each ">" and the new one after
        // it: main coat, dark coat, cloth face, cloth lip. Fur.Silver thus turns #ffb35c into
        // #b8c0d0. The keys of Sprites are bone names in Cats, and all five are present, with null
        // for a bone that stays bare.
        return new Skin(name)
        {
            Recolor = $"#ffb35c>{fur.Main} #e8872b>{fur.Dark} #3fbf9b>{cloth.Face.ToHex()} #2a8f73>{cloth.Lip.ToHex()}",
            Sprites = new Dictionary<string, Sprite?>
            {
                ["mark"] = Part("mark", fur.Mark),
                ["wear"] = Part("wear", wear),
                ["hat"] = Part("hat", hat),
                ["prop"] = Part("prop", prop),
                ["cape"] = hasCape ? new Sprite("cat/cape") : null,
            },
        };
    }
}
