/*
 * Assembles the home screen by adding its nodes in drawing order and wiring their components
 * together. The order also carries dependencies: the interface takes its level caption and gift
 * button from the restaurant panel, and the badges, intro and camera use parts of the pieces built
 * before them.
 */
namespace Zemble.Home;

/// <summary>The "Home" scene, from back to front.</summary>
public static class HomeScene
{
    public static void Build(Node root)
    {
        var backGround = root.Child("Sky").Stretch().Add<BackGround>();
        var panel = root.Child("Panel").Stretch().Add<RestaurantManager>();
        var menu = root.Child("Menu").Stretch().Add<MenuManager>();
        var ui = root.Child("Interface").Stretch().Add<HomeUIManager>(screen =>
            (screen.tvLevel, screen.dailyObj) = (panel.LevelCaption, panel.btnGift.Node));

        root.Child("Badges").Add<UINotiManager>(badges =>
        {
            badges.notiSalePack = ui.SaleButton.Badge().Hidden().Node;
            badges.notiProfit = panel.ProfitButton.Face!.Badge().Hidden().Node;
            badges.notiDailyGift = panel.btnGift.Face!.Badge().Hidden().Node;
        });

        root.Child("Intro").Stretch().Add<ControAnimHome>(intro =>
        {
            (intro.backGround, intro.restaurant) = (backGround, panel.restaurant.View);
            intro.lsButton = [panel.Controls, menu.pnlRect, ui.Controls];
        });

        var camera = root.Child("Main Camera");
        camera.Add<Camera>().Watch(backGround.Scenery);
        // With smoothing off, the camera's height follows the drag directly: half of the scroll
        // lifts it by 4 of the 8 units.
        camera.Add<CameraController>(follower =>
            (follower.uiElement, follower.maxY, follower.isSmooth) = (panel.restaurant.View.Drag, BackGround.CameraClimb, false));
    }
}
