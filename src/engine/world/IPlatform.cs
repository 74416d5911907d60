namespace Zemble.Engine;

/// <summary>What the machine around the window offers.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter ISO code, such as "de".</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Shows a web address or a local page in the browser.</summary>
    void Open(Uri address);

    void Notify(string title, string text);

    /// <summary>A short selection buzz, on hardware that has one.</summary>
    void Haptic();
}

/// <summary>A platform that only remembers what it was asked to do.</summary>
public sealed class NullPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; }

    public List<Uri> Opened { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public int Haptics { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void Haptic() => Haptics++;
}
