namespace Zemble.Puzzle;

/// <summary>The look that the offer popups share: a cat beside a little crossword, a sentence and a video button.</summary>
internal sealed record OfferCard(Node Well, Label Content, Button Claim, Button Close)
{
    private const float TilePitch = 104;
    private const float TileSize = 96;

    public static OfferCard Build(BasePopup popup, string titleKey, Action claim, Action close)
    {
        var frame = popup.Frame(titleKey, 1100, close, Tone.Plum);
        var well = frame.Panel.Card("Well", 780, 560).At(0, 160).Node;
        var content = frame.Panel.Paragraph("Content", 740, 170, 46).At(0, -225);
        var button = frame.Panel.TextButton("Claim", "common_claim", Tone.Green, claim, 520, icon: "icons/video").At(0, -410);
        button.Node.Pulse(0.03f);
        return new OfferCard(well, content, button, frame.Close!);
    }

    /// <summary>
    /// Adds one offer's picture, hidden. In the three <paramref name="rows"/> a letter is an open cell, "_" a closed one,
    /// "?" a closed one that is pointed at, and "*" one with a gem.
    /// </summary>
    public Node Scene(string nameKey, Skin cat, string clip, params string[] rows)
    {
        var scene = Well.Child(nameKey).Hidden();
        scene.Rays(440).At(-170, -40);
        scene.Heading("Name", 700, 84, 58, Tone.Plum.Lip).At(0, 216).Localised(nameKey);
        scene.Cat(cat, 1.1f, clip).At(-195, -240);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index().Where(cell => cell.Item != ' '))
                AddTile(scene.Child("Tile").At(84 + x * TilePitch, 64 - y * TilePitch), mark);
        }

        scene.Sparkles(320, 380).At(-195, -40);
        return scene;
    }

    private static void AddTile(Node tile, char mark)
    {
        if (char.IsLetter(mark))
        {
            tile.Pulse(0.08f).Box("Face", TileSize, TileSize, Tone.Tile.Face, Kit.Raised(Tone.Tile, 24, lip: 10));
            tile.Heading("Letter", 80, 80, 60, Tone.Tile.Lip).At(0, 4).Saying($"{mark}");
            return;
        }

        tile.Box("Face", TileSize, TileSize, Color.White, Kit.Outlined(24) with { Outline = Palette.Sand });
        if (mark == '*')
            tile.Picture(RewardArt.Gem, 60);
        else if (mark == '?')
            tile.Text("Mark", 80, 80, 60).Colored(Tone.Plum.Lip).Saying("?");
    }
}
