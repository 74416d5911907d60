namespace Zemble.Tests.Screens;

public sealed class MessageBoardPlaceTests
{
    private static readonly Rect Room = new(-540, -960, 1080, 1920);

    /// <summary>The board's panel, 980 x 244, and its cat's head above its left end, with the pivot in the middle.</summary>
    private static readonly Rect[] Board = [new(-490, -122, 980, 244), new(-430, 122, 180, 124)];

    public static TheoryData<string, float, float> Gaps => new()
    {
        // Nothing in the way: the board stays.
        { "", 0, 1 },

        // A cell that it would cover the bottom of: the nearest clear place is a little lower.
        { "-200,100,190,190", -36, 1 },

        // Cells above and letters below, with a gap a little too low for it: the board shrinks into the gap.
        { "-200,140,190,820;-540,-960,1080,840", 4, 0.9f },

        // Cells from top to bottom in the middle of the room: nowhere is clear.
        { "-100,-960,200,1920", float.NaN, 0 },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void TheBoardTakesTheNearestClearPlaceAndShrinksOnlyToFitAGap(string cells, float shift, float scale)
    {
        List<Rect> mustSee = [.. cells.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseRect)];
        var place = BoardPlacement.Find(Board, Vector2.Zero, Room, mustSee);
        if (float.IsNaN(shift))
        {
            Assert.Null(place);
            return;
        }

        Assert.Equal((shift, scale), place);
        var shown = Board.Select(part => new Rect(part.Min * scale + new Vector2(0, shift), part.Size * scale)).ToList();
        Assert.All(shown, part => Assert.DoesNotContain(mustSee, seen => part.Overlaps(seen)));
    }

    [Fact]
    public void AWishGivesWayWhenNoPlaceKeepsItClear()
    {
        Rect[] cell = [new(-100, 100, 200, 190)];
        Rect[] preview = [new(-540, -200, 1080, 100)];
        Rect[] everywhere = [Room];
        Assert.Equal((424f, 1f), BoardPlacement.Find(Board, Vector2.Zero, Room, cell, preview));
        Assert.Equal((-36f, 1f), BoardPlacement.Find(Board, Vector2.Zero, Room, cell, everywhere));
        Assert.Equal((424f, 1f), BoardPlacement.Find(Board, Vector2.Zero, Room, cell, preview, everywhere));
    }

    [Fact]
    public void ABoardMovedClearStaysThereAndOneWithNowhereToStandStepsAsideForAWhile()
    {
        using var player = new Player(_ => { }, new PlayerSetup { FrameRate = 10 });
        var board = player.World.Enter().Stage.Child("Layer").Stretch().MessageBoard(1000);
        board.PopIn();
        player.Wait(1);
        Rect[] cells = [new(0, -100, 190, 820)];
        Rect[] letters = [new(-540, -960, 1080, 630)];
        board.KeepClearOf(cells, letters);
        player.Wait(1);
        var placed = (board.Node.AnchoredPosition, board.Node.Scale.X);
        Assert.Equal(0.8f, placed.X);
        Assert.True(board.IsSettled);
        Assert.All(board.Outline, part => Assert.False(part.Overlaps(cells[0]) || part.Overlaps(letters[0])));
        board.KeepClearOf(cells, letters);
        player.Wait(1);
        Assert.Equal(placed, (board.Node.AnchoredPosition, board.Node.Scale.X));

        board.KeepClearOf([new Rect(-Screen.Size / 2, Screen.Size)]);
        player.Wait(1);
        Assert.True(board.IsInTheWay);
        Assert.Equal((new Vector2(0, 1000), 1f), (board.Node.AnchoredPosition, board.Node.Scale.X));
        board.StepAside(1);
        player.Wait(0.5f);
        Assert.Equal(0, board.Node.Scale.X);
        player.Wait(1);
        Assert.Equal(1, board.Node.Scale.X);
    }

    private static Rect ParseRect(string text) => text.Split(',').Select(float.Parse).ToArray() is [var x, var y, var w, var h]
        ? new Rect(x, y, w, h)
        : throw new FormatException(text);
}
