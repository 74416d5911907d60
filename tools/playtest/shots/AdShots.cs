/*
 * Photographs the banner, an interstitial and a video in one level, closing the interstitial
 * before the video opens.
 */
namespace Zemble.Playtest;

internal sealed class AdShots : IShotList
{
    public void Take(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(30));
        player.StartLevel();
        album.Add(player, "ad-banner");

        AdsManager.Instance.ShowInter(null);
        player.Wait(1);
        album.Add(player, "ad-interstitial");
        player.CloseAd();

        AdsManager.Instance.ShowVideo(null, null, null);
        player.Wait(2);
        album.Add(player, "ad-video");
        // Makes 5.6 seconds since the video was opened.
        player.Wait(3.6f);
        album.Add(player, "ad-video-ended");
    }
}
