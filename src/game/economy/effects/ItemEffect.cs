namespace Zemble.Economy;

/// <summary>
/// Reward fly-ins and the floating gem counter, in front of the popups. It builds itself on first use in each scene.
/// </summary>
public sealed partial class ItemEffect : SingletonComponent<ItemEffect>
{
    private const float GemCollectSeconds = 1.75f;
    private const float PackCollectSeconds = 1.5f;
    private const float BurstMaskSeconds = 2;
    private const float SingleFlightSeconds = 0.5f;
    private const float GemIconScale = 4;

    private static readonly float[] BurstFlightSeconds = [0.25f, 0.5f, 0.75f, 1, 1.25f];

    /// <summary>The parent of everything that flies.</summary>
    public Node canvas = null!;

    /// <summary>
    /// Move this to where the gems come from, in world units, just before asking for a burst. Otherwise they come from
    /// the middle of the screen.
    /// </summary>
    public Node parentPointCoin = null!;

    /// <summary>The shop's own <see cref="parentPointCoin"/>.</summary>
    public Node parentPointGem = null!;

    /// <summary>Where gems land.</summary>
    public Node iconGem = null!;

    /// <summary>The next icon to land may play the gem sound.</summary>
    internal bool wasPingSound;

    private Template gemNew = null!;
    private Template superMeowNew = null!;
    private Node postNew = null!;
    private Node targget = null!;
    private Node mask = null!;
    private Node gemCollectAnim = null!;
    private EffectControItem collectItem = null!;
    private EffectControItem itemStarterPack = null!;
    private int maskHolders;

    /// <summary>Flies five gems and credits the value after the last. It is owed from now on, so the caller need not owe it.</summary>
    public void CollectGem(int value)
    {
        var ticket = OwedRewards.Owe(GameReward.Gems(value), Node);
        wasPingSound = true;
        SpawnGemNew();
        gemCollectAnim.Position = postNew.Position;
        StartRoutine(DisableTask(gemCollectAnim, GemCollectSeconds, () =>
        {
            wasPingSound = true;
            ticket.Settle();
        }));
    }

    /// <summary>Credits the gems at once and flies one icon.</summary>
    public void SpawnNewSingleGem(int gemValue)
    {
        GameReward.Gems(gemValue).Grant();
        TakeSourcePoint();
        SpawnIcon(gemNew, GemIconScale, SingleFlightSeconds).HandleAction(() => PopCounter(isScreenCovered: false));
    }

    /// <summary>Flies five gems and credits nothing.</summary>
    public void SpawnGemNew()
    {
        foreach (var icon in SpawnBurst(gemNew, GemIconScale))
            icon.HandleAction(() => PopCounter(isScreenCovered: wasShop));
    }

    /// <summary>Flies a pack's icons from the given nodes, then grants the rewards, which are owed from now on.</summary>
    public void CollectItem(List<GameReward> rewards, Node[] effect, string source)
    {
        var ticket = OwedRewards.Owe(rewards, Node);
        collectItem.HandleEffect(effect, rewards);
        ColllecItem(ticket.Settle);
    }

    public void ColllecItem(Action? call) => StartRoutine(DisableTask(collectItem.Node, PackCollectSeconds, call));

    /// <summary>The sale's fly-in on the game screen. It grants nothing.</summary>
    public void HandleEffectStarterPack()
    {
        itemStarterPack.HandleEffectStarerPack();
        HoldMaskForBurst();
    }

    /// <summary>Five Super Meows leap from the source. It grants nothing.</summary>
    public void HandleSuperMewEffect()
    {
        HoldMaskForBurst();
        foreach (var icon in SpawnBurst(superMeowNew, 1))
            icon.FloatAway();
    }

    /// <summary>Shows an animation for a while, and keeps the pointer off the screen until its callback has run.</summary>
    public IEnumerator<Wait> DisableTask(Node obj, float duration, Action? callback)
    {
        HoldMask();
        obj.Active = true;
        yield return Wait.Seconds(duration);
        obj.Active = false;
        callback.Raise();
        Disable();
    }

    /// <summary>Takes the mask away, unless another effect still needs it.</summary>
    public void Disable()
    {
        maskHolders = Math.Max(0, maskHolders - 1);
        mask.Active = maskHolders > 0;
    }

    private void HoldMask()
    {
        maskHolders++;
        mask.Active = true;
    }

    private void HoldMaskForBurst()
    {
        HoldMask();
        Invoke(Disable, BurstMaskSeconds);
    }

    /// <summary>Starts the next icons at whichever anchor was moved, and puts both back for the next caller.</summary>
    private void TakeSourcePoint()
    {
        postNew.Position = (parentPointGem.AnchoredPosition == Vector2.Zero ? parentPointCoin : parentPointGem).Position;
        parentPointCoin.AnchoredPosition = parentPointGem.AnchoredPosition = Vector2.Zero;
    }

    private List<Coint> SpawnBurst(Template template, float scale)
    {
        TakeSourcePoint();
        var icons = BurstFlightSeconds.Select(seconds => SpawnIcon(template, scale, seconds)).ToList();
        foreach (var (index, icon) in icons.Index())
            icon.FanOut(index, icons.Count);
        return icons;
    }

    private Coint SpawnIcon(Template template, float scale, float seconds)
    {
        var icon = template.Instantiate<Coint>(canvas);
        icon.Node.Scaled(scale).Position = postNew.Position;
        (icon.firstPoint, icon.flag, icon.duration) = (postNew, iconGem, seconds);
        return icon;
    }

    private void PopCounter(bool isScreenCovered)
    {
        if (!isScreenCovered && GameUIManager.Existing is { } screen)
            screen.ScaleTextGem();
        else
            hubHUD.ScaleTextGem();
    }
}
