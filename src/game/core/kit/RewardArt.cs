namespace Zemble.Core;

/// <summary>The one picture of each thing that can be won.</summary>
public static class RewardArt
{
    public static Sprite Gem { get; } = "icons/gem";

    public static Sprite Of(BOOSTER_TYPE booster) => booster switch
    {
        BOOSTER_TYPE.KittyPaw => "icons/bulb",
        BOOSTER_TYPE.Catfish => "icons/fish",
        BOOSTER_TYPE.RaveduDezo => "icons/wizard-cat",
        _ => "icons/super-cat",
    };

    public static Sprite Of(GameReward reward) => reward.type switch
    {
        RewardType.Booster => Of((BOOSTER_TYPE)reward.id),
        RewardType.Gem => Gem,
        _ => "icons/coin",
    };

    /// <summary>A reward's picture with its amount on its lower edge.</summary>
    public static Node Reward(this Node parent, GameReward reward, float size)
    {
        var node = parent.Child("Reward").Sized(size, size);
        node.Picture(Of(reward), size);
        node.Heading("Amount", size * 1.3f, size * 0.5f, Math.Max(30, size * 0.34f))
            .At(Anchor.Bottom, 0, -size * 0.04f).Saying($"x{reward.value}");
        return node;
    }
}
