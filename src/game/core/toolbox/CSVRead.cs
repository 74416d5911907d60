using System.Text;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Zemble.Toolbox;

/// <summary>Reads comma-separated tables whose first line names the columns. Input that cannot be read gives no rows.</summary>
public static partial class CSVRead
{
    /// <summary>The address under which "SHEET/export" gives a spreadsheet as text.</summary>
    public const string AddressSetting = "sheetExportAddress";

    private const string SPLIT_RE = ",";
    private const string NoData = "[ReadData] Read data null";

    private static readonly char[] LINE_SPLIT_RE = ['\n', '\r'];
    private static readonly char[] TRIM_CHARS = ['"', '\r'];

    public static List<Row> Read(TextFile? textAsset) => Read(textAsset?.Text);

    /// <summary>Splits at every comma, quoted or not, and skips lines whose first cell is empty.</summary>
    public static List<Row> Read(string? data)
    {
        if (data is null)
            return Refuse(NoData);
        var lines = data.Split(LINE_SPLIT_RE).Select(line => line.Split(SPLIT_RE)).ToList();
        var columns = lines[0].Select(name => name.Trim(TRIM_CHARS)).ToList();
        return [.. lines.Skip(1).Where(cells => cells[0].Length > 0).Select(cells => RowOf(columns, cells))];
    }

    /// <summary>Understands quotes: a quoted cell may hold commas, line feeds and doubled quotes.</summary>
    public static List<Row> ReadNew(string? data)
    {
        if (data is null)
            return Refuse(NoData);
        if (SplitQuoted(data + '\n') is not [var columns, .. var lines])
            return Refuse("[ReadData] A quoted cell is never closed");
        if (columns.Distinct().Count() < columns.Count)
            return Refuse("[ReadData] Two columns have the same name");
        if (lines.Exists(cells => cells.Count > columns.Count))
            return Refuse("[ReadData] A row has more cells than there are columns");
        return lines.ConvertAll(cells => RowOf(columns, cells));
    }

    /// <summary>A routine that downloads one tab of an online spreadsheet, and hands its table to <paramref name="done"/>.</summary>
    public static IEnumerator<Wait> ReadGSheet(string sheet, int gid, Action<List<Row>> done)
    {
        if (ExportAddress(sheet, gid) is not { } address)
        {
            done(Refuse("[ReadData] There is no address for that sheet"));
            yield break;
        }

        var request = WebRequest.Get(address);
        while (!request.IsDone)
            yield return Wait.Frame;
        if (request.Succeeded)
            Log.Info(request.Text);
        done(request.Succeeded ? ReadNew(request.Text) : Refuse($"[ReadData] The sheet could not be fetched: {request.Error}"));
    }

    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    private static Uri? ExportAddress(string sheet, int gid)
    {
        // Escaping leaves dots alone, and an id of nothing else would climb out of the path.
        if (App.Settings.WebAddress(AddressSetting) is not { } root || sheet.Trim('.').Length == 0)
            return null;
        var id = Uri.EscapeDataString(sheet);
        return new Uri($"{root.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{id}/export?format=csv&id={id}&gid={gid}");
    }

    /// <summary>The cells of each line; null when the text ends inside quotes.</summary>
    private static List<List<string>>? SplitQuoted(string text)
    {
        List<List<string>> lines = [[]];
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' when isQuoted && text[i + 1] == '"':
                    cell.Append(text[i++]);
                    break;
                case '"':
                    isQuoted = !isQuoted;
                    break;
                case ',' or '\n' when !isQuoted:
                    // The enclosing quotes are gone already; any that are left belong to the text.
                    lines[^1].Add(cell.ToString().Trim('\r'));
                    cell.Clear();
                    if (text[i] == '\n')
                        lines.Add([]);
                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }

        return isQuoted ? null : lines[..^1];
    }

    private static Row RowOf(IEnumerable<string> columns, IEnumerable<string> cells)
    {
        var row = new Row();
        foreach (var (column, cell) in columns.Zip(cells))
            SetOrAdd(row, column, cell);
        return row;
    }

    private static List<Row> Refuse(string why)
    {
        Log.Error(why);
        return [];
    }
}
