/*
 * Opens the shop by tapping its button on the home screen, then measures it while the wheel turns
 * one way and back.
 */
namespace Zemble.Playtest.Bench;

/// <summary>The shop, wheeled to its end and back over the home screen.</summary>
internal sealed class ShopScreen : BenchScreen
{
    public override string Name => "shop-scroll";

    public override double Limit => 2;

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(58).Storing(Const.KITTY_GEM_COLLECTED, 1000));
        player.ArriveHome();
        player.Tap("Shop");
        player.Wait(1);
        return player;
    }

    public override void Play(Player player)
    {
        const int Notches = 18;
        var middle = player.PointOf(PopupShop.Instance.Node);
        // Eighteen turns one way and eighteen back, each followed by 0.1 seconds, make at least
        // 3.6 seconds.
        for (var notch = 0; notch < 2 * Notches; notch++)
        {
            player.Wheel(middle, notch < Notches ? -1 : 1);
            player.Wait(0.1f);
        }
    }
}
