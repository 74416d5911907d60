namespace Zemble.Services;

/// <summary>The analytics events, under the names that are sent. The numbers 15 to 17 are reserved.</summary>
public enum EVENT_NAME
{
    level_play,
    level_win,
    level_quit,
    tutorial_begin,
    tutorial_complete,
    currency_earn,
    resource_earn,
    currency_spend,
    resource_spend,
    ads_interstitial_load,
    ads_interstitial_show,
    ads_interstitial_times,
    ads_rewarded_show,
    ads_rewarded_complete,
    ads_rewarded_times,
    validate_style = 18,
    ads_click,
}
