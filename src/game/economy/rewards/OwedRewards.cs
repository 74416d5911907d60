namespace Zemble.Economy;

/// <summary>
/// The ledger of rewards whose source is already spent but which are credited only when an animation ends. They are
/// stored from the moment they are owed, so neither a scene change nor a closed window can lose them.
/// </summary>
public static class OwedRewards
{
    private static Ledger Current => World.Current.Shared<Ledger>();

    /// <summary>Records rewards as owed. Call it in the frame in which their source is spent.</summary>
    /// <param name="rewards">What <see cref="Ticket.Settle"/> will grant.</param>
    /// <param name="owner">
    /// The node whose animation is to settle the ticket; it is settled as soon as that node is deactivated or destroyed.
    /// With or without an owner, the next scene or the next start settles it.
    /// </param>
    public static Ticket Owe(IEnumerable<GameReward> rewards, Node? owner)
    {
        var ticket = new Ticket([.. rewards], owner);
        Current.Open.Add(ticket);
        Current.Save();
        if (owner is not null && owner.Get<OwnerWatch>() is null)
            owner.Add<OwnerWatch>();
        return ticket;
    }

    /// <inheritdoc cref="Owe(IEnumerable{GameReward}, Node)"/>
    public static Ticket Owe(GameReward reward, Node? owner) => Owe([reward], owner);

    /// <summary>Credits everything that is still owed, also from an earlier run.</summary>
    public static void SettleAll() => Settle(_ => true);

    private static void Settle(Predicate<Ticket> which)
    {
        foreach (var ticket in Current.Open.FindAll(which))
            ticket.Settle();
    }

    /// <summary>One debt. However often it is settled, it pays once.</summary>
    public sealed class Ticket
    {
        internal Ticket(List<GameReward> rewards, Node? owner) => (Rewards, Owner) = (rewards, owner);

        public IReadOnlyList<GameReward> Rewards { get; }

        public bool IsOpen => Current.Open.Contains(this);

        internal Node? Owner { get; }

        /// <summary>Grants the rewards, unless the ticket is already closed.</summary>
        public void Settle()
        {
            if (Close())
                GameReward.GrantAll(Rewards);
        }

        /// <summary>
        /// Ends the debt without a grant, for a reward that is paid in another way. False if it was closed already.
        /// </summary>
        public bool Close()
        {
            if (!Current.Open.Remove(this))
                return false;
            Current.Save();
            return true;
        }
    }

    private sealed class Ledger
    {
        // A negative value can only be damage, and granting it would take something away.
        public List<Ticket> Open { get; } = Stored.GetList<GameReward>(Const.OWED_REWARDS) is { } leftOver
            ? [new Ticket(leftOver.FindAll(reward => reward.value > 0), null)]
            : [];

        public void Save()
        {
            if (Open.Count == 0)
                Prefs.Delete(Const.OWED_REWARDS);
            else
                Stored.SetJson(Const.OWED_REWARDS, Open.SelectMany(ticket => ticket.Rewards));
        }
    }

    private sealed class OwnerWatch : Component
    {
        protected override void OnDisable() => SettleOwn();

        protected override void OnDestroy() => SettleOwn();

        private void SettleOwn()
        {
            // In a teardown the counters that would hear of a grant are dying; the next scene or start pays instead.
            if (!World.IsTearingDown)
                Settle(ticket => ticket.Owner == Node);
        }
    }
}
