namespace Zemble.Core;

/// <summary>
/// The pieces that every template is put together from. Each adds a centred child to its parent and returns it for
/// placing: <c>panel.Text("Count", 200, 60).At(0, -80)</c>.
/// </summary>
public static partial class Kit
{
    public const float OutlineWidth = 6;

    /// <summary>The height at the bottom of the screen that controls leave to the banner.</summary>
    public const float BannerClearance = 170;

    public static T At<T>(this T part, float x, float y) where T : Component
    {
        part.Node.At(x, y);
        return part;
    }

    public static T At<T>(this T part, Vector2 anchor, float x, float y) where T : Component
    {
        part.Node.At(anchor, x, y);
        return part;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.Node.Active = false;
        return part;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Node.Name = name;
        return part;
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A sprite fitted into a box; its node is named after the file.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, float width, float? height = null) => parent
        .Child(sprite == null ? "Picture" : Path.GetFileName(sprite.Path))
        .Sized(width, height ?? width)
        .Add<Image>(image => image.Sprite = sprite);

    public static Shape Box(this Node parent, string name, float width, float height, Color face, ShapeStyle? style = null) =>
        parent.Child(name).Sized(width, height).Paint(face, style);

    /// <summary>Gives the node itself a shape.</summary>
    public static Shape Paint(this Node node, Color face, ShapeStyle? style = null) =>
        node.Add<Shape>(shape => (shape.Color, shape.Style) = (face, style ?? ShapeStyle.Plain));

