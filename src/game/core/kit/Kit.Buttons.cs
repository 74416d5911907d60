namespace Zemble.Core;

public static partial class Kit
{
    private const float LargestButtonRadius = 70;

    /// <summary>A blank raised button. Whatever goes under its <see cref="Button.Face"/> sinks and greys with it.</summary>
    public static Button Button(this Node parent, string name, Tone tone, float width, float height, Action? onClick)
    {
        var node = parent.Child(name).Sized(width, height);
        var face = node.Child("Face").Stretch();
        var radius = Math.Min(Math.Min(width, height) * 0.38f, LargestButtonRadius);
        face.Paint(tone.Face, Raised(tone, radius, lip: Math.Clamp(height * 0.12f, 12, 20)));
        return node.Pressable(face, onClick);
    }

    /// <summary>A button with a localised caption, and an icon before it if one is given.</summary>
    public static Button TextButton(
        this Node parent, string name, string key, Tone tone, Action? onClick,
        float width = 440, float height = 140, Sprite? icon = null)
    {
        var button = parent.Button(name, tone, width, height, onClick);
        button.Caption(icon).Localised(key);
        return button;
    }

    public static Button IconButton(this Node parent, string name, Sprite icon, Tone tone, Action? onClick, float size = 112)
    {
        var button = parent.Button(name, tone, size, size + 8, onClick);
        button.Face!.Picture(icon, size * 0.68f).At(0, 6).Named("Icon");
        return button;
    }

    /// <summary>A page number between a "Previous" and a "Next" arrow, at height <paramref name="y"/> of a popup's panel.</summary>
    public static (Button Previous, Label Number, Button Next) Pager(this Node panel, float y, Action previous, Action next) => (
        panel.IconButton("Previous", "icons/arrow-left", Tone.Sky, previous, 124).At(-250, y),
        panel.Pill("Number", 220, 88, 44).At(0, y),
        panel.IconButton("Next", "icons/arrow-right", Tone.Sky, next, 124).At(250, y));

    /// <summary>Adds an empty caption to a blank button, for the code to write or to localise.</summary>
    public static Label Caption(this Button button, Sprite? icon = null)
    {
        var face = button.Face!;
        var size = face.Size;
        var iconRoom = icon == null ? 0 : size.Y * 0.6f;
        var margin = size.Y * 0.2f;
        if (icon != null) face.Picture(icon, iconRoom).At(Anchor.Left, margin + iconRoom / 2, 6).Named("Icon");
        var outline = face.Get<Shape>()?.Style.Lip;
        return face.Heading("Caption", size.X - 2 * margin - iconRoom, size.Y * 0.66f, Math.Max(30, size.Y * 0.41f), outline)
            .At(iconRoom / 2, 5);
    }

    /// <summary>Makes any node a button that clicks audibly; <paramref name="face"/> is the part that sinks, if any.</summary>
    public static Button Pressable(this Node node, Node? face, Action? onClick) => node.Add<Button>(button =>
    {
        button.Face = face;
        button.Clicked += () => SoundManager.Existing?.PlayUIButtonClick();
        button.Clicked += onClick;
    });
}
