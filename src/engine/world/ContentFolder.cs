using System.Collections.Concurrent;

namespace Zemble.Engine;

/// <summary>The shipped files, with caches of what was decoded from them. Read-only, so worlds and threads may share one.</summary>
public sealed class ContentFolder
{
    private readonly ConcurrentDictionary<string, AudioClip?> clips = new();

    public ContentFolder(string root)
    {
        Root = root;
        Art = new ArtLibrary(Path.Combine(root, "art"));
    }

    public string Root { get; }

    public ArtLibrary Art { get; }

    /// <summary>The "content" folder beside the executable, whatever the working directory.</summary>
    public static ContentFolder BesideExecutable() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The text of a file such as "levels.json", or null when there is none.</summary>
    public string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The clip under audio/ with a name such as "sfx/TakeGem", or null. The same name always gives the same object.</summary>
    public AudioClip? Clip(string name) =>
        clips.GetOrAdd(PathOf($"audio/{name}.ogg"), path => File.Exists(path) ? new AudioClip(path) : null);

    /// <summary>Every clip of one folder under audio/, in name order.</summary>
    public AudioClip[] Clips(string folder)
    {
        var path = PathOf($"audio/{folder}");
        if (!Directory.Exists(path)) return [];
        var names = Directory.GetFiles(path, "*.ogg").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
        return [.. names.Select(name => Clip($"{folder}/{name}")!)];
    }

    /// <summary>Parses every picture and decodes every short clip, so that no first use stalls a frame. Meant for a worker thread.</summary>
    public void WarmUp(ILogSink log)
    {
        foreach (var clip in Clips("sfx").Concat(Clips("voice"))) Preload($"sound '{clip.Name}'", clip.Preload, log);
        foreach (var name in Art.Names) Preload($"picture '{name}'", () => Art.Preload(name), log);
    }

    private static void Preload(string what, Action preload, ILogSink log)
    {
        try
        {
            preload();
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"The {what} cannot be read: {fault.Message}");
        }
    }
}
