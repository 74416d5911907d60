/*
 * Tests the popup that shows a word's meaning, opened from a cell of the board, directly by a
 * call, or from the list of bonus words. The first two tests use the small level from SmallLevel,
 * whose helpers place cells and enter words; the last uses the shipped level that has the most
 * bonus words. The tests page with Next and Previous and read the position text, such as 1/2.
 */
using Zemble.Tests.Puzzle;
using Zemble.Tests.Support;
using static Zemble.Tests.Puzzle.SmallLevel;

namespace Zemble.Tests.Screens;

public sealed class WordPopupTests
{
    [Fact]
    public void An_opened_cell_shows_its_first_found_word_and_pauses_the_level_meanwhile()
    {
        using var player = Play();
        Assert.False(player.CanTap("Dictionary"));
        // This cell is open but belongs to no word found so far, so touching it must show nothing.
        Cell(2, 2).OpenLetter(false);
        player.Touch(Cell(2, 2));
        Assert.False(PopupDictionary.Exists);
        player.Enter("CAT", "CAST");

        player.Touch(Cell(0, 0));
        player.Wait(0.5f);
        Assert.True(player.Sees("1/2") && player.Sees("1. (noun)") && !player.CanTap("Previous"));
        Assert.True(LetterBoard.Instance.isPause);
        player.Tap("Next");
        Assert.True(player.Sees("2/2") && player.Sees("CAST") && !player.CanTap("Next"));

        // A tap beside the popup's buttons closes it, and the board must then run again.
        player.TapAt(new Vector2(20, 300));
        player.Wait(0.5f);
        Assert.False(LetterBoard.Instance.isPause);
        Assert.False(DictionaryNotification.Instance.imgNoti!.Enabled);
    }

    [Fact]
    public void A_meaning_that_arrives_late_is_not_written_under_another_word()
    {
        // Holds the server's reply back until the popup has moved on from MEWMEW to CAT.
        var release = new TaskCompletionSource();
        var late = new Reply("""[{"partOfSpeech":"noun","text":"Fashionably late."}]""") { SentAfter = release.Task };
        using var server = new LoopbackServer(late);
        using var player = Play(setup => WordDictionaryTests.Online(server).AtLevel(Number));
        PopupDictionary.Instance.Show(["MEWMEW", "CAT"], "MEWMEW");
        player.Tap("Next");

        release.SetResult();
        // The log line proves that the meaning has arrived; without this wait, the next assertion
        // would pass simply by being early.
        player.WaitInRealTime(() => player.Log.Lines.Any(line => line.Contains("Fashionably")));
        Assert.False(player.Sees("Fashionably"));

        player.Tap("Previous");
        Assert.True(player.Sees("Fashionably"));
    }

    [Fact]
    public void The_bonus_list_has_a_row_for_every_word_and_each_looks_its_word_up()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(Number));
        // The levels are read from DataManager, so its data must be prepared first.
        player.WaitUntil(() => GlobalSetting.Existing is { IsPrepared: true });
        var richest = DataManager.Instance.Level.MaxBy(level => level.BonusWordCount)!;
        player.JumpToLevel(richest.level);
        var words = player.BonusWords;
        foreach (var word in words) Board.CheckWord(word, null);

        player.Tap(GameUIManager.Instance.btnBonusWord);
        // Opening the last word makes the popup's position n/n; the list's own count is written
        // with spaces, n / n.
        player.Tap(words[^1]);
        player.Wait(0.5f);

        Assert.Equal(words, player.Live<BonusWordItem>().Select(item => item.Word));
        Assert.True(player.Sees($"{words.Count} / {words.Count}") && player.Sees($"{words.Count}/{words.Count}"));
    }
}
