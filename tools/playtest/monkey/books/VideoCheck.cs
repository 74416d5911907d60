namespace Zemble.Playtest.Monkeys;

/// <summary>A video that is watched to its end and closed must bring its reward, unless the game ends first.</summary>
internal sealed class VideoCheck(Diary diary)
{
    private const double RewardPatience = 2;

    private FullScreenAd? finished;
    private double lastSeen;

    /// <summary>Runs before the frame's payments are booked, as they may use a video that has only just ended.</summary>
    public void Check(Frame frame)
    {
        var showing = frame.Player.World.Shared<HouseAds>().Showing;
        if (showing is HouseVideo { IsFinished: true })
        {
            if (showing != finished)
            {
                frame.Require(!frame.HasUnusedVideo, "A second video was watched before the first had paid");
                diary.Write("a video has played to its end");
                (finished, frame.HasUnusedVideo) = (showing, true);
            }

            lastSeen = frame.Player.Elapsed;
        }

        // A letter or a cat's skill is no part of the wealth; the game's count of videos shows that it was given.
        if (frame.Rise(Const.COUNT_VIDEO_ADS) > 0 && !PopupLuckySpin.Exists) frame.UseVideo("A letter or a skill");
        frame.Require(!frame.HasUnusedVideo || frame.Player.Elapsed - lastSeen < RewardPatience, "A video brought no reward");
    }
}
