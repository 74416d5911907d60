namespace Zemble.Playtest.Monkeys;

/// <summary>A cell that has shown a gem pays it once, in the frame in which the player earns its letter.</summary>
internal sealed class CellGems : ISource
{
    private readonly List<Watched> closed = [];
    private CellLetter? firstCell;

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (WordBoard.Existing is not { dictCellLetters.Count: > 0 } board) yield break;
        if (board.dictCellLetters.GetAt(0).Value is var first && first != firstCell)
        {
            firstCell = first;
            closed.Clear();
            closed.AddRange(board.dictCellLetters.Values.Where(cell => cell.IsSecret).Select(cell => new Watched(cell)));
        }

        var isBoosting = BoosterManager.Instance.IsBusy;
        foreach (var watched in closed.Where(watched => !watched.IsDone))
        {
            var cell = watched.Cell;
            watched.HasGem |= watched.Gem.Active;
            if (watched.HasGem && IsEarned(cell, board))
            {
                watched.IsDone = true;
                yield return new Entry("gem on a cell", new Purse(1));
            }
            else if (cell.IsOpened)
            {
                // One cat may have dropped a gem here in the very frame in which something else opened the cell.
                watched.IsDone = true;
                if (isBoosting) yield return new Entry("gem on a cell", default, new Purse(1));
            }
        }
    }

    private static bool IsEarned(CellLetter cell, WordBoard board) =>
        cell.IsOpened || board.LettersOpened.Contains(cell.Position.Point) || cell.Words.Exists(board.WordOpended.Contains);

    private sealed record Watched(CellLetter Cell)
    {
        public Node Gem { get; } = Cell.Node.Find("Gem")!;

        public bool HasGem { get; set; }

        public bool IsDone { get; set; }
    }
}
