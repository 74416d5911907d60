namespace Zemble.Screens;

/// <summary>The two pages that the game opens in the browser. A setting that is no http or https address counts as absent.</summary>
public static class Links
{
    public const string PrivacySetting = "privacyAddress";
    public const string StoreSetting = "storeAddress";

    private const string ShippedPrivacyPage = "privacy.html";

    public static void OpenPrivacy() =>
        App.Platform.Open(App.Settings.WebAddress(PrivacySetting) ?? new Uri(App.Content.PathOf(ShippedPrivacyPage)));

    public static void OpenStore()
    {
        if (App.Settings.WebAddress(StoreSetting) is { } address)
            App.Platform.Open(address);
    }
}
