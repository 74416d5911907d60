/*
 * Tests the game's word dictionary: which words were found, which bonus words wait to be paid, and
 * the meanings it caches or fetches over HTTP. Start boots a player at level 3 and returns once
 * the settings are prepared, which the dictionary calls rely on. A LoopbackServer plays the
 * meaning service, and Online points the game's settings at it. CachedMeaning reads an answer that
 * is given at once, while Fetch waits in real time for one from the server.
 */
using Zemble.Tests.Support;

namespace Zemble.Tests.Puzzle;

public sealed class WordDictionaryTests
{
    /// <summary>
    /// The ampersand would split the query string if it were not escaped, so the expected request
    /// holds it as %26.
    /// </summary>
    private const string Key = "s3cret&key";
    /// <summary>
    /// The noun comes first here and its text carries a tag. The formatted meaning is expected to
    /// list the verb first and to drop the tag.
    /// </summary>
    private const string TwoSenses =
        """[{"partOfSpeech":"noun","text":"A <xref>cat</xref>.","id":7},{"partOfSpeech":"verb","text":"To nap."}]""";

    private static WordDictionary Dictionary => WordDictionary.Instance;

    [Fact]
    public void Found_and_collected_words_outlive_a_killed_game_and_count_once()
    {
        using var player = Start(new PlayerSetup().Storing(WordDictionary.KEY_FIND, """{ "old": "old" } """));
        Assert.True(Dictionary.FindNewWord("Cat"));
        Assert.False(Dictionary.FindNewWord("cat"));
        Dictionary.CheckNewBonusWord("CAT");
        Dictionary.CheckNewBonusWord("CAT");
        // One frame runs between the last word and the kill, and the test asks for no save itself,
        // so the words must be stored by then.
        player.Step();

        player.Restart(kill: true);
        WaitForBoot(player);

        Assert.False(Dictionary.FindNewWord("CAT"));
        // Found words are kept in lower case beside those stored earlier, while the bonus list
        // below holds upper case.
        Assert.Equal(new() { ["old"] = "old", ["cat"] = "cat" }, Stored.GetJson<Dictionary<string, string>>(WordDictionary.KEY_FIND));
        Assert.Equal(["CAT"], Dictionary.lstCurrentBonusWord);
        Assert.Equal(1, PlayerData.Instance.BonusWord);
    }

    /// <summary>
    /// An empty text, a cut-off one, a null and a null entry all bring back the built-in meanings,
    /// which know the cat. The last cache is readable and holds only a dog, so it is used as it is
    /// and the cat stays unknown.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"cat":{"word":""", true)]
    [InlineData("null", true)]
    [InlineData("""{"cat":null}""", true)]
    [InlineData("""{"dog":{"word":"dog","datas":[]}}""", false)]
    public void The_built_in_meanings_stand_in_for_a_stored_cache_that_cannot_be_read(string stored, bool knowsCat)
    {
        using var player = Start(new PlayerSetup().Storing(WordDictionary.KEY_MEAN, stored));
        Assert.Equal(knowsCat, CachedMeaning("CAT") != null);
    }

    [Fact]
    public void A_fetched_meaning_is_asked_for_safely_and_kept_beside_the_built_in_ones()
    {
        // The answer repeats the request target and the plain key, so a log line that quotes
        // either the address or the answer unmasked would fail the check on the log.
        using var server = new LoopbackServer(target => TwoSenses.Replace("\"id\":7", $"\"asked\":\"{target} {Key}\""));
        using var player = Start(Online(server));

        // The slash and question mark must be escaped to keep the word a single path segment, and
        // the capitals are lowered before asking.
        var meaning = Fetch(player, "Mew/Mew?");

        Assert.Equal("<b>1. (verb)</b>\n\nTo nap.\n\n<b>2. (noun)</b>\n\nA cat.\n\n", meaning?.ToString());
        Assert.Equal(
            "/v4/word.json/mew%2Fmew%3F/definitions?limit=3&includeRelated=False&sourceDictionaries=wiktionary"
            + "&useCanonical=True&includeTags=False&api_key=s3cret%26key",
            Assert.Single(server.Requests));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("s3cret"));

