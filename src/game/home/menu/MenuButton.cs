/*
 * Runs one button of the menu bar, whose icon can grow, rise and reveal a name. The builder first
 * fills in the button, icon and name, then calls Init, which records the icon's resting size and
 * place. Active and Deactive both aim their tweens from that record, so repeated calls never add
 * up.
 */
namespace Zemble.Home;

public enum TypeButtonMenu
{
    Restaurant,
    Shop,
    Cats,
}

/// <summary>One button of the menu bar. Whoever places it sets its button, icon and name.</summary>
public sealed class MenuButton : Component
{
    private const float Seconds = 0.3f;
    private const float ActiveGrowth = 1.2f;
    private const float ActiveRise = 20;

    public Button mButton = null!;
    public Image mIcon = null!;
    public Label mName = null!;
    public TypeButtonMenu typeButton;

    private Vector2 nIconSize;
    private Vector2 nIconPos;
    private Tween? tween1;
    private Tween? tween2;

    public int mId { get; private set; }

    private Node icoTrans => mIcon.Node;

    /// <summary>Places the button from the bar's left edge, and takes the icon's present place as its rest.</summary>
    public void Init(int id, Vector2 size, Vector2 pos)
    {
        mId = id;
        Node.Pivoted(Anchor.Left).At(Anchor.Left, pos.X, pos.Y).Size = size;
        (nIconPos, nIconSize) = (icoTrans.AnchoredPosition, icoTrans.Size);
    }

    public void Active()
    {
        // The sizes are worked out from the rest values, so an icon resting at height 40 rises to
        // 60 and grows by a fifth however often this runs.
        icoTrans.TweenSize(nIconSize * ActiveGrowth, Seconds);
        tween1?.Kill(complete: true);
        tween1 = icoTrans.TweenAnchored(nIconPos + new Vector2(0, ActiveRise), Seconds).Then(() => mName.Enabled = true);
    }

    public void Deactive()
    {
        mName.Enabled = false;
        icoTrans.TweenSize(nIconSize, Seconds);
        tween2?.Kill(complete: true);
        tween2 = icoTrans.TweenAnchored(nIconPos, Seconds);
    }

    public void OnButtonClicked() => SoundManager.Instance.SoundRandom();

    public void ShowPopupShop() => PopupShop.Instance.Show();

    /// <summary>
    /// Reads typeButton once, so the type has to be set before the component is created.
    /// </summary>
    protected override void OnCreate()
    {
        if (typeButton == TypeButtonMenu.Shop)
            mButton.Clicked += ShowPopupShop;
    }
}
