namespace Zemble.Screens;

/// <summary>A dim over the whole screen, in which its parent's box is a hole. Only there can the pointer get through.</summary>
public sealed class CutOffMaskUI : CutOut
{
    /// <summary>Adds a hidden hole with a golden rim, and returns its dim, which has yet to be faded in.</summary>
    public static CutOffMaskUI Add(Node parent, string name, float width, float height, float radius)
    {
        var hole = parent.Child(name).Sized(width, height).Hidden();
        var dim = hole.Child("Dim").Stretch().Add<CutOffMaskUI>();
        (dim.Color, dim.Radius, dim.RaycastTarget) = (Palette.Dim.WithAlpha(0), radius, true);
        var rim = hole.Child("Rim").Stretch();
        rim.Add<Sketch>().Paint = pen => pen.RoundBox(rim.Rect, radius, Tone.Gold.Face, stroke: 10);
        hole.Sparkles(width + 60, height + 60);
        return dim;
    }
}
