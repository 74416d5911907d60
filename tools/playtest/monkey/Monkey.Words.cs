/*
 * Lets the monkey spell words, right or wrong, through the same pointer input as its other moves.
 * EnterWord and MissRepeatedly choose the letters, and Spell hands them to Chain or TapTiles,
 * depending on whether the board uses the wheel. Both look up positions with PointsOf.
 * TapClosedCell serves after a run of misses and as a move of its own.
 */
namespace Zemble.Playtest.Monkeys;

internal sealed partial class Monkey
{
    private const int LongMissStreak = 5;

    /// <summary>
    /// Shuffled anew on every read, so repeated misses seldom spell the same thing.
    /// </summary>
    private string Scramble => string.Concat(player.Level.letters.OrderBy(_ => dice.Next()));

    private void EnterWord()
    {
        if (!player.IsPlaying || (player.TopPopup != null && dice.Chance(0.9)))
        {
            TapControl();
            return;
        }

        // About 65% of tries use a missing answer; the rest are split between a bonus word and an
        // empty list. An empty list, for whatever reason, falls back to a scramble.
        var words = dice.Chance(0.65) ? player.MissingAnswers : dice.Pick(player.BonusWords, []);
        Spell(dice.Pick([.. words.DefaultIfEmpty(Scramble)]));
    }

    /// <summary>Enough misses make the board offer a letter for a video.</summary>
    private void MissRepeatedly()
    {
        for (var miss = 0; miss < LongMissStreak && player.IsPlaying && player.TopPopup == null; miss++)
        {
            Spell(Scramble);
            player.Wait(0.5f);
        }

        TapClosedCell();
    }

    /// <summary>Goes through the motions of a word, whether or not the letters are in reach.</summary>
    private void Spell(string word)
    {
        diary.Write($"word {word}");
        if (LetterBoard.Instance.UsesWheel) Chain(word);
        else TapTiles(word);
    }

    /// <summary>Picks a cell for the Catfish, or takes up a letter that is offered for a video.</summary>
    private void TapClosedCell()
    {
        var closed = player.Live<CellLetter>().Where(cell => cell.IsSecret).ToList();
        if (closed.Count == 0) return;
        // A cell that offers its letter for a video goes first; otherwise any closed cell will do.
        var offered = closed.Find(cell => cell.Node.Find("Video")!.Active);
        player.TapAt(player.PointOf((offered ?? dice.Pick(closed)).Node));
        if (offered != null && player.SeesVideo) diary.Reach(Coverage.Overlay, "video for a letter");
    }

    private void Chain(string word)
    {
        var slots = player.Live<CircleLetter>().Select(slot => (slot.Letter[0], slot.Node));
        if (PointsOf(word, slots) is not [var first, .. var rest]) return;
        var middle = player.PointOf(player.Live<ConnectBoard>().Single().Node);
        // The drag returns to the middle of the board between letters, so three letters make five
        // points: first, middle, second, middle, third.
        player.Drag([first, .. rest.SelectMany(point => new[] { middle, point })]);
    }

    private void TapTiles(string word)
    {
        // Letters left over from an earlier move would end up in front of this word.
        if (TempWord.Instance.TempLenght > 0) player.SwipeTiles(-1);
        var tiles = player.Live<Letter>().Select(tile => (tile.Char[0], tile.Node));
        foreach (var point in PointsOf(word, tiles)) player.TapAt(point);
        // Half the time Submit is not even tried; the swipe also steps in when the button cannot
        // be tapped.
        if (dice.Chance(0.5) || !player.TryTap("Submit")) player.SwipeTiles(1);
    }

    /// <summary>
    /// Each tile is used once, so a double letter needs two tiles. It stops at the first letter not
    /// found: for CART on the tiles C, A and T it returns the points of C and A only.
    /// </summary>
    private List<Vector2> PointsOf(string word, IEnumerable<(char Letter, Node Node)> letters)
    {
        var free = letters.ToList();
        List<Vector2> points = [];
        foreach (var letter in word)
        {
            var place = free.FindIndex(entry => entry.Letter == letter);
            if (place < 0) break;
            points.Add(player.PointOf(free[place].Node));
            free.RemoveAt(place);
        }

        return points;
    }
}
