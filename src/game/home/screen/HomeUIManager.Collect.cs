namespace Zemble.Home;

public sealed partial class HomeUIManager
{
    private const float CollectSeconds = 1;
    private const float FlyInSeconds = 2;

    private Node gemCollectAnim = null!;
    private Node supermeowCollectAnim = null!;
    private Node packCollectAnim = null!;
    private Node mask = null!;
    private EffectControItem collectItem = null!;

    public void CollectGem(int value) => Collect(gemCollectAnim, Owe([GameReward.Gems(value)]));

    public void CollectSuperMeow(int value) =>
        Collect(supermeowCollectAnim, Owe([GameReward.Booster(BOOSTER_TYPE.Supermeow, value)]));

    /// <summary>Plays the pack's animation and then calls back. The caller owes whatever the callback is to grant.</summary>
    public void CollectPack(Action? callback) => Collect(packCollectAnim, callback);

    public void CollectReward(List<GameReward> rewards) => CollectPack(Owe(rewards));

    public void ColllecItem(Action? call) => StartRoutine(DisableTask(collectItem.Node, FlyInSeconds, call));

    /// <summary>Flies a pack's icons in from the nodes of <paramref name="effect"/>, and then grants it.</summary>
    public void CollectItem(List<GameReward> rewards, Node[] effect, string source)
    {
        collectItem.HandleEffect(effect, rewards);
        ColllecItem(Owe(rewards));
    }

    /// <summary>Shows a node for a while, during which the screen takes no input.</summary>
    public IEnumerator<Wait> DisableTask(Node obj, float duration, Action? callback)
    {
        EnableMask();
        obj.Active = true;
        yield return Wait.Seconds(duration);
        obj.Active = false;
        callback.Raise();
        DisableMask();
    }

    public void EnableMask() => mask.Active = true;

    public void DisableMask() => mask.Active = false;

    private void Collect(Node animation, Action? then) => StartRoutine(DisableTask(animation, CollectSeconds, then));

    private Action Owe(List<GameReward> rewards) => OwedRewards.Owe(rewards, Node).Settle;
}