    /// <summary>A rounded shape with the cocoa outline.</summary>
    public static ShapeStyle Outlined(float radius) => new() { Radius = radius, Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    /// <summary>The look of anything that can be pressed: outline, lip, gleam and shadow.</summary>
    public static ShapeStyle Raised(Tone tone, float radius, float lip = 14) => Outlined(radius) with
    {
        Lip = tone.Lip,
        LipHeight = lip,
        Highlight = 0.35f,
        Shadow = Palette.Ink.WithAlpha(0.2f),
        ShadowDrop = 8,
    };

    /// <summary>The cream board of a popup or a message. Taps do not pass through it.</summary>
    public static Shape Panel(this Node parent, float width, float height)
    {
        var panel = parent.Box("Panel", width, height, Palette.Cream, Raised(Tone.Cream, 60, lip: 16) with { Highlight = 0 });
        panel.RaycastTarget = true;
        return panel;
    }

    /// <summary>A quiet inset on a panel, for a row or a well.</summary>
    public static Shape Card(this Node parent, string name, float width, float height) =>
        parent.Box(name, width, height, Palette.Biscuit, new ShapeStyle { Radius = 34, Outline = Palette.Sand, OutlineWidth = 5 });

    /// <summary>A small cream capsule for a count, a price or a time. The label is on the capsule's own node, and keeps clear of its ends.</summary>
    public static Label Pill(this Node parent, string name, float width, float height, float size = 32) => parent
        .Box(name, width, height, Palette.Cream, Outlined(ShapeStyle.Round)).Node
        .Add<Label>(label => (label.Style, label.Color) = (new TextStyle(size) { Inset = 12 }, Palette.Ink));

    /// <summary>Turns the node into a passing message in front of the popups, and returns its label.</summary>
    public static Label Toast(this Node node)
    {
        node.SortingOrder = Layers.Toasts;
        node.Sized(860, 120).Paint(Palette.Ink, new ShapeStyle { Radius = ShapeStyle.Round, Outline = Palette.Cream, OutlineWidth = OutlineWidth });
        return node.Text("Message", 780, 100, 48).Colored(Palette.Cream);
    }

    /// <summary>The red dot that asks for attention, on its parent's top right corner.</summary>
    public static Shape Badge(this Node parent, float diameter = 38)
    {
        var dot = parent.Box("Badge", diameter, diameter, Palette.Alert, Outlined(ShapeStyle.Round)).At(Anchor.TopRight, -10, -10);
        dot.Node.Pulse(0.14f);
        return dot;
    }

    /// <summary>A green seal for something that is done.</summary>
    public static Node Tick(this Node parent, float diameter)
    {
        var seal = parent.Box("Tick", diameter, diameter, Tone.Green.Face, Outlined(ShapeStyle.Round)).Node;
        seal.Picture("icons/check", diameter * 0.72f);
        return seal;
    }

    /// <summary>A button's badge as a picture, for the notifications that switch an image.</summary>
    public static Image Dot(this Button button) => button.Node.Picture("kit/dot", 44).At(Anchor.TopRight, -10, -10).Named("Badge");

    /// <summary>A title band with folded ends; <paramref name="width"/> is the band's own.</summary>
    public static Ribbon Ribbon(this Node parent, float width, Tone? tone = null)
    {
        const float Height = 136;
        tone ??= Tone.Coral;
        var ribbon = parent.Child("Ribbon").Sized(width, Height);
        foreach (var side in (int[])[-1, 1])
        {
            var end = ribbon.Picture(new Sprite("kit/ribbon-end").Recolored(Tone.Coral.Lip, tone.Lip), 120, 136).At(side * (width / 2 + 10), -30);
            end.Node.Scale = new Vector2(-side, 1);
        }

        ribbon.Box("Band", width, Height, tone.Face, Raised(tone, 30));
        return new Ribbon(ribbon, ribbon.Heading("Title", width - 150, Height - 40, 66, tone.Lip).At(0, 4));
    }

    public static ProgressBar Bar(this Node parent, string name, float width, float height = 60, Tone? tone = null) =>
        parent.Child(name).Sized(width, height).Add<ProgressBar>(bar => bar.normalColor = (tone ?? Tone.Green).Face);

    /// <summary>A list that scrolls inside a box. Rows go under its <see cref="ScrollView.Content"/>, which lays them out.</summary>
    public static ScrollView List(this Node parent, string name, float width, float height, float spacing = 20, int columns = 1)
    {
        var view = parent.Child(name).Sized(width, height);
        view.ClipsChildren = true;
        var content = view.Child("Content").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(width, 0);
        content.Add<GridLayout>(grid => (grid.Columns, grid.Spacing, grid.Padding, grid.FitsHeight) = (columns, new(spacing), new(0, 12), true));
        return view.Add<ScrollView>(scroll => scroll.Content = content);
    }

    /// <summary>An empty node that sets its active children side by side, centred.</summary>
    public static Node Row(this Node parent, string name, float spacing)
    {
        var row = parent.Child(name);
        row.Add<RowLayout>(layout => layout.Spacing = new Vector2(spacing, 0));
        return row;
    }

    /// <summary>The wallet's capsule at the top right of its parent. With <paramref name="openShop"/> it is a button with a plus.</summary>
    public static GemCounter GemCounter(this Node parent, Action? openShop)
    {
        var root = parent.Child("Gems").At(Anchor.TopRight, -190, -96).Sized(300, 100);
        var face = root.Child("Face").Stretch();
        face.Box("Capsule", 280, 84, Palette.Cream, Outlined(ShapeStyle.Round)).At(10, 0);
        var icon = face.Picture("icons/gem", 100).At(-108, -2);
        var count = face.Text("Count", openShop == null ? 180 : 136, 70, 44).At(openShop == null ? 36 : 10, 0);
        if (openShop == null) return new GemCounter(root, icon, count);
        face.Box("Plus", 60, 64, Tone.Green.Face, Raised(Tone.Green, 22, lip: 10) with { ShadowDrop = 0 }).At(112, 0).Node.Picture("icons/plus", 44).At(0, 4);
        root.Pressable(face, openShop);
        return new GemCounter(root, icon, count);
    }
}

public sealed record Ribbon(Node Root, Label Title);
