/*
 * Builds the layer on which rewards fly: the hidden gem counter, a pointer mask, the flight
 * anchors, the ring places, the flash and two pack fly-ins. The counter comes first because its
 * icon is the target that the later pieces are given.
 */
namespace Zemble.Economy;

public sealed partial class ItemEffect
{
    private const int RingSize = 7;
    private const float RingRadius = 220;

    /// <summary>
    /// Lasts as long as CollectGem keeps the flash node active. Glow and ring are gone by 1 s, and
    /// the sparkles fade from then until 1.75 s.
    /// </summary>
    private static readonly Clip Flash = new Clip("flash", GemCollectSeconds)
        .Keys("glow", Channel.Scale, (0, 0.3f), (0.3f, 1, Ease.OutBack))
        .Keys("glow", Channel.Alpha, (0.4f, 1), (1, 0))
        .Keys("ring", Channel.Scale, (0, 0.2f), (0.5f, 1, Ease.OutCubic))
        .Keys("ring", Channel.Alpha, (0.15f, 1), (0.5f, 0))
        .Keys("Sparkles", Channel.Alpha, (1, 1), (GemCollectSeconds, 0));

    protected override void BuildTemplate()
    {
        Node.Stretch().SortingOrder = Layers.Rewards;
        gemNew = Template.Of<Coint>(icon => icon.type = Coint.typeCoin.Gem);
        superMeowNew = Template.Of<Coint>(icon => icon.type = Coint.typeCoin.SuperMeow);

        hub = Node.Child("Wallet").Stretch().Hidden();
        hubHUD = hub.Add<HUDInCanvas>();
        iconGem = hubHUD.iconGem;

        mask = Node.Child("Mask").Stretch().Hidden();
        // Clear paint keeps the mask invisible while it still catches the pointer.
        mask.Paint(Color.Clear).RaycastTarget = true;

        canvas = Node.Child("Flights").Stretch();
        // Both sources are left without an offset, because TakeSourcePoint takes a non-zero
        // ShopSource as moved and prefers it to Source.
        parentPointCoin = canvas.Child("Source");
        parentPointGem = canvas.Child("ShopSource");
        postNew = canvas.Child("Start");
        targget = iconGem;
        ringPoints = [.. Enumerable.Range(0, RingSize).Select(RingPoint)];

        gemCollectAnim = canvas.Child("GemFlash").Hidden();
        gemCollectAnim.Picture("fx/glow", 380);
        gemCollectAnim.Picture("fx/ring", 420);
        gemCollectAnim.Sparkles(300, 300);
        gemCollectAnim.Add<Animator>().Playing(Flash);

        collectItem = canvas.Child("Pack").Hidden().Add<EffectControItem>(pack => pack.target = iconGem);
        itemStarterPack = canvas.Child("SalePack").Hidden().Add<EffectControItem>(pack => pack.target = targget);
    }

    /// <summary>
    /// Seven points lie 360 / 7, about 51.4 degrees, apart on a circle of radius 220.
    /// </summary>
    private Node RingPoint(int index)
    {
        var offset = FunctionCommon.GetUnitOnCircle(360f * index / RingSize, RingRadius);
        return canvas.Child("RingPoint").At(offset.X, offset.Y);
    }
}
