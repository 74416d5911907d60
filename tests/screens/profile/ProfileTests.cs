/*
 * Seeds a player's progress and one found word, then checks the profile's three figures and that
 * its button leads to the achievements.
 */
namespace Zemble.Tests.Screens;

public class ProfileTests
{
    [Fact]
    public void TheProfileShowsTheStandingAndLeadsToTheAchievements()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(105).Storing(Const.SAGA, 77));
        player.ArriveHome();
        WordDictionary.Instance.FindNewWord("cat");
        player.Tap("Profile");
        var figures = player.Live<Label>().Where(label => label.Node.Path.EndsWith("Figure/Value"));
        // Order counts as well: the stored SAGA value, 77, must come last.
        Assert.Equal(["3/10", "1", "77"], figures.Select(label => label.Text));

        player.Tap("PopupUserProfile/Achievements");
        Assert.True(PopupAchievements.Exists);
    }
}
