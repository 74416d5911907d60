/*
 * Checks what a level remembers when the game is killed, restarted or replayed. The tests either
 * play and then call KillAndReturn, or plant a JSON record under WordBoard.RecordKey before the
 * game starts. Results are read from OpenLetters, which has one character per cell in the order of
 * creation: the four cells of CAST, then (0, 1), (0, 2), (2, 1), (2, 2), (-2, 2) and (-1, 2).
 * Waits after a return give the resume time to finish before the cells are compared.
 */
using static Zemble.Tests.Puzzle.SmallLevel;

namespace Zemble.Tests.Puzzle;

public sealed class ResumeTests
{
    [Fact]
    public void A_killed_game_resumes_its_words_and_letters_and_pays_none_of_them_again()
    {
        using var player = Play();
        player.Enter("CAT", "SCAT");
        Cell(3, 0).OpenLetter(false);
        player.Step();

        // Of the three T cells, (0, 2) was opened by CAT and (3, 0) by hand, so only (2, 2) may be
        // counted right after the return.
        player.KillAndReturn();
        // Neither a booster nor a word that comes before the resume may be fooled by cells that still look closed.
        Assert.Equal(1, Board.CountAppearTimes('t'));
        Cell(3, 0).OpenLetter(false);
        player.Wait(3);

        Assert.Equal("C..TAT....", OpenLetters);
        Assert.Equal(["CAT", "SCAT"], Board.BonusAndWordsOpended);
        Assert.True(Board.notiBonus!.Active);
        // One gem for each opened cell of CAST: the C that CAT shares and the T at (3, 0). Opening
        // that T again after the return adds nothing.
        Assert.Equal(2, Gems);
    }

    /// <summary>
    /// The delays put the kill at the submit itself and at two moments soon after it. Each time the
    /// four cells must end up open and paid with four gems, neither lost nor doubled.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_challenge_word_pays_exactly_once_whenever_the_game_is_killed(float secondsAfterSubmit)
    {
        using var player = Play();
        player.FormWord("CAST");
        player.SubmitWord();
        player.Wait(secondsAfterSubmit);

        player.KillAndReturn();
        player.Wait(3);

        Assert.Equal("CAST......", OpenLetters);
        Assert.Equal(4, Gems);
        Assert.True(WordDictionary.Instance.CheckWordFinded("CAST"));
    }

    /// <summary>
    /// In turn: JSON that is cut off, a record without lists, one for another level, and one with
    /// valid and invalid entries mixed. From the last, CAT opens C, A and T, and the letter at (2,
    /// 1) opens the A in seventh place. DOG, the null, the repeated CAT and the cell (9, 9) change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"lvData":{"level":3},"WordOpen""", "..........")]
    [InlineData("""{"lvData":{"level":3}}""", "..........")]
    [InlineData("""{"lvData":{"level":2},"WordOpended":["CAT"]}""", "..........")]
    [InlineData(
        """
        {"lvData":{"level":3},"WordOpended":["DOG",null,"CAT","CAT"],"BonusWordOpended":["SAT"],"BonusAndWordsOpended":["ACT"],
         "LettersOpened":[{"x":9,"y":9},{"x":2,"y":1}],"countFree":-7}
        """,
        "C...ATA...")]
    public void Whatever_does_not_fit_in_a_record_is_skipped_and_the_level_can_be_won(string record, string open)
    {
        using var player = Play(setup => setup.Storing(WordBoard.RecordKey, record));
        Assert.Equal(open, OpenLetters);
        Assert.Empty(Board.BonusWordOpended);
        player.WinLevel();
    }

    /// <summary>
    /// Four stored misses and one more bring the offer. With two letters already given, half of the
    /// level's four answers, five misses bring none.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1, true)]
    [InlineData(0, 2, 5, false)]
    public void The_streak_of_misses_and_the_letters_given_for_videos_come_back(int wrong, int free, int misses, bool offers)
    {
        var record = $$"""{"lvData":{"level":{{Number}}},"countWrong":{{wrong}},"countFree":{{free}}}""";
        using var player = Play(setup => setup.Storing(WordBoard.RecordKey, record));
        for (var miss = 0; miss < misses; miss++) player.Enter("TCS");

        Assert.Equal(offers, Board.dictCellLetters.Values.Any(cell => cell.Node.Find("Video")!.Active));
        var saved = Stored.GetJson<LatestLevelData>(WordBoard.RecordKey)!;
        Assert.Equal((wrong + misses, free), (saved.countWrong, saved.countFree));
    }

    [Fact]
    public void Replaying_the_level_just_won_starts_empty()
    {
        using var player = Play();
        player.WinLevel();

        player.Tap("Replay");
        player.WaitUntil(() => player.IsPlaying);
        player.Wait(4);

        Assert.Equal("..........", OpenLetters);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Playing_and_restarting_an_earlier_level_leaves_the_frontier_record_alone()
    {
        // NOW cannot be spelled with the letters of CAST, so it is played on the frontier level,
        // and JumpToLevel then goes back to the small one. The saved text must stay identical
        // through the word and the restart there.
        using var player = Play(setup => setup.Storing(Const.HIGHEST_LEVEL, Number));
        player.Enter("NOW");
        var record = Prefs.GetString(WordBoard.RecordKey);
        player.JumpToLevel(Number);
        player.Enter("CAT");
        player.Tap("Pause");
        player.Tap("Restart");
        player.Wait(3);

        Assert.Equal("..........", OpenLetters);
        Assert.Contains("NOW", record);
        Assert.Equal(record, Prefs.GetString(WordBoard.RecordKey));
    }
}
