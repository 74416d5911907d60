/*
 * Photographs tutorial steps, with a separate player for each lesson or group of lessons. The
 * scenes choose what is taught through the setup's level and its untaught lessons, then move on by
 * following the paw, playing words or tapping. Snap holds a picture back until a tutorial is on
 * screen, and Follow does a run of paw steps.
 */
namespace Zemble.Playtest;

internal sealed class TutorialShots : IShotList
{
    public void Take(Album album)
    {
        Tiles(album);
        Wheel(album);
        Boosters(album);
        ChallengeAndShop(album);
        BonusWord(album);
        Restaurant(album);
    }

    /// <summary>
    /// Waits for a line of text or a paw, whichever comes first, and then for the given time. The
    /// name gets a prefix, so "tap" is saved as tutorial-tap.png.
    /// </summary>
    private static void Snap(Album album, Player player, string name, float after = 0.4f)
    {
        player.WaitUntil(() => player.TutorialLine != "" || player.TutorialPaw != null);
        player.Wait(after);
        album.Add(player, $"tutorial-{name}");
    }

    private static void Follow(Player player, int steps)
    {
        for (var step = 0; step < steps; step++) player.FollowPaw();
    }

    private static void Tiles(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup);
        Snap(album, player, "tap", after: 1);
        Follow(player, 3);
        Snap(album, player, "swipe", after: 0.8f);
        Follow(player, 1);
        Snap(album, player, "second-word", after: 1);
        player.WinLevel();
        player.OpenLevel();
        Snap(album, player, "confirm-letters", after: 1.5f);
        Follow(player, 3);
        Snap(album, player, "confirm");
    }

    private static void Wheel(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.OnTheWheel());
        Snap(album, player, "wheel", after: 1.5f);
        // This word is fixed, unlike those read from the level elsewhere, so it must be one that
        // the starting wheel level can form.
        player.FormWord("HOW");
        player.Release();
        Snap(album, player, "wheel-second-word", after: 1.5f);
        player.WinLevel();
        player.OpenLevel();
        Snap(album, player, "wheel-cat", after: 1);
    }

    private static void Boosters(Album album)
    {
        // The level also names the picture, giving booster-4, booster-6 and booster-8.
        foreach (var (lesson, level) in ((Lesson, int)[])[(Lesson.KittyPaw, 4), (Lesson.Catfish, 6), (Lesson.RaveduDezo, 8)])
        {
            using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(level).Untaught(lesson));
            player.OpenLevel();
            Snap(album, player, $"booster-{level}", after: 1.5f);
            // Only the Catfish lesson goes on to a second picture, taken after following the paw;
            // the others end here and their player is disposed.
            if (lesson != Lesson.Catfish) continue;
            player.FollowPaw();
            Snap(album, player, "pick-cell");
        }
    }

    private static void ChallengeAndShop(Album album)
    {
        // Both lessons are untaught in one setup because the same player meets them in turn, the
        // shop after "GotIt" is tapped.
        var setup = album.Setup.AtLevel(15).Untaught(Lesson.ChallengeWord, Lesson.Shop);
        using var player = new Player(ZembleGame.Start, setup.Storing(AdsManager.FirstInterstitialKey, 1));
        player.OpenLevel();
        Snap(album, player, "challenge", after: 1);
        player.Tap("GotIt");
        Snap(album, player, "shop", after: 1.2f);
    }

    private static void BonusWord(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(9).Untaught(Lesson.BonusWord));
        player.StartLevel();
        // Needs a level with at least one bonus word, or the index throws.
        player.EnterWord(player.BonusWords[0]);
        Snap(album, player, "bonus", after: 1.4f);
    }

    private static void Restaurant(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(58).Storing(TutorialManager.RestaurantKey, 0));
        player.WaitPastPopups(() => player.TutorialLine != "");
        Snap(album, player, "profit");
        player.ArriveHome();

        // Starts the tour directly by spawning its component, once the player is home.
        Scenes.Spawn("Tour").Add<TutorialNewRestaurant>();
        Snap(album, player, "tour-dish", after: 4);
        player.FollowPaw();
        player.Tap("PopupFloorInfo/Close");
        // Snap alone would be content with a line of text, so the paw is awaited first to be sure
        // it is in the picture.
        player.WaitUntil(() => player.TutorialPaw != null);
        Snap(album, player, "tour-floor");
    }
}
