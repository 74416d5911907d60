/*
 * Plays words on the small level and checks what follows from them: events, sounds, misses, gems,
 * video offers and the win. Words go through the same path as a player's swipe with Enter or
 * EnterWord, while OpenLetter changes single cells behind the word check. The saved record is read
 * back where a value has to be stored and not just held in memory. TCS serves as the wrong word
 * throughout, since it is not among the level's valid answers.
 */
using static Zemble.Tests.Puzzle.SmallLevel;

namespace Zemble.Tests.Puzzle;

public sealed class WordCheckTests
{
    [Fact]
    public void Each_kind_of_word_has_its_own_outcome()
    {
        // Marks SAC as found before this game, which makes it a different case from CATS, a bonus
        // word that is new to the player.
        using var player = Play(setup => setup.Storing(WordDictionary.KEY_FIND, """{"sac":"sac"}"""));
        var raised = new List<string>();
        var events = GameEventManager.Instance;
        events.EvtRightAnswer += () => raised.Add("right");
        events.EvtWrongAnswer += () => raised.Add("wrong");
        events.EvtExistAnswer += () => raised.Add("exists");
        events.EvtGetDuplicateAnswer += () => raised.Add("again");
        (string Word, string Events, string Sounds, int Misses)[] outcomes =
        [
            ("TCS", "wrong", "invalid ChooseTheWrongWord", 1),
            ("CAT", "right", "ChooseTheRightWord", 0),
            ("CAT", "exists again", "already Duplicate", 1),
            ("CATS", "", "good", 0),
            ("CATS", "exists again", "Duplicate", 1),
            ("SAC", "exists", "BonusWord good", 0),
        ];

        // The rows share one game and depend on their order: the second CAT is a repeat only
        // because of the first. The miss count goes 1, 0, 1, 0, 1, 0, as a repeated word counts as
        // a miss and each other valid word resets it.
        foreach (var (word, expected, sounds, misses) in outcomes)
        {
            raised.Clear();
            player.Heard.Clear();
            player.EnterWord(word);
            // Events must match exactly and in order, whereas the listed sounds only have to be
            // among those heard.
            Assert.Equal(expected, string.Join(' ', raised));
            Assert.All(sounds.Split(' '), sound => Assert.Contains(sound, player.Heard));
            Assert.Equal(misses, Stored.GetJson<LatestLevelData>(WordBoard.RecordKey)!.countWrong);
        }

        Assert.Equal(["CAT", "CATS", "SAC"], Board.BonusAndWordsOpended);
        // SAC is missing here because it was already in the dictionary of found words, although
        // the level's list above does include it.
        Assert.Equal(["CATS"], WordDictionary.Instance.lstCurrentBonusWord);
        Assert.Equal("2", Board.notiNumber!.Text);
    }

    [Fact]
    public void A_challenge_word_pays_a_gem_a_cell_until_it_has_been_found_once()
    {
        using var player = Play();
        // CAT opens the C that it shares with CAST and earns one gem, and CAST then pays for its
        // other three cells. After the restart CAST counts as found, so its cells pay nothing.
        player.Enter("CAT");
        Assert.Equal(1, Gems);
        player.Enter("CAST");
        Assert.Equal(4, Gems);

        player.Tap("Pause");
        player.Tap("Restart");
        player.Wait(3);
        Assert.Equal("..........", OpenLetters);
        player.Enter("CAST");
        Assert.Equal(4, Gems);
    }

    [Fact]
    public void A_cell_opened_before_the_reveal_reaches_it_shows_in_its_place_and_pays()
    {
        using var player = Play();
        // Taken while the grid is at rest. PlayGame starts the reveal again, and the cell is
        // opened before any time passes, so it must already stand in its final place.
        var place = Cell(3, 0).Node.Position;
        GameManager.Instance.PlayGame();

        Cell(3, 0).OpenLetter(false);

        Assert.Equal(place, Cell(3, 0).Node.Position);
        player.Wait(1);
        Assert.Equal(1, Gems);
        Assert.Contains(player.Live<Label>(), label => label.Text == "T" && label.Node.IsWithin(Cell(3, 0).Node));
    }

    [Fact]
    public void A_streak_of_misses_offers_letters_for_videos_up_to_half_the_answers()
    {
        using var player = Play();
        player.Enter("TCS", "TCS");
        Assert.Null(Offered());
        player.Enter("TCS", "TCS", "TCS");

        // Closing the ad early opens nothing and must leave the offer in place, because the loop
        // below touches it again.
        player.Touch(Offered()!);
        player.CloseAd();
        player.Wait(1);
        Assert.Equal("..........", OpenLetters);

        // Four answers allow two letters. The miss after the first letter still finds an offer,
        // while the one after the second does not.
        for (var letters = 1; letters <= 2; letters++)
        {
            player.Touch(Offered()!);
            player.WatchVideo();
            player.Wait(1);
            Assert.Equal(letters, Board.LettersOpened.Count);
            player.Enter("TCS");
        }

        Assert.Null(Offered());

        // SingleOrDefault throws if two cells show a video, so each call also checks that there is
        // at most one offer.
        static CellLetter? Offered() => Board.dictCellLetters.Values.SingleOrDefault(cell => cell.Node.Find("Video")!.Active);
    }

    [Fact]
    public void One_play_wins_once_however_often_the_grid_is_tested()
    {
        using var player = Play();
        var wins = 0;
        GameEventManager.Instance.EvtWinGame += () => wins++;
        player.Enter("CAST", "CAT", "ACT");

        // These complete SAT while the test that follows ACT is still to come.
        Cell(2, 1).OpenLetter(false);
        Cell(2, 2).OpenLetter(false);
        Board.CheckWordOpended();
        Assert.Equal(1, wins);

        // Gives the test that ACT set off time to run on the finished grid, where it must not win
        // again.
        player.Wait(2);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void The_largest_grid_is_revealed_within_a_second_and_fits_the_board()
    {
        using var player = Play();
        // Measures a grid by the total length of its words, so a crossing cell counts twice.
        var largest = DataManager.Instance.Level.MaxBy(level => level.crossword.Sum(entry => entry.word.Length))!;

        Board.SetLevel(largest, null);
        player.Wait(1);

        var tray = Board.Node.CanvasBounds;
        Assert.All(Board.dictCellLetters.Values.Select(cell => cell.Node), cell =>
            Assert.True(cell.IsLive && tray.Contains(cell.CanvasBounds.Min) && tray.Contains(cell.CanvasBounds.Max)));
    }
}
