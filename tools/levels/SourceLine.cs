namespace Zemble.Levels;

/// <summary>A line of an input file that remembers where it came from, for error messages.</summary>
internal sealed record SourceLine(string FileName, int Number, string Text)
{
    /// <summary>The file's lines without blank ones and comments.</summary>
    public static IEnumerable<SourceLine> Read(string path) =>
        File.ReadAllLines(path)
            .Select((text, index) => new SourceLine(Path.GetFileName(path), index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#');

    public ContentException Error(string problem) => new($"{FileName} line {Number}: {problem}\n  {Text}");

    /// <summary>Returns <paramref name="text"/> if it is a word, and blames this line if not.</summary>
    public string RequireWord(string text) =>
        text.Length > 0 && text.All(char.IsAsciiLetterLower)
            ? text
            : throw Error($"\"{text}\" is not a word in the letters a to z");
}
