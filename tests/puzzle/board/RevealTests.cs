/*
 * Checks how the board picks cells to reveal, for boosters and for the skills of Vured and Zazavu.
 * The tests open cells directly with OpenLetter, without going through a booster, and compare the
 * answers with the layout of SmallLevel. The skill tests first set a flag that stands for an
 * accepted offer, then call the check that acts on it and let frames pass.
 */
using static Zemble.Tests.Puzzle.SmallLevel;

namespace Zemble.Tests.Puzzle;

public sealed class RevealTests
{
    [Fact]
    public void The_queries_aim_at_closed_cells_only_and_come_up_empty_at_the_end()
    {
        using var player = Play();
        Assert.Equal(4, Board.GetCellCanOpenByFirework().Distinct().Count());
        var words = Board.DictWordWithoutChallenge.Select(cells => string.Concat(cells.Select(cell => cell.letter)));
        Assert.Equal(["CAT", "SAT", "ACT"], words);

        // ACT and CAST leave three cells closed: (0, 1), which completes CAT, and (2, 1) and (2,
        // 2), which SAT still needs.
        player.Enter("ACT", "CAST");
        Assert.Same(Cell(0, 1), Board.GetCellCanOpenByLightbulb());
        Assert.Same(Cell(0, 1), Board.GetCellBonusCanOpenByCatFish());
        Assert.Same(Cell(0, 1), Board.GetRandomCellInLongWord());

        Cell(0, 1).OpenLetter(false);
        Assert.Same(Cell(2, 1), Board.GetCellCanOpenByLightbulb());

        Cell(2, 1).OpenLetter(false);
        Cell(2, 2).OpenLetter(false);
        Assert.Empty(Board.GetCellCanOpenByFirework());
        // With ?? one assertion covers both queries: a cell from either of them would make the
        // result non-null.
        Assert.Null(Board.GetCellCanOpenByLightbulb() ?? Board.GetCellBonusCanOpenByCatFish());
        Assert.Null(Board.GetRandomCell() ?? Board.GetRandomCellInLongWord());
    }

    [Fact]
    public void Vured_opens_every_cell_of_one_letter()
    {
        using var player = Play();
        GameManager.Instance.isOfferAppearance = true;

        Board.CheckSkillVured();
        player.Wait(1);

        var letter = Assert.Single(OpenLetters.Replace(".", "").Distinct());
        // CountAppearTimes counts closed cells, so zero means that no cell with this letter was
        // missed.
        Assert.Equal(0, Board.CountAppearTimes(letter));
    }

    [Fact]
    public void Zazavu_keeps_her_letter_and_counts_its_cells_down()
    {
        using var player = Play();
        var letters = LetterBoard.Instance;
        letters.isOfferShowRandom = true;
        letters.CheckShowAppearTimeOfRandomChar();
        player.Step(2);
        var cells = Board.dictCellLetters.Values.Where(cell => cell.letter == letters.randomLetter).ToList();
        Assert.Equal(cells.Count, letters.randomCount);

        // Opening the same cell twice may count only once, and the second check must keep the
        // letter instead of drawing a new one. If the letter is A, with four cells, the count goes
        // from 4 to 3.
        cells[0].OpenLetter(false);
        cells[0].OpenLetter(false);
        letters.CheckShowAppearTimeOfRandomChar();
        player.Step(2);

        Assert.Equal((cells[0].letter, cells.Count - 1), (letters.randomLetter, letters.randomCount));
    }
}
