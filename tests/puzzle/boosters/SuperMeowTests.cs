/*
 * Plays levels through a simulated player and checks the cats that open letters, both those set
 * off at a level start and those sent by a tap on Supermeow. A test takes a player from Begin,
 * stores or sets a number of bees, triggers the cats and then compares bees, gems and opened
 * cells. Bees are spent as letters open, so the number of opened cells tells how many should be
 * left.
 */
using static Zemble.Tests.Puzzle.BoosterPlay;

namespace Zemble.Tests.Puzzle;

public sealed class SuperMeowTests
{
    [Theory]
    [InlineData(400, 7, 4)]
    [InlineData(400, 1, 1)]
    // Five words: a cat for each two of them.
    [InlineData(17, 7, 2)]
    public void Cats_set_off_by_themselves_open_first_letters_and_leave_gems_on_the_rest(int level, int bees, int cats)
    {
        using var player = Begin(new PlayerSetup().AtLevel(level).Storing(Const.BEES, bees));
        var words = WordBoard.Instance.DictWordWithoutChallenge.Take(cats).ToList();
        // Two words may cross in their first cell. Distinct counts that cell once, because it is
        // opened, and paid for with a bee, only once.
        var firsts = words.Select(word => word[0]).Distinct().ToList();

        Assert.Equal(firsts.ToHashSet(), Cells.Where(cell => cell.IsOpened).ToHashSet());
        Assert.Equal(bees - firsts.Count, Data.Bees);

        // The closed cells have to be counted before the word is entered, since entering it opens
        // them. Each of them is worth one gem.
        var (gems, marked) = (Data.Gem, words[0].Count(cell => !cell.IsOpened));
        player.EnterWord(string.Concat(words[0].Select(cell => cell.letter)));
        player.Wait(2);
        Assert.Equal(gems + marked, Data.Gem);
    }

    [Fact]
    public void The_cats_take_the_longest_words_and_never_a_challenge_word()
    {
        using var player = Begin();
        var challenges = (player.Level.challenge_word ?? []).Select(entry => entry.word.ToUpperInvariant()).ToHashSet();
        var answers = player.Level.crossword.Select(entry => entry.word.ToUpperInvariant()).Where(word => !challenges.Contains(word));

        var words = WordBoard.Instance.DictWordWithoutChallenge
            .ConvertAll(cells => string.Concat(cells.Select(cell => cell.letter)).ToUpperInvariant());
        var lengths = words.ConvertAll(word => word.Length);

        // With equal lengths the order check below would pass whatever words came first.
        Assert.True(lengths.Distinct().Count() > 2, "The level should have words of several lengths.");
        Assert.Equal(answers.Order(), words.Order());
        Assert.Equal(lengths.OrderDescending(), lengths);
    }

    [Fact]
    public void A_tap_costs_only_what_the_cats_open_and_a_second_run_reuses_them()
    {
        using var player = Begin();
        Data.Bees = 9;
        player.Tap("Supermeow");
        GameEventManager.Instance.EvtCloseLevelOffer.Raise();
        // All nine bees are still there while four cats are out, so payment comes later. Closing
        // the offer meanwhile must not send four more.
        Assert.Equal((9, 4), (Data.Bees, player.Live<SuperMeow>().Count()));
        player.DismissInterruptions(2);
        var (left, built) = (Data.Bees, Pool.BuiltCount);
        Assert.Equal(9 - OpenCells, left);

        player.Tap("Supermeow");
        player.DismissInterruptions();

        // The first letters are open already, so the second run costs no bee, and its cats come
        // from the pool without a new build.
        Assert.Equal((left, built), (Data.Bees, Pool.BuiltCount));
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void A_use_that_sends_no_cat_ends_like_a_cancel()
    {
        using var player = Begin();
        Data.Bees = 3;
        TutorialManager.Instance.isShowing = true;
        player.Tap("Supermeow");
        TutorialManager.Instance.isShowing = false;

        Assert.Equal(3, Data.Bees);
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void Cats_that_finish_beside_a_Catfish_leave_its_choice_open()
    {
        using var player = Begin();
        Data.Bees = 2;
        player.Tap("Catfish");
        GameEventManager.Instance.EvtCloseLevelOffer.Raise();
        player.Wait(3);
        Assert.True(GameUIManager.Instance.mask.IsShowing);
        Assert.Equal(Wallet, Data.Gem);

        player.TapMask();
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void No_bee_is_spent_on_a_level_that_is_won()
    {
        using var player = Begin(new PlayerSetup().AtLevel(7));
        player.WinLevel();
        // The bees arrive only after the win, so nothing earlier in the level could have spent
        // them.
        Data.Bees = 2;

        GameEventManager.Instance.EvtCloseLevelOffer.Raise();
        player.Wait(3);

        Assert.Equal(2, Data.Bees);
    }
}
