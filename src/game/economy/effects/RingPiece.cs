namespace Zemble.Economy;

/// <summary>One piece of a ring burst: it waits, moves out to its place in the ring, flies on and is gone.</summary>
public abstract class RingPiece : Component
{
    private const float LegSeconds = 0.5f;
    private const float PieceSize = 48;

    protected abstract Sprite Look { get; }

    public void Fly(Vector2 place, Vector2 target) => Node.TweenMove(place, LegSeconds).After(LegSeconds).Then(() =>
    {
        OnLeaveRing();
        Node.TweenMove(target, LegSeconds).Then(Node.Destroy);
    });

    protected virtual void OnLeaveRing() { }

    protected override void BuildTemplate() => Node.Picture(Look, PieceSize);
}

public sealed class GemChild : RingPiece
{
    protected override Sprite Look => RewardArt.Gem;
}

public sealed class CoinChild : RingPiece
{
    private const float ShrinkSeconds = 1;

    protected override Sprite Look => "icons/coin";

    protected override void OnLeaveRing() => Node.TweenScale(0, ShrinkSeconds);
}
