namespace Zemble.Core;

public static partial class Kit
{
    /// <summary>The red dot that asks for attention, on its parent's top right corner.</summary>
    public static Shape Badge(this Node parent, float diameter = 38)
    {
        var dot = parent.Box("Badge", diameter, diameter, Palette.Alert, Outlined(ShapeStyle.Round)).At(Anchor.TopRight, -10, -10);
        dot.Node.Pulse(0.14f);
        return dot;
    }

    /// <summary>A button's badge as a picture, for the notifications that switch an image.</summary>
    public static Image Dot(this Button button) => button.Node.Picture("kit/dot", 44).At(Anchor.TopRight, -10, -10).Named("Badge");

    /// <summary>A green seal for something that is done.</summary>
    public static Node Tick(this Node parent, float diameter)
    {
        var seal = parent.Box("Tick", diameter, diameter, Tone.Green.Face, Outlined(ShapeStyle.Round)).Node;
        seal.Picture("icons/check", diameter * 0.72f);
        return seal;
    }

    /// <summary>A small coloured capsule that praises an offer.</summary>
    public static Label Sticker(this Node parent, float width, float height = 56, float size = 30) => parent
        .Box("Sticker", width, height, Tone.Coral.Face, Outlined(ShapeStyle.Round)).Node
        .Heading("Text", width - 28, height - 8, size, Tone.Coral.Lip);
}
