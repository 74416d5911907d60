namespace Zemble.Engine;

/// <summary>How a burst or a stream of particles behaves. Distances are canvas units; ranges are (least, most).</summary>
public sealed record ParticleStyle(Sprite Sprite, int Count, float Lifetime)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float Size { get; init; } = 40;

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>In degrees, counter-clockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public float Gravity { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public float EndScale { get; init; } = 1;

    /// <summary>Particles leave one after another for ever, instead of all at once.</summary>
    public bool IsStream { get; init; }
}

/// <summary>
/// Particles that start anywhere in the node's rectangle, each time it is enabled. Their places are worked out from the
/// time when they are drawn, so they cost nothing otherwise and take nothing from the world's chance.
/// </summary>
public sealed class Particles : Graphic
{
    private const float FadingShare = 0.3f;

    private readonly RasterSlot slot = new();
    private SpritePainting? painting;
    private Vector2 size;
    private double startedAt;
    private uint seed;

    public ParticleStyle? Style
    {
        get;
        set
        {
            field = value;
            if (value == null) return;
            painting = new SpritePainting(value.Sprite);
            var native = value.Sprite.NativeSize;
            size = native * value.Size / Math.Max(native.X, native.Y);
        }
    }

    public void Restart() => (startedAt, seed) = (World.Clock.Scaled, (uint)World.Clock.Frame);

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect)
    {
        if (Style is not { } style || painting == null) return;
        for (var i = 0; i < style.Count; i++)
        {
            var lives = (World.Clock.Scaled - startedAt) / style.Lifetime - (style.IsStream ? (double)i / style.Count : 0);
            if (lives < 0 || (lives >= 1 && !style.IsStream)) continue;
            var progress = (float)(lives % 1);
            var color = style.Colors[i % style.Colors.Count];
            var alpha = color.A * Color.A * Math.Min(1, (1 - progress) / FadingShare);
            var matrix = Place(style, rect, seed + (uint)(i + (int)lives * style.Count) * 7919, progress) * state.Matrix;
            renderer.DrawPainting(slot, painting, new Rect(-size / 2, size), state with { Matrix = matrix }, color.WithAlpha(alpha));
        }
    }

    protected override void OnEnable() => Restart();

    private static Matrix3x2 Place(ParticleStyle style, in Rect rect, uint noise, float progress)
    {
        float Next(float min, float max)
        {
            noise = (noise ^ noise >> 15) * 0x2c1b3c6d + 0x9e3779b9;
            noise = (noise ^ noise >> 12) * 0x297a2d39;
            return float.Lerp(min, max, (noise >> 8) / (float)(1 << 24));
        }

        var age = progress * style.Lifetime;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Next(style.Direction.Min, style.Direction.Max)));
        var flown = Next(style.Speed.Min, style.Speed.Max) * (style.Drag > 0 ? (1 - float.Exp(-style.Drag * age)) / style.Drag : age);
        var start = new Vector2(Next(rect.X, rect.Max.X), Next(rect.Y, rect.Max.Y));
        var turn = style.Spin == 0 ? 0 : Next(0, 360) + Next(-style.Spin, style.Spin) * age;
        return Matrix3x2.CreateScale(Next(0.65f, 1) * float.Lerp(1, style.EndScale, progress))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(start + new Vector2(cos * flown, sin * flown - style.Gravity * age * age / 2));
    }
}
