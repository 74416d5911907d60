using System.Globalization;
using System.Text.RegularExpressions;

namespace Zemble.Core;

/// <summary>
/// Reads semicolon-separated tables whose first line names the columns. Every read switches the thread to US English for
/// good, so that the game's numbers look the same on every device.
/// </summary>
public static class CSVReader
{
    private const string SPLIT_RE = ";";
    private const string LINE_SPLIT_RE = @"\n|\r";
    private const char TRIM_CHARS = '"';

    /// <summary>Stands for a blank inside a cell.</summary>
    private const string space = "|";

    private static readonly char[] LineSeparators = ['\n', '\r', '\u2028'];

    public static List<Dictionary<string, string>> ReadStringDataType(string? data) => Rows(Lines(data), Unescape);

    /// <summary>Reads a table and leaves its vertical bars alone.</summary>
    public static List<Dictionary<string, string>> Read(TextFile? file) => Rows(Lines(file?.Text), Unquote);

    /// <summary>Reads the content file of that name; a missing one has no rows.</summary>
    public static List<Dictionary<string, string>> Read(string file) => Read(TextFile.Load(file));

    public static List<Dictionary<string, string>> ReadStringData(string? data)
    {
        var lines = SeparatedLines(data);
        Log.Info($"Line: {lines.Length}");
        return Rows(lines, Unescape);
    }

    /// <summary>Maps each row's first cell to its second; of two rows with one key, the later holds.</summary>
    public static Dictionary<string, string> ReadKeyValue(string? data) => Pairs(Lines(data));

    public static Dictionary<string, string> ReadKeyValueType(string? data) => Pairs(SeparatedLines(data));

    private static string[] Lines(string? data) => Regex.Split(data ?? "", LINE_SPLIT_RE);

    private static string[] SeparatedLines(string? data) => (data ?? "").Split(LineSeparators);

    private static List<Dictionary<string, string>> Rows(string[] lines, Func<string, string> clean)
    {
        var header = lines[0].Split(SPLIT_RE);
        var rows = new List<Dictionary<string, string>>();
        foreach (var cells in Body(lines))
        {
            var row = new Dictionary<string, string>();
            foreach (var (column, cell) in header.Zip(cells))
                row[column] = clean(cell);
            rows.Add(row);
        }
        return rows;
    }

    private static Dictionary<string, string> Pairs(string[] lines)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var cells in Body(lines).Where(cells => cells.Length >= 2))
            pairs[Unescape(cells[0])] = Unescape(cells[1]);
        return pairs;
    }

    private static IEnumerable<string[]> Body(string[] lines)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-us");
        return lines.Skip(1).Select(line => line.Split(SPLIT_RE)).Where(cells => cells[0].Length > 0);
    }

    private static string Unquote(string cell) => cell.Trim(TRIM_CHARS);

    private static string Unescape(string cell) => Unquote(cell).Replace(space, " ");
}
