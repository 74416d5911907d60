using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Zemble.Desktop;

public sealed class DesktopPlatform(ILogSink log) : IPlatform
{
    /// <summary>Read once, before the game sets a culture of its own.</summary>
    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) log.Write(LogLevel.Warning, $"Could not open the browser: {SDL_GetError()}");
    }

    /// <summary>Uses notify-send where it is installed. The texts are passed as arguments, never through a shell.</summary>
    public void Notify(string title, string text) => Task.Run(() =>
    {
        try
        {
            using var notifier = Process.Start("notify-send", ["--app-name=Zemble", "--", title, text]);
        }
        catch (Win32Exception)
        {
            log.Write(LogLevel.Info, "This desktop has no notifier.");
        }
    });

    /// <summary>A desktop has nothing to buzz.</summary>
    public void Haptic()
    {
    }
}
