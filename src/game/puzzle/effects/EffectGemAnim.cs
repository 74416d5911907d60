namespace Zemble.Puzzle;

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
