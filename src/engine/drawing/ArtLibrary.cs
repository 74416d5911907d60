using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zemble.Engine;

/// <summary>The SVG files, each parsed once. Safe to use from any thread.</summary>
public sealed partial class ArtLibrary(string root)
{
    private readonly ConcurrentDictionary<string, Rect> boxes = new();
    private readonly ConcurrentDictionary<(string Path, string? Recolor), Lazy<SKPicture>> pictures = new();

    static ArtLibrary() => NativeHeap.MapLargeBlocks();

    /// <summary>Every picture's name, in name order.</summary>
    public IEnumerable<string> Names => !Directory.Exists(root) ? [] : Directory
        .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>Parses a picture now, on the calling thread, so that its first use is quick.</summary>
    public void Preload(Sprite sprite) => PictureOf(sprite);

    /// <summary>The picture's box around its own origin, with y up. It throws when the file is missing.</summary>
    internal Rect BoxOf(Sprite sprite) => boxes.GetOrAdd(sprite.Path, static (path, library) => library.ReadBox(path), this);

    internal SKPicture PictureOf(Sprite sprite) =>
        pictures.GetOrAdd((sprite.Path, sprite.Recolor), key => new Lazy<SKPicture>(() => Parse(key.Path, key.Recolor))).Value;

    [GeneratedRegex("""viewBox="([-\d.]+)[ ,]+([-\d.]+)[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox { get; }

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor { get; }

    private string Read(string path) => File.ReadAllText(Path.Combine(root, path + ".svg"));

    private Rect ReadBox(string path)
    {
        var match = ViewBox.Match(Read(path));
        if (!match.Success) throw new InvalidDataException($"The picture '{path}' has no viewBox.");
        float Number(int group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        return new Rect(Number(1), -Number(2) - Number(4), Number(3), Number(4));
    }

    private SKPicture Parse(string path, string? recolor)
    {
        var text = Read(path);
        if (recolor != null)
        {
            var swaps = recolor.Split(' ').Select(pair => pair.Split('>')).ToLookup(pair => pair[0], pair => pair[1]);
            var swapped = HexColor.Replace(text, color => swaps[color.Value].LastOrDefault(color.Value));
            if (swapped == text) return PictureOf(new Sprite(path));
            text = swapped;
        }

        // Recording the picture again keeps only the drawing commands and lets the parsed document go.
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new InvalidDataException($"The picture '{path}' is empty.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
