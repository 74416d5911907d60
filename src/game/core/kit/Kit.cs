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
}
