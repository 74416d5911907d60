namespace Zemble.Puzzle;

/// <summary>The game screen's plan. Heights count from the bottom edge; the board takes what a tall screen adds.</summary>
public static class GameLayout
{
    /// <summary>The far edge of the table in every backdrop.</summary>
    public const float TableEdge = 704;

    public const float PreviewY = 796;

    /// <summary>The row of cancel, shuffle and submit under the tiles.</summary>
    public const float ActionsY = 254;

    /// <summary>The width between the booster buttons, which the letters may use.</summary>
    public const float LettersWidth = 700;

    public const float TopBarHeight = 180;

    private const float BoardBottom = 884;
    private const float BoardMargin = 40;

    public static ShapeStyle BoardShape { get; } = new() { Radius = 56 };

    public static Node OverBoard(Node node) => node.Stretch(BoardMargin, TopBarHeight, BoardMargin, BoardBottom);

    /// <summary>Makes the node a band across the screen that starts at its top or bottom edge.</summary>
    public static Node Band(Node node, Vector2 edge, float height, float width = Screen.ReferenceWidth) =>
        node.Pivoted(edge).At(edge, 0, 0).Sized(width, height);
}