        Dictionary.FindNewWord("cat");
        player.Restart();
        WaitForBoot(player);
        // CachedMeaning does not wait, so after the restart this meaning can only come from
        // storage.
        Assert.Equal(meaning!.ToString(), CachedMeaning("mew/mew?")?.ToString());
        Assert.NotNull(CachedMeaning("cat"));
    }

    [Fact]
    public void A_slow_failing_oversized_or_malformed_answer_stores_nothing()
    {
        // The second and third replies hold valid meanings, so only the status and the size can be
        // the reason to refuse them. The padding alone is already as long as the largest answer
        // allowed.
        Reply[] replies =
        [
            Reply.Never, new(TwoSenses, 500), TwoSenses + new string(' ', DefinitionService.LargestAnswer),
            "<html>", "[]", "[null]", "[{}]", """[{"text":null}]""", """{"text":"A cat."}""", TwoSenses[..40],
        ];
        var asked = 0;
        // The counter picks the replies in turn, and Interlocked keeps it right if requests are
        // served on several threads. Past the end ElementAtOrDefault gives null, so the eleventh
        // request gets the good answer.
        using var server = new LoopbackServer(_ => replies.ElementAtOrDefault(Interlocked.Increment(ref asked) - 1) ?? TwoSenses);
        using var player = Start(Online(server));
        var heard = new List<WordMean>();

        for (var count = 1; count <= replies.Length; count++)
        {
            // Asking for the same word each time also shows that a failure is not remembered, or
            // the server would see no further request.
            Dictionary.GetMean("mewmew", heard.Add);
            player.WaitInRealTime(() => server.Requests.Count == count && asked == count);
        }

        // Every answer small enough to be read is logged, which tells when the last of them has been dealt with.
        player.WaitInRealTime(() => replies[3..].All(reply => player.Log.Lines.Contains(reply.Body)));
        Assert.Empty(heard);
        Assert.Equal(2, Fetch(player, "mewmew")?.datas.Count);
        Assert.Equal(replies.Length + 1, server.Requests.Count);
    }

    [Fact]
    public void Without_a_service_address_nothing_is_asked_for()
    {
        using var server = new LoopbackServer(TwoSenses);
        // The key is set but the address is not. The client still leads to the server, so a
        // request sent by mistake would be recorded there.
        using var player = Start(new PlayerSetup { Http = server.Client, Settings = new() { [DefinitionService.KeySetting] = Key } });
        var heard = new List<WordMean>();

        Dictionary.GetMean("mewmew", heard.Add);
        player.StartLevel();
        player.Wait(3);

        Assert.Empty(heard);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_save_with_no_new_meaning_does_not_write_the_cache_out_again()
    {
        using var player = Start(new PlayerSetup());
        Dictionary.FindNewWord("cat");
        Dictionary.SaveData();
        var saved = Prefs.GetString(WordDictionary.KEY_MEAN);
        // This changes the found words but adds no meaning, so the next save has no reason to
        // serialise the cache.
        Dictionary.FindNewWord("act");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Dictionary.SaveData();

        // Writing the cache out would allocate at least its whole text, so a small allocation
        // shows that it was skipped. The counter covers this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Contains("\"cat\"", saved);
    }

    internal static PlayerSetup Online(LoopbackServer server) => new()
    {
        Http = server.Client,
        Settings = new() { [DefinitionService.AddressSetting] = server.Address.ToString(), [DefinitionService.KeySetting] = Key },
    };

    private static Player Start(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(3));
        WaitForBoot(player);
        return player;
    }

    /// <summary>
    /// The pattern is also false while no GlobalSetting exists, so waiting can begin right after a
    /// start or restart.
    /// </summary>
    private static void WaitForBoot(Player player) => player.WaitUntil(() => GlobalSetting.Existing is { IsPrepared: true });

    private static WordMean? CachedMeaning(string word)
    {
        WordMean? cached = null;
        Dictionary.GetMean(word, meaning => cached = meaning);
        return cached;
    }

    private static WordMean? Fetch(Player player, string word)
    {
        WordMean? fetched = null;
        Dictionary.GetMean(word, meaning => fetched = meaning);
        player.WaitInRealTime(() => fetched != null);
        return fetched;
    }
}
