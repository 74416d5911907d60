namespace Zemble.Economy;

// The bursts whose pieces spread into a ring before they fly.
public sealed partial class ItemEffect
{
    private const float RingPieceScale = 2;
    private const float RingCreditSeconds = 1;

    private Node[] ringPoints = [];
    private Routine? ringCredit;
    private OwedRewards.Ticket? ringTicket;

    public void HandleEffectGem()
    {
        SpawnRing<GemChild>(canvas.Position);
        HoldMaskForBurst();
    }

    public void HandleEffectCoin()
    {
        canvas.Active = true;
        SpawnRing<CoinChild>(canvas.Position);
    }

    /// <summary>A ring of gems from the shop's anchor, credited a second later. A run that it cuts short is paid at once.</summary>
    public void StartGemWithValue(int value)
    {
        ringCredit?.Stop();
        ringTicket?.Settle();
        ringTicket = OwedRewards.Owe(GameReward.Gems(value), Node);
        TakeSourcePoint();
        SpawnRing<GemChild>(postNew.Position);
        HoldMaskForBurst();
        ringCredit = StartRoutine(Credit());

        IEnumerator<Wait> Credit()
        {
            yield return Wait.RealSeconds(RingCreditSeconds);
            ringTicket.Settle();
        }
    }

    private void SpawnRing<T>(Vector2 from)
        where T : RingPiece, new()
    {
        foreach (var point in ringPoints)
        {
            var piece = Template.Of<T>().Instantiate<T>(canvas);
            piece.Node.Scaled(RingPieceScale).Position = from;
            piece.Fly(point.Position, targget.Position);
        }
    }
}
