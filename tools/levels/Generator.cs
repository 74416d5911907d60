namespace Zemble.Levels;

public static class Generator
{
    /// <summary>
    /// Writes levels.json and dictionary.json into the repository's content folder and returns a summary.
    /// A <see cref="ContentException"/> leaves both files as they were.
    /// </summary>
    public static string Run(string repositoryRoot)
    {
        var lexicon = new Lexicon(Read("lexicon.txt"));
        var ordinaryWords = Read("words.txt").Select(line => line.RequireWord(line.Text));
        var levels = LevelBuilder.Build(LevelPlan.Parse(Read("plan.txt")), ordinaryWords, lexicon);
        var words = levels.SelectMany(level => level.Accepted).Distinct().Order(StringComparer.Ordinal).ToList();

        var content = Directory.CreateDirectory(Path.Combine(repositoryRoot, "content")).FullName;
        (string Path, string Text)[] files =
        [
            (Path.Combine(content, "levels.json"), ContentJson.Levels(levels)),
            (Path.Combine(content, "dictionary.json"), ContentJson.Dictionary(words, lexicon)),
        ];
        // Both are written in full before either is replaced, so a full disk cannot leave half a file.
        foreach (var (path, text) in files)
            File.WriteAllText(path + ".tmp", text);
        foreach (var (path, _) in files)
            File.Move(path + ".tmp", path, overwrite: true);
        return $"Wrote {levels.Count} levels and the meanings of {words.Count} words.";

        IEnumerable<SourceLine> Read(string name) => SourceLine.Read(Path.Combine(repositoryRoot, "tools", "levels", name));
    }
}
