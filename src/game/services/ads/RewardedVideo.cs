namespace Zemble.Services;

/// <summary>The usual ways to ask for a rewarded video on a tap.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video, reported under <paramref name="location"/> if one is given, or says that there is none.</summary>
    public static bool TryShow(string? location, AdsEvent.NoParamEvent rewarded, AdsEvent.NoParamEvent closed)
    {
        if (!AdsManager.Instance.CheckVideo())
        {
            GlobalSetting.Instance.ShowToastUI("NO INTERNET CONNECTION");
            return false;
        }

        if (location is not null)
            GlobalEventManager.Instance.OnTrackingShowVideoAds(location);
        AdsManager.Instance.ShowVideo(rewarded, closed, null);
        return true;
    }

    /// <summary>The same for a double reward or a revive, which are not reported and word their refusal differently.</summary>
    public static void ShowForExtra(AdsEvent.NoParamEvent rewarded, AdsEvent.NoParamEvent closed)
    {
        if (AdsManager.Instance.CheckVideo())
            AdsManager.Instance.ShowVideo(rewarded, closed, null);
        else
            GlobalSetting.Instance.ShowToast("NO ADS TO SHOW");
    }
}
