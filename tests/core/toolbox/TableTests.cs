/*
 * Checks the two CSV readers, the download of a sheet and the filling of objects from a row, and
 * also how a stack is stored. Flat turns a table into one line, with ";" between cells and "|"
 * between rows, so a whole result can be compared as text. A table that ReadNew or the download
 * rejects comes back empty with a [ReadData] log line.
 */
using Zemble.Tests.Support;
using Zemble.Toolbox;

namespace Zemble.Tests.Core;

public class TableTests
{
    /// <summary>
    /// Spaces are kept, a cell beyond the header is dropped, a row with an empty first cell is
    /// skipped, and a short row yields just the cells it has.
    /// </summary>
    [Theory]
    [InlineData("a,b", "")]
    [InlineData("\"a\",b\r\n1, 2,3\r\n,skipped\r\n4", "a=1;b= 2|a=4")]
    [InlineData(null, "")]
    public void ReadSplitsAtEveryComma(string? text, string rows)
    {
        using var game = new BareGame();
        Assert.Equal(rows, Flat(CSVRead.Read(text)));
    }

    /// <summary>
    /// The last three tables fail for a repeated heading, a row longer than the header and a quote
    /// that is never closed.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\"x,y\",\"1\n2\"\r\n3", "a=x,y;b=1\n2|a=3")]
    [InlineData("a,b\n\"say \"\"hi\"\"\",\"\"\n1,2", "a=say \"hi\";b=|a=1;b=2")]
    [InlineData("a,a\n1,2", "")]
    [InlineData("a\n1,2", "")]
    [InlineData("a\n1\n\"2", "")]
    public void ReadNewUnderstandsQuotesAndReportsAMalformedTable(string text, string rows)
    {
        using var game = new BareGame();
        Assert.Equal(rows, Flat(CSVRead.ReadNew(text)));
        // The log must complain exactly when the table is empty.
        Assert.Equal(rows == "", game.LogLines.Any(line => line.Contains("[ReadData]")));
    }

    [Theory]
    [InlineData(200, "a=1")]
    [InlineData(500, "")]
    public void ASheetIsFetchedByItsEscapedId(int status, string rows)
    {
        using var server = new LoopbackServer(new Reply("a\n1", status));
        var setup = new PlayerSetup { Http = server.Client, Settings = new() { [CSVRead.AddressSetting] = $"{server.Address}sheets" } };
        using var player = new Player(ZembleGame.Register, setup);
        string? table = null;
        PlayerSetting.Instance.StartRoutine(CSVRead.ReadGSheet("../x&y", 7, read => table = Flat(read)));
        // The reply comes over a real connection, so stepping game time would not bring it.
        player.WaitInRealTime(() => table is not null);
        Assert.Equal(rows, table);
        var complained = player.Log.Lines.Any(line => line.StartsWith("[ReadData] The sheet could not be fetched", StringComparison.Ordinal));
        Assert.Equal(rows == "", complained);
        // The slash and ampersand in the id must be escaped, or they would split the path and the
        // query.
        Assert.Equal(["/sheets/..%2Fx%26y/export?format=csv&id=..%2Fx%26y&gid=7"], server.Requests);
    }

    [Fact]
    public void ACellThatDoesNotFitCostsOnlyItsOwnField()
    {
        using var game = new BareGame();
        // "free" is no number, so price keeps its default of 9. Goods split at "@" and then ":",
        // "gem" without a quantity leaves bonus null, and "other" matches no field.
        var offer = CSVRead.Create<Offer>(CSVRead.Read("price,name,goods,bonus,other\nfree,Feast,gem:2.5@fish:1,gem,x")[0]);
        Assert.Equal((9, "Feast", null), (offer.price, offer.name, offer.bonus));
        Assert.Equal([("gem", 2.5f), ("fish", 1f)], offer.goods!.items.Select(item => (item.id, item.quantity)));
    }

    [Fact]
    public void AStackStoresWhatItsListenersLeave()
    {
        using var game = new BareGame();
        var stack = new StackI { id = "fish" };
        stack.OnQuantityChanged += () =>
        {
            // Runs inside the setter for 8 and sets 5 from there. The outer call must not store
            // its 8 afterwards.
            if (stack.Quantity > 5) stack.Quantity = 5;
        };
        stack.Quantity = 8;

        // A second object with the same id shows what was stored, not what the first one holds in
        // memory.
        var loaded = new StackI { id = "fish" };
        loaded.Load();
        Assert.Equal(5, loaded.Quantity);
    }

    private static string Flat(List<Dictionary<string, string>> table) =>
        string.Join('|', table.Select(row => string.Join(';', row.Select(cell => $"{cell.Key}={cell.Value}"))));

    public sealed class Offer
    {
        public int price = 9;
        public string name = "";
        public Items? goods;
        public Item? bonus;
    }
}
