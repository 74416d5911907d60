namespace Zemble.Economy;

/// <summary>One popup's request for the floating gem counter. However often it is released, it never ends another's.</summary>
internal sealed class HudRequest
{
    private ItemEffect? askedOf;

    public void Ask()
    {
        if (askedOf is { IsAlive: true }) return;
        askedOf = ItemEffect.Instance;
        askedOf.ShowHUD(false, true);
    }

    public void Release()
    {
        // A popup can outlive the scene whose counter it asked for.
        if (askedOf is { IsAlive: true }) askedOf.HideHUD();
        askedOf = null;
    }
}
