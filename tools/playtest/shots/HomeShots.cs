/*
 * Photographs the home screen in four scenes, each run by a player of its own that starts from the
 * album's setup at a chosen level and is disposed when the scene ends. Inside a scene the steps
 * share that player, so a picture depends on the taps, waits and restarts before it.
 */
namespace Zemble.Playtest;

internal sealed class HomeShots : IShotList
{
    public void Take(Album album)
    {
        Arrival(album);
        Tower(album);
        Build(album);
        Profit(album);
    }

    private static void Arrival(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(7));
        // Waits only for ControAnimHome, since the first picture must catch the intro part-way;
        // ArriveHome follows once it is saved.
        player.WaitUntil(() => ControAnimHome.Exists);
        player.Wait(1.05f);
        album.Add(player, "home-intro");
        player.ArriveHome();
        album.Add(player, "home-one-floor");
    }

    private static void Tower(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(570) with { IsDeveloper = true });
        player.ArriveHome();
        GlobalSetting.Instance.SetMemberTime();
        player.Wait(12);
        album.Add(player, "home-ten-floors");
        player.Wheel(Screen.Size / 2, -11);
        player.Wait(2);
        album.Add(player, "home-scrolled");
        HomeUIManager.Instance.CollectSuperMeow(1);
        player.Wait(0.5f);
        album.Add(player, "home-collect");
    }

    private static void Build(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(145));
        player.WaitUntil(() => DataManager.Exist);
        // Set as soon as DataManager exists and before the intro is awaited. The waits after it
        // add up, so the pictures fall at about 2.4, 4.15 and 4.85.
        DataManager.Instance.IsNewFloorOpened = true;
        player.AwaitHomeIntro();
        player.Wait(2.4f);
        album.Add(player, "home-building");
        player.Wait(1.75f);
        album.Add(player, "home-floor-rising");
        player.Wait(0.7f);
        album.Add(player, "home-floor-built");
    }

    private static void Profit(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(58).Storing(Const.GEM, 240));
        player.ArriveHome();
        // Restarts the same player instead of making a new one, here after 37 minutes away and
        // later after a further hour.
        player.Restart(away: TimeSpan.FromMinutes(37));
        player.ArriveHome();
        album.Add(player, "home");
        player.Tap("Profit");
        player.Wait(1);
        album.Add(player, "profit-earning");
        player.Restart(away: TimeSpan.FromHours(1));
        player.ArriveHome();
        player.Tap("Profit");
        player.Wait(1);
        album.Add(player, "profit-full");
    }
}
