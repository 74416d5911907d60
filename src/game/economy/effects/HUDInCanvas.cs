namespace Zemble.Economy;

/// <summary>The gem counter that floats above popups. It follows the wallet while it is shown.</summary>
public sealed class HUDInCanvas : Component
{
    private const float CountSeconds = 0.3f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.15f;
    private const float MoveSeconds = 1;

    public Node iconGem = null!;

    /// <summary>The whole capsule.</summary>
    public Node GEM = null!;

    private Label tvGem = null!;
    private Node firstPost = null!;
    private Node shopPivot = null!;
    private Tween? tween1;
    private int tempGem;

    /// <summary>The world point of the button that opens the shop.</summary>
    public Vector2 pivot => shopPivot.Position;

    public void ScaleTextGem()
    {
        tvGem.Node.Scaled(PopScale).TweenScale(1, PopSeconds);
        iconGem.Scaled(PopScale).TweenScale(1, PopSeconds);
    }

    /// <summary>Slides the capsule back to the height at which it rests.</summary>
    public void Move() => GEM.TweenMoveY(firstPost.Position.Y, MoveSeconds);

    protected override void BuildTemplate()
    {
        var counter = Node.GemCounter(() => ItemEffect.Instance.ShowPopupShop());
        (GEM, iconGem, tvGem) = (counter.Root, counter.Icon.Node, counter.Count);
        shopPivot = GEM.Find("Plus")!;
        firstPost = Node.Child("Rest").At(Anchor.TopRight, GEM.AnchoredPosition.X, GEM.AnchoredPosition.Y);
    }

    protected override void OnEnable()
    {
        ShowCount(PlayerData.Instance.Gem);
        PlayerData.Instance.EvtGemChange += HandleGemChange;
    }

    protected override void OnDisable()
    {
        tween1?.Kill();
        PlayerData.Existing?.EvtGemChange -= HandleGemChange;
    }

    private void HandleGemChange(object? value)
    {
        tween1?.Kill(complete: true);
        tween1 = Node.TweenCount(tempGem, (int)value!, CountSeconds, ShowCount);
    }

    private void ShowCount(int gems) => tvGem.Text = $"{tempGem = gems}";
}
