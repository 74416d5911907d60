using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Zemble.Engine;

public sealed class Font
{
    internal Font(SKTypeface typeface) => Typeface = typeface;

    public SKTypeface Typeface { get; }

    /// <summary>Whether it has a glyph for every character of the text but white space.</summary>
    public bool Covers(string text)
    {
        using var font = new SKFont(Typeface);
        return font.ContainsGlyphs(string.Concat(text.Where(character => !char.IsWhiteSpace(character))));
    }
}

/// <summary>The shipped Inter faces, and the system's fonts for the scripts that Inter lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<(Font Bold, Font Medium)> Inter = new(LoadInter);

    public static Font Bold => Inter.Value.Bold;

    public static Font Medium => Inter.Value.Medium;

    /// <summary>A font with all the text's glyphs, Inter for choice; null when the system has none.</summary>
    /// <param name="region">The end of the family name to prefer, such as "SC": regions draw a character differently.</param>
    public static Font? FindCovering(string text, string? region = null)
    {
        if (Bold.Covers(text)) return Bold;
        foreach (var file in SystemFontFiles())
        {
            if (SKTypeface.FromFile(file) is not { } typeface) continue;
            if (new Font(typeface) is var font && font.Covers(text)) return RegionalFace(file, region, text) ?? font;
            typeface.Dispose();
        }

        return null;
    }

    private static Font? RegionalFace(string file, string? region, string text)
    {
        for (var index = 0; region != null && SKTypeface.FromFile(file, index) is { } typeface; index++)
        {
            var font = new Font(typeface);
            if (typeface.FamilyName.EndsWith(region, StringComparison.Ordinal) && font.Covers(text)) return font;
            typeface.Dispose();
        }

        return null;
    }

    /// <summary>Bold sans faces come first, being closest to Inter, and among them the large files that hold whole scripts.</summary>
    private static IEnumerable<string> SystemFontFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".local/share/fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
        ];
        return folders
            .Where(Directory.Exists)
            .SelectMany(folder => new DirectoryInfo(folder).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => file.Extension.ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .OrderByDescending(file => (file.Name.Contains("Sans") ? 2 : 0) + (file.Name.Contains("Bold") ? 1 : 0))
            .ThenByDescending(file => file.Length)
            .Select(file => file.FullName);
    }

    /// <summary>The font package keeps its files in one resource: an index of paths, offsets and sizes, then the bytes.</summary>
    private static (Font, Font) LoadInter()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "inter.fonts"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!, Encoding.UTF8);
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var files = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();

        Font Open(string name)
        {
            var file = files.First(entry => entry.Path.EndsWith(name, StringComparison.Ordinal));
            reader.BaseStream.Position = dataStart + file.Offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(file.Size));
            return new Font(SKTypeface.FromData(data));
        }

        return (Open("Inter-Bold.ttf"), Open("Inter-Medium.ttf"));
    }
}
