namespace Zemble.Home;

public sealed partial class ControAnimHome
{
    /// <summary>How far above the bottom of the screen the logo waits for the roof.</summary>
    private const float LogoY = 1040;

    protected override void BuildTemplate()
    {
        speed = 0.8f;
        ancho = Node.Child("Logo anchor").At(Anchor.Bottom, 0, LogoY);
        logoRect = Node.Logo(TypeCheck.Logo).At(Anchor.Bottom, 0, 0);
        logo = [logoRect, restaurant.RoofLogo.Hidden()];

        // Placed so that the ground floor's offset brings the logo on its roof exactly behind the one in the sky.
        target = Node.Child("Target").At(0, LogoY - RestaurantAnim.LogoHeight(floors: 1) - GroundFloorOffset);
    }
}
