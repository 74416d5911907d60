namespace Zemble.Puzzle;

/// <summary>A combo banner with no voice and no mission. It plays when shown, and then returns to its pool.</summary>
public class ComboEffect : Component
{
    private ComboBanner banner = null!;

    public ComboType Type { get; init; }

    protected override void BuildTemplate() => banner = Node.Child("Banner").Add<ComboBanner>();

    protected override void OnEnable()
    {
        banner.Play(Combo.Of(Type));
        Invoke(() => Pool.Despawn(Node), ComboBanner.Seconds);
    }
}

public sealed class EffectFantastic : ComboEffect
{
    public EffectFantastic() => Type = ComboType.Combo5;
}

public sealed class EffectWonderful : ComboEffect
{
    public EffectWonderful() => Type = ComboType.Combo6;
}

/// <summary>A short text that floats up, fades and returns to its pool.</summary>
public sealed class TextBonus : Component
{
    private static readonly Clip Rise = new Clip("rise", 0.9f)
        .Keys(Clip.Self, Channel.Y, (0, 0), (0.9f, 120, Ease.OutQuad))
        .Keys(Clip.Self, Channel.Alpha, (0.6f, 1), (0.9f, 0));

    private Label label = null!;

    public void Show(string text)
    {
        label.Text = text;
        Invoke(() => Pool.Despawn(Node), Rise.Length);
    }

    protected override void BuildTemplate()
    {
        label = Node.Heading("Text", 400, 90, 56).Colored(Tone.Gold.Face);
        label.Node.Add<Animator>().Playing(Rise);
    }
}

/// <summary>A fountain of gems that goes off when shown.</summary>
public sealed class EffectGemAnim : Component
{
    public const float Seconds = 1;

    private static readonly ParticleStyle Fountain = new(RewardArt.Gem, Count: 10, Lifetime: Seconds)
    {
        Size = 64,
        Speed = (500, 900),
        Direction = (60, 120),
        Gravity = 1600,
    };

    protected override void BuildTemplate() => Node.Add<Particles>(burst => burst.Style = Fountain);
}
