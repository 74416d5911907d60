namespace Zemble.Economy;

/// <summary>The fly-in of a pack's icons. There are several; whoever places one sets where its icons land.</summary>
public sealed class EffectControItem : SingletonComponent<EffectControItem>
{
    private const float FirstDelay = 0.2f;
    private const float DelayStep = 0.15f;
    private const float RowSpacing = 170;

    private static readonly Sprite[] UsualContents =
    [
        RewardArt.Gem,
        RewardArt.Of(BOOSTER_TYPE.KittyPaw),
        RewardArt.Of(BOOSTER_TYPE.Catfish),
        RewardArt.Of(BOOSTER_TYPE.RaveduDezo),
    ];

    public Node? target;

    private readonly List<ItemPack> lsItemPack = [];

    /// <summary>Flies an icon from each of the nodes: the rewards' own pictures, or else those of a usual pack.</summary>
    public void HandleEffect(Node[] param, IReadOnlyList<GameReward>? rewards = null)
    {
        var sprites = rewards is { Count: > 0 } ? rewards.Select(RewardArt.Of) : UsualContents;
        Launch(sprites, param.Select(start => start.Position));
    }

    /// <summary>Flies a usual pack from a row around this node.</summary>
    public void HandleEffectStarerPack()
    {
        var step = new Vector2(RowSpacing / Screen.UnitsPerWorld, 0);
        Launch(UsualContents, UsualContents.Select((_, index) => Node.Position + step * (index - (UsualContents.Length - 1) / 2f)));
        Log.Info("HandleEffectStarerPack2222222");
    }

    private void Launch(IEnumerable<Sprite> sprites, IEnumerable<Vector2> starts)
    {
        foreach (var (index, (sprite, start)) in sprites.Zip(starts).Index())
        {
            if (index == lsItemPack.Count)
                lsItemPack.Add(Node.Child("Item").Add<ItemPack>(icon => icon.delayTime = FirstDelay + DelayStep * index));
            lsItemPack[index].Fly(sprite, start, target ?? Node);
        }
        Node.Active = true;
    }
}
