namespace Zemble.Economy;

/// <summary>The gem counter that floats above popups. It follows the wallet while it is shown.</summary>
public sealed class HUDInCanvas : Component
{
    private const float MoveSeconds = 1;

    public Node iconGem = null!;

    /// <summary>The whole capsule.</summary>
    public Node GEM = null!;

    private GemCounter counter = null!;
    private Node firstPost = null!;
    private Node shopPivot = null!;

    /// <summary>The world point of the button that opens the shop.</summary>
    public Vector2 pivot => shopPivot.Position;

    public void ScaleTextGem() => counter.Pop();

    /// <summary>Slides the capsule back to the height at which it rests.</summary>
    public void Move() => GEM.TweenMoveY(firstPost.Position.Y, MoveSeconds);

    protected override void BuildTemplate()
    {
        counter = Node.GemCounter(() => ItemEffect.Instance.ShowPopupShop());
        (GEM, iconGem) = (counter.Root, counter.Icon.Node);
        shopPivot = GEM.Find("Plus")!;
        firstPost = Node.Child("Rest").At(Anchor.TopRight, GEM.AnchoredPosition.X, GEM.AnchoredPosition.Y);
    }

    protected override void OnEnable()
    {
        counter.Show(PlayerData.Instance.Gem);
        PlayerData.Instance.EvtGemChange += HandleGemChange;
    }

    protected override void OnDisable() => PlayerData.Existing?.EvtGemChange -= HandleGemChange;

    private void HandleGemChange(object? value) => counter.RollTo((int)value!);
}
