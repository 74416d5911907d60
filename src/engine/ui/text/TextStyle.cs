namespace Zemble.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a label sets its text. <see cref="Size"/> is the largest it will use, in canvas units.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>Medium instead of bold, for long text; bold tags still apply.</summary>
    public bool IsMedium { get; init; }

    public Color? Outline { get; init; }

    /// <summary>Kept clear at the left and at the right of the box.</summary>
    public float Inset { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead of being centred in it.</summary>
    public bool StartsAtTop { get; init; }
}
