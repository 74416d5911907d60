namespace Zemble.Home;

/// <summary>The bar along the bottom of the home screen.</summary>
public sealed partial class MenuManager : SingletonComponent<MenuManager>
{
    public Node pnlRect = null!;

    /// <summary>The bar's last move came from one of its buttons.</summary>
    public bool selectByButton;

    public float width { get; private set; } = Screen.ReferenceWidth;

    public void HandlePositionChange(GridPoint pos) => selectByButton = false;

    protected override void OnStart() => width = float.Round(pnlRect.Size.X);
}
