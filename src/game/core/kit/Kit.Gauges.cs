namespace Zemble.Core;

public static partial class Kit
{
    /// <summary>A small cream capsule for a count, a price or a time. Its label is on the capsule's own node.</summary>
    public static Label Pill(this Node parent, string name, float width, float height, float size = 32) => parent
        .Box(name, width, height, Palette.Cream, Outlined(ShapeStyle.Round)).Node
        .Add<Label>(label => (label.Style, label.Color) = (new TextStyle(size) { Inset = 12 }, Palette.Ink));

    public static ProgressBar Bar(this Node parent, string name, float width, float height = 60, Tone? tone = null) =>
        parent.Child(name).Sized(width, height).Add<ProgressBar>(bar => bar.normalColor = (tone ?? Tone.Green).Face);

    /// <summary>A capsule with a clock on its left end.</summary>
    public static Label Timer(this Node parent, float width, float height, float size)
    {
        var capsule = parent.Box("Timer", width, height, Color.White, Outlined(ShapeStyle.Round)).Node;
        capsule.Picture("icons/clock", height * 1.2f).At(Anchor.Left, height * 0.4f, 0);
        return capsule.Text("Time", width - height * 1.4f, height - 8, size).At(height * 0.4f, 0);
    }

    /// <summary>Hours, minutes and seconds; whole days count as hours, and a time that is over reads as zero.</summary>
    public static string AsClock(this TimeSpan time) =>
        time <= TimeSpan.Zero ? "00:00:00" : $"{time.Days * 24 + time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";

    /// <summary>The wallet's capsule at its parent's top right. With <paramref name="openShop"/> it is a button with a plus.</summary>
    public static GemCounter GemCounter(this Node parent, Action? openShop)
    {
        var root = parent.Child("Gems").At(Anchor.TopRight, -190, -96).Sized(300, 100);
        var face = root.Child("Face").Stretch();
        face.Box("Capsule", 280, 84, Palette.Cream, Outlined(ShapeStyle.Round)).At(10, 0);
        var icon = face.Picture("icons/gem", 100).At(-108, -2);
        var count = face.Text("Count", openShop == null ? 180 : 136, 70, 44).At(openShop == null ? 36 : 10, 0);
        if (openShop == null) return new GemCounter(root, icon, count);
        var plus = face.Box("Plus", 60, 64, Tone.Green.Face, Raised(Tone.Green, 22, lip: 10) with { ShadowDrop = 0 });
        plus.At(112, 0).Node.Picture("icons/plus", 44).At(0, 4);
        root.Pressable(face, openShop);
        return new GemCounter(root, icon, count);
    }
}
