namespace Zemble.Core;

/// <summary>The text of a content file.</summary>
public sealed record TextFile(string Text)
{
    /// <summary>The content file with a name such as "cats.csv", or null if there is none.</summary>
    public static TextFile? Load(string name) => App.Content.ReadText(name) is { } text ? new TextFile(text) : null;
}
