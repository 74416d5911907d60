namespace Zemble.Engine;

/// <summary>The running application, as the current world sees it.</summary>
public static class App
{
    public static IPlatform Platform => World.Current.Options.Platform;

    public static AppSettings Settings => World.Current.Options.Settings;

    public static ContentFolder Content => World.Current.Content;

    public static string Version => World.Current.Options.Version;

    /// <summary>The game was started with --dev.</summary>
    public static bool IsDeveloper => World.Current.Options.IsDeveloper;
}
