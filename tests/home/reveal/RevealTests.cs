/*
 * Wins the last level of a dish and follows the new-chapter popup to the scene it leads to: home
 * when the floor is finished, or the next level when the floor has more dishes.
 */
namespace Zemble.Tests.Home;

public class RevealTests
{
    [Theory]
    [InlineData(20, "NOODLE NOOK.1|LEVEL 21 - 32|TAP TO HOME", "floors/0/front-2", Const.SCENE_HOME)]
    [InlineData(112, "PASTA PIAZZA.3|LEVEL 113 - 128|TAP TO CONTINUE", "floors/2/front-0", Const.SCENE_GAME)]
    [InlineData(592, "TAP TO HOME", "floors/9/front-2", Const.SCENE_HOME)]
    public void ADishsLastLevelRevealsTheFloorAndLeadsOn(int level, string texts, string front, string nextScene)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level));
        player.StartLevel();
        player.WinLevel();
        player.Tap("Claim");

        // The double tap must bring up the reveal without also leaving the popup, so Continue has
        // to become tappable again.
        player.DoubleTap("PopupNewChapter/Continue");
        player.WaitUntil(() => player.CanTap("PopupNewChapter/Continue"));
        Assert.All(texts.Split('|'), text => Assert.Contains(text, player.Texts));
        var layers = player.Live<Image>().Where(image => image.Node.IsWithin(PopupNewChapter.Instance.Node))
            .Select(image => image.Sprite?.Path);
        // Exactly one front layer may be there, so no other floor's picture is left behind it.
        Assert.Equal(front, Assert.Single(layers, path => path?.Contains("front") == true));

        player.DoubleTap("PopupNewChapter/Continue");
        player.Wait(4);
        Assert.Equal(nextScene, Scenes.ActiveName);
        Assert.Equal(level, PlayerData.Instance.HighestLevel);
    }
}
