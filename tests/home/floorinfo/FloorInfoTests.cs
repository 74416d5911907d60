/*
 * Checks paging in the floor popup: opened at the third dish, it must end on the fourth even when
 * taps arrive during a swap.
 */
namespace Zemble.Tests.Home;

public class FloorInfoTests
{
    [Fact]
    public void PagesThroughTheDishesAndNeverPastTheLast()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(64));
        player.ArriveHome();
        var floor = DataManager.Instance.restaurant.lstFloor[1];
        // Dishes count from zero, so 2 is the third, with levels 49 to 64. At 64, fifteen of
        // sixteen are cleared, and 93.75 is cut to 93%.
        PopupFloorInfo.Instance.Show(floor, 2);
        player.Wait(1);
        Assert.Equal("93%", PopupFloorInfo.Instance.Node.Find("Progress")!.Get<Label>()!.Text);

        // Turning back and forth in the middle of a swap.
        player.Tap("PopupFloorInfo/Next");
        player.Tap("PopupFloorInfo/Previous");
        player.Tap("PopupFloorInfo/Next");
        Assert.False(player.TryWaitUntil(() => player.CanTap("PopupFloorInfo/Next"), patience: 2));

        Assert.True(player.Sees("4/4") && player.Sees(floor.foods[3].descr));
        Assert.True(player.CanTap("PopupFloorInfo/Previous"));
    }
}
