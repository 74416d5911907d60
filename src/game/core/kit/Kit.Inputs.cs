namespace Zemble.Core;

public static partial class Kit
{
    /// <summary>How far from the middle of a switch its knob rests: to the right when on, to the left when off.</summary>
    public const float KnobTravel = 30;

    private const float InputHeight = 100;

    /// <summary>A bar with a paw to drag along it. The whole box takes the pointer, not just the thin bar.</summary>
    public static Slider Slider(this Node parent, string name, float width, Tone tone)
    {
        const float Grip = 76, Thickness = 36;
        var node = parent.Child(name).Sized(width, InputHeight);
        var travel = width - Grip;
        node.Box("Groove", travel + Thickness, Thickness, Palette.Sand, Outlined(ShapeStyle.Round));
        var bar = node.Box("Level", travel + Thickness, Thickness, tone.Face, Outlined(ShapeStyle.Round));
        var grip = Raised(tone, ShapeStyle.Round, lip: 8) with { Highlight = 0 };
        var handle = node.Child("Travel").Sized(travel, Grip).Box("Handle", Grip, Grip + 6, tone.Face, grip);
        handle.Node.Picture("icons/paw", 50).At(0, 4);
        return node.Add<Slider>(slider => (slider.Bar, slider.Handle) = (bar, handle.Node));
    }

    /// <summary>The track of an on-off switch. Its owner adds a <see cref="Knob"/>, and moves or swaps it.</summary>
    public static Toggle Switch(this Node parent, string name)
    {
        var node = parent.Child(name).Sized(170, InputHeight);
        node.Box("Track", 146, 68, Palette.Sand, Outlined(ShapeStyle.Round));
        return node.Add<Toggle>(toggle => toggle.Clicked += () => SoundManager.Existing?.PlayUIButtonClick());
    }

    /// <summary>A knob in the place and the colour of one of the two states.</summary>
    public static Shape Knob(this Toggle toggle, bool isOn) => toggle.Node
        .Box("Knob", 86, 86, KnobColor(isOn), Outlined(ShapeStyle.Round) with { Highlight = 0.35f })
        .At(isOn ? KnobTravel : -KnobTravel, 0);

    public static Color KnobColor(bool isOn) => isOn ? Tone.Green.Face : Palette.Cream;

    /// <summary>A white well to type in, with a localised hint while it is empty.</summary>
    public static TextField TextField(this Node parent, string name, string hintKey, float width)
    {
        var node = parent.Box(name, width, InputHeight, Color.White, Outlined(26)).Node;
        var text = node.Text("Typed", width - 36, InputHeight - 20, 40);
        var hint = node.Paragraph("Hint", width - 36, InputHeight - 20, 34).Colored(Palette.SoftInk).Localised(hintKey);
        return node.Add<TextField>(field => (field.Label, field.Placeholder) = (text, hint.Node));
    }
}
