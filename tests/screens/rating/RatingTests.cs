/*
 * Rates the game from the settings menu and checks what follows a star: the thanks, the stored
 * mark, the store page and the return to the menu.
 */
namespace Zemble.Tests.Screens;

public class RatingTests
{
    /// <summary>
    /// An ftp address opens no page, yet the thanks, the mark and the closing stay the same.
    /// </summary>
    [Theory]
    [InlineData(3, "https://example.org/zemble", 3, 1)]
    [InlineData(5, "https://example.org/zemble", 0, 1)]
    [InlineData(1, "ftp://example.org/zemble", 1, 0)]
    public void AnyStarThanksOpensTheStoreOnceAndCloses(int star, string store, int starsLit, int pages)
    {
        using var player = SettingsTests.Open(new PlayerSetup { Settings = new() { [Links.StoreSetting] = store } }.AtLevel(3));
        List<string> events = [];
        GameEventManager.Instance.EvtPauseGame += () => events.Add("pause");
        GameEventManager.Instance.EvtResumeGame += () => events.Add("resume");
        GameEventManager.Instance.EvtCloseLevelOffer += () => events.Add("closed");
        player.Tap("Rate");
        player.Wait(0.35f);
        Assert.False(player.CanTap("Star 1"));

        // The second tap must do nothing, or pages and events would be counted twice.
        player.DoubleTap($"Star {star}");
        Assert.True(player.Sees("Thanks You"));
        var pictures = player.Live<BtnStar>().Select(button => button.Node.GetInChildren<Image>()!.Sprite!.Path);
        // Stars 1 and 3 leave that many "icons/star" pictures; star 5 leaves none.
        Assert.Equal(starsLit, pictures.Count(path => path == "icons/star"));
        Assert.Equal((1, pages), (Prefs.GetInt(Const.AUTO_RATE), player.Platform.Opened.Count));

        player.Wait(1);
        Assert.IsType<PopupSettingMenu>(player.TopPopup);
        Assert.Equal(["pause", "resume", "closed"], events);
    }
}
