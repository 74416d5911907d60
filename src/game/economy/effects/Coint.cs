namespace Zemble.Economy;

/// <summary>One icon on its way to the counter.</summary>
public sealed class Coint : Component
{
    private const float TakeOffSeconds = 0.25f;
    private const float ShrinkSeconds = 3.5f;
    private const float ShrunkScale = 0.5f;
    private const float BounceSeconds = 0.1f;
    private const float FanDegrees = 150;
    private const float FanRadius = 150;
    private const float FloatHeight = 320;

    public typeCoin type;
    public Node flag = null!;
    public Node? firstPoint;
    public float duration;

    private readonly Ease easeType = Ease.InQuad;
    private Node look = null!;

    public enum typeCoin
    {
        Kash,
        Gem,
        SuperMeow,
    }

    /// <summary>Starts the flight from <see cref="firstPoint"/> to <see cref="flag"/>.</summary>
    public void HandleAction(Action? onComplete)
    {
        var shrink = Node.TweenScale(ShrunkScale, ShrinkSeconds);
        Node.Position = firstPoint?.Position ?? Node.Position;
        Node.TweenMove(flag.Position, duration).With(easeType).After(TakeOffSeconds).Then(() =>
        {
            shrink.Kill();
            onComplete.Raise();
            Land();
        });
    }

    /// <summary>Swings the picture out to its place in a fan and back onto the path, so that a burst's icons part ways.</summary>
    public void FanOut(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(FanDegrees * (index / (count - 1f) - 0.5f)));
        look.TweenAnchored(new Vector2(sin, cos) * FanRadius / Node.Scale.X, TakeOffSeconds).With(Ease.OutBack);
        look.TweenAnchored(Vector2.Zero, duration).With(easeType).After(TakeOffSeconds);
    }

    /// <summary>For a prize that has no counter to fly to.</summary>
    public void FloatAway()
    {
        Node.TweenAnchoredY(Node.AnchoredPosition.Y + FloatHeight, duration).With(easeType).After(TakeOffSeconds);
        Node.TweenAlpha(0, duration).With(Ease.InCubic).After(TakeOffSeconds).Then(Node.Destroy);
    }

    protected override void BuildTemplate() => look = type switch
    {
        // A gem flies at four times its size, so its picture is drawn large and scaled down.
        typeCoin.Gem => Node.Picture(RewardArt.Gem, 128).Node.Scaled(0.25f),
        typeCoin.SuperMeow => Node.Picture(RewardArt.Of(BOOSTER_TYPE.Supermeow), 140).Node,
        _ => Node.Picture("icons/coin", 100).Node,
    };

    protected override void OnDisable() => firstPoint?.AnchoredPosition = Vector2.Zero;

    private void Land()
    {
        if (ItemEffect.Existing is { wasPingSound: true } effects)
        {
            effects.wasPingSound = false;
            if (type == typeCoin.Gem)
                SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
        }
        Node.Position = flag.Position;
        Node.TweenScale(2, BounceSeconds).Then(() => Node.TweenScale(1, BounceSeconds).Then(Node.Destroy));
    }
}
