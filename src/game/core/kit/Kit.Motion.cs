namespace Zemble.Core;

public static partial class Kit
{
    private static readonly ParticleStyle ConfettiStyle = new("fx/confetti", Count: 44, Lifetime: 2.6f)
    {
        Colors = Palette.Festive,
        Size = 34,
        Speed = (500, 1700),
        Direction = (55, 125),
        Drag = 2.2f,
        Gravity = 420,
        Spin = 420,
    };

    private static readonly ParticleStyle SparkleStyle = new("fx/sparkle", Count: 6, Lifetime: 1.8f)
    {
        Colors = [Color.White, Tone.Gold.Face],
        Size = 52,
        Speed = (10, 40),
        Spin = 60,
        EndScale = 0.3f,
        IsStream = true,
    };

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public static Node Pulse(this Node node, float amount = 0.05f, float seconds = 1.3f) =>
        node.Looping(new Clip("pulse", seconds).Swing(Clip.Self, Channel.Scale, 1, 1 + amount));

    /// <summary>Floats up and down for ever.</summary>
    public static Node Bob(this Node node, float height = 12, float seconds = 2.4f) =>
        node.Looping(new Clip("bob", seconds).Swing(Clip.Self, Channel.Y, 0, height));

    public static Node Looping(this Node node, Clip clip)
    {
        node.Add<Animator>().Playing(clip with { Loops = true });
        return node;
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(this Node parent, float size, Color? color = null)
    {
        const float SecondsPerTurn = 24;
        var rays = parent.Picture(new Sprite("fx/rays").Recolored(Color.White, color ?? Tone.Gold.Face), size)
            .Colored(Color.White.WithAlpha(0.6f));
        rays.Node.Looping(new Clip("turn", SecondsPerTurn)
            .Keys(Clip.Self, Channel.Rotation, (0, 0), (SecondsPerTurn, -360, Ease.Linear)));
        return rays;
    }

    /// <summary>A fountain of confetti that goes off each time its node is shown. Turn the node to aim it.</summary>
    public static Particles Confetti(this Node parent) =>
        parent.Child("Confetti").Add<Particles>(burst => burst.Style = ConfettiStyle);

    /// <summary>A few twinkles that come and go within a box.</summary>
    public static Particles Sparkles(this Node parent, float width, float height) =>
        parent.Child("Sparkles").Sized(width, height).Add<Particles>(stream => stream.Style = SparkleStyle);
}
