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
