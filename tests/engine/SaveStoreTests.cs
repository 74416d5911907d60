/*
 * Tests the save store against a real SQLite file in a temporary folder. Reopen closes the current
 * file and opens it again with a new store, so whatever is read afterwards must have come from
 * disk. Sql goes round the store with a connection of its own, to plant odd values, triggers or
 * foreign tables. Warnings from opening a file and log lines from commits are collected
 * separately, so tests can check how often each problem is reported.
 */
using Microsoft.Data.Sqlite;

namespace Zemble.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zemble-save");
    private readonly MemoryLog log = new();
    private readonly List<string> warnings = [];
    private SqliteSave? file;

    private string SavePath => Path.Combine(folder.FullName, "save.db");

    public void Dispose()
    {
        // Closed before its folder is deleted.
        file?.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void CommittedValuesComeBackWithTheirTypes()
    {
        // The quote, the null character and the emoji would break a statement or a string handled
        // carelessly. It serves as both key and value.
        const string Awkward = "'); DROP TABLE prefs; -- \0 \U0001F431";
        var store = Reopen();
        store.SetInt("deleted", 1);
        store.Commit();
        // The key is already on disk by now, so the commit has to remove it there and not just
        // from memory.
        store.Delete("deleted");
        store.SetInt("int", int.MinValue);
        store.SetFloat("float", 2);
        // Would come back as 7 if text were turned into a number on the way.
        store.SetString("digits", "007");
        store.SetString("empty", "");
        store.SetString(Awkward, Awkward);
        store.Commit();
        store.SetInt("uncommitted", 1);

        store = Reopen();

        Assert.Equal([Awkward, "digits", "empty", "float", "int"], store.Keys.Order(StringComparer.Ordinal));
        Assert.Equal((int.MinValue, 2f), (store.GetInt("int"), store.GetFloat("float")));
        Assert.Equal(("007", "", Awkward), (store.GetString("digits"), store.GetString("empty", "?"), store.GetString(Awkward)));
    }

    [Fact]
    public void AValueOfTheWrongTypeOrRangeReadsAsTheFallback()
    {
        // Creates the file and its table for the insert that follows.
        Reopen();
        Sql("INSERT INTO prefs VALUES ('text', '5'), ('huge', 1 << 40), ('real', 1e300), ('blob', x'01'), ('null', NULL)");

        var store = Reopen();

        // 1 << 40 is too large for an int and 1e300 for a float. Text that looks like a number is
        // not converted either.
        Assert.All(["text", "huge", "real", "blob", "null"], key => Assert.Equal((7, 7f), (store.GetInt(key, 7), store.GetFloat(key, 7))));
        // 'text' is missing here because its value is a proper string.
        Assert.All(["huge", "real", "blob", "null"], key => Assert.Equal("?", store.GetString(key, "?")));
    }

    [Theory]
    [InlineData("ABORT")]
    [InlineData("ROLLBACK")]
    public void AFailedCommitWritesNothingIsLoggedOnceAndIsTriedAgain(string failure)
    {
        var store = Reopen();
        // In SQLite, ABORT undoes the statement and leaves the transaction open, while ROLLBACK
        // ends the transaction itself. A failed commit has to cope with both.
        Sql($"CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN new.key = 'item' BEGIN SELECT RAISE({failure}, 'no room'); END");
        store.SetInt("gems", 50);
        store.SetInt("item", 1);

        store.Commit();
        store.Commit();
        // "gems" broke no rule, but it must not be written without "item".
        Assert.Empty(file!.Load());
        // Two commits failed for the same reason, yet one line is logged.
        Assert.Contains("no room", Assert.Single(log.Lines));

        Sql("DROP TRIGGER refuse");
        // Neither value is set again, so the store must have kept both as unsaved.
        store.Commit();
        Assert.Equal(["gems", "item"], Reopen().Keys.Order());
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void ADamagedSaveIsSetAsideUntouchedBesideEarlierOnes(string damage)
    {
        var store = Reopen();
        // Over 50,000 characters, so the file is long enough to be damaged at byte 8192.
        for (var i = 0; i < 500; i++) store.SetString($"key {i}", new string('x', 100));
        store.Commit();
        file!.Dispose();
        var bytes = File.ReadAllBytes(SavePath);
        // Cutting keeps the first half. Otherwise 4096 bytes are overwritten, either at the start,
        // where SQLite keeps its header, or further in with the header left whole.
        if (damage == "cut short") bytes = bytes[..(bytes.Length / 2)];
        else bytes.AsSpan(damage == "scribbled on" ? 8192 : 0, 4096).Fill(0x5a);
        File.WriteAllBytes(SavePath, bytes);
        // The first name is taken, so the damaged file must move to the next number and leave this
        // one alone.
        File.WriteAllText(SavePath + ".damaged-1", "earlier");

        store = Reopen();
        store.SetInt("fresh", 1);
        store.Commit();

        Assert.Equal(["fresh"], Reopen().Keys);
        // Two reopenings followed the damage but one warning came, so the replacement file opened
        // cleanly.
        Assert.Contains("save.db.damaged-2", Assert.Single(warnings));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-2"));
        Assert.Equal("earlier", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("prefs(key TEXT PRIMARY KEY, value ANY, extra ANY) STRICT")]
    [InlineData("prefs(key TEXT PRIMARY KEY, value ANY)")]
    [InlineData("prefs(key TEXT, value ANY) STRICT")]
    [InlineData("prefs(key TEXT PRIMARY KEY, value INTEGER) STRICT")]
    public void ASaveWithATableOfAnotherShapeIsSetAsideRatherThanNeverSaved(string table)
    {
        // The tables differ by an extra column, a missing STRICT, a missing primary key or a
        // narrower value type. The files themselves are sound databases.
        Sql($"CREATE TABLE {table}; INSERT INTO prefs(key, value) VALUES ('old', 1)");
        var bytes = File.ReadAllBytes(SavePath);

        var store = Reopen();
        store.SetString("fresh", "12");
        store.Commit();

        Assert.Equal("12", Reopen().GetString("fresh"));
        Assert.Contains("save.db.damaged-1", Assert.Single(warnings));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsAReasonNotToStart()
    {
        // A directory in the file's place can't be opened as a database. That must stop the start,
        // and the empty warnings show that nothing was reported as set aside.
        Directory.CreateDirectory(SavePath);

        Assert.Throws<StartupException>(Reopen);
        Assert.Empty(warnings);
    }

    private SaveStore Reopen()
    {
        // Closes without committing, so values not yet committed are lost, as one test expects.
        file?.Dispose();
        file = SqliteSave.Open(SavePath, warnings.Add);
        return new SaveStore(file, log);
    }

    private void Sql(string sql)
    {
        // Without pooling, disposing really closes the file, so it can then be read, moved or
        // deleted.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
