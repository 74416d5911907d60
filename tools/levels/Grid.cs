namespace Zemble.Levels;

/// <summary>A word in a grid, at the cell of its first letter. Y grows downwards.</summary>
internal readonly record struct Placement(string Word, int X, int Y, bool Across)
{
    public int Right => Across ? X + Word.Length - 1 : X;

    public int Bottom => Across ? Y : Y + Word.Length - 1;

    public (int X, int Y) Cell(int index) => Across ? (X + index, Y) : (X, Y + index);
}

/// <summary>A crossword under construction. It stays connected and within bounds, and no words touch side by side.</summary>
internal sealed class Grid
{
    private const int MaxWidth = 10;
    private const int MaxHeight = 9;
    private const int MinFilledPercent = 45;

    // The first word starts in the middle, with room for a whole grid and an empty border on every side.
    private const int Middle = MaxWidth + 1;
    private const int Span = 2 * Middle + 1;

    private const int CrossingWorth = 12;
    private const int LopsidedCost = 2;

    private readonly char[,] letters = new char[Span, Span];
    private readonly List<Placement> placements = [];
    private Bounds bounds = new(Middle, Middle, Middle, Middle);
    private int crossings;

    public Grid(string firstWord, bool across) => Add(new Placement(firstWord, Middle, Middle, across));

    public int WordCount => placements.Count;

    public bool IsCompact =>
        100 * (placements.Sum(p => p.Word.Length) - crossings) >= MinFilledPercent * bounds.Width * bounds.Height;

    /// <summary>Higher for a grid that is small, squarish and well knit.</summary>
    public int Neatness => Rate(bounds, crossings);

    /// <summary>The words, moved so that the top left corner is (0, 0).</summary>
    public IEnumerable<Placement> Placements => placements.Select(p => p with { X = p.X - bounds.Left, Y = p.Y - bounds.Top });

    /// <summary>Lays the word in the neatest place where it crosses another, if there is one.</summary>
    public bool TryAdd(string word, Dice dice)
    {
        Placement? best = null;
        var bestScore = int.MinValue;
        foreach (var host in placements)
        {
            for (var h = 0; h < host.Word.Length; h++)
            {
                var (x, y) = host.Cell(h);
                for (var i = word.IndexOf(host.Word[h]); i >= 0; i = word.IndexOf(host.Word[h], i + 1))
                {
                    var place = host.Across ? new Placement(word, x, y - i, false) : new Placement(word, x - i, y, true);
                    var grown = bounds.Including(place);
                    if (grown.Width > MaxWidth || grown.Height > MaxHeight || !Fits(place, out var shared))
                        continue;
                    // A little luck lets repeated attempts explore different shapes.
                    var score = Rate(grown, shared) + dice.Next(CrossingWorth);
                    if (score > bestScore)
                        (best, bestScore) = (place, score);
                }
            }
        }
        if (best is { } chosen)
            Add(chosen);
        return best != null;
    }

    private static int Rate(Bounds box, int crossings) =>
        crossings * CrossingWorth - box.Width * box.Height - LopsidedCost * Math.Abs(box.Width - box.Height);

    private bool Fits(Placement place, out int shared)
    {
        shared = 0;
        if (IsFilled(place.Cell(-1)) || IsFilled(place.Cell(place.Word.Length)))
            return false;
        var (sideX, sideY) = place.Across ? (0, 1) : (1, 0);
        for (var i = 0; i < place.Word.Length; i++)
        {
            var (x, y) = place.Cell(i);
            if (IsFilled((x, y)))
            {
                // Two filled cells in a row belong to a word that runs the same way.
                if (letters[x, y] != place.Word[i] || IsFilled(place.Cell(i + 1)))
                    return false;
                shared++;
            }
            else if (IsFilled((x - sideX, y - sideY)) || IsFilled((x + sideX, y + sideY)))
            {
                return false;
            }
        }
        return true;
    }

    private bool IsFilled((int X, int Y) cell) => letters[cell.X, cell.Y] != '\0';

    private void Add(Placement place)
    {
        for (var i = 0; i < place.Word.Length; i++)
        {
            var (x, y) = place.Cell(i);
            if (IsFilled((x, y)))
                crossings++;
            letters[x, y] = place.Word[i];
        }
        placements.Add(place);
        bounds = bounds.Including(place);
    }

    private readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left + 1;

        public int Height => Bottom - Top + 1;

        public Bounds Including(Placement p) =>
            new(Math.Min(Left, p.X), Math.Min(Top, p.Y), Math.Max(Right, p.Right), Math.Max(Bottom, p.Bottom));
    }
}
