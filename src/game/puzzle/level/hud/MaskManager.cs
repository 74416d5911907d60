/*
 * Shades the game screen with five pieces, of which each public pattern switches on a fixed set.
 * BuildTemplate makes four of them and dresses the one that the scene supplies, so maskObj must be
 * set before it runs. Show then works as an exclusive switch: a new pattern replaces the last one
 * without a call to Disable.
 */
namespace Zemble.Puzzle;

/// <summary>Dims and blocks parts of the game screen, for boosters and tutorials.</summary>
public sealed class MaskManager : Component
{
    private static readonly Color Shade = Palette.Dim.WithAlpha(0.5f);

    /// <summary>The general dim. The scene supplies its node, as it lies under the board and the letters.</summary>
    public Node maskObj = null!;

    /// <summary>
    /// Must be filled before BuildTemplate, since Cover adds the delegate's value at that moment
    /// and later handlers would not be reached.
    /// </summary>
    public Action? Touched;

    private Node topMask = null!;
    private Node botMask = null!;
    private Node letterMask = null!;
    private Node cellMask = null!;

    /// <summary>
    /// Two pieces are enough to ask, as the first two patterns use maskObj and the third uses
    /// letterMask.
    /// </summary>
    public bool IsShowing => maskObj.Active || letterMask.Active;

    public void SetMaskLetter() => Show(maskObj, topMask, letterMask);

    public void SetMaskCell() => Show(maskObj, botMask, cellMask);

    public void SetBehindMask() => Show(letterMask, cellMask);

    public void Disable() => Show();

    protected override void BuildTemplate()
    {
        Cover(maskObj, Shade);
        topMask = Cover(Band("Top", Anchor.Top, GameLayout.TopBarHeight), Shade, new ShapeStyle { FadeTo = Shade.WithAlpha(0) });
        var bottom = Band("Bottom", Anchor.Bottom, Kit.BannerClearance - 10);
        botMask = Cover(bottom, Shade.WithAlpha(0.01f), new ShapeStyle { FadeTo = Shade });
        letterMask = Cover(Band("Letter mask", Anchor.Bottom, GameLayout.TableEdge + 4), Shade);
        cellMask = Cover(GameLayout.OverBoard(Node.Child("Cell mask")), Shade, GameLayout.BoardShape);
    }

    private Node Band(string name, Vector2 edge, float height) => GameLayout.Band(Node.Child(name), edge, height);

    private Node Cover(Node piece, Color color, ShapeStyle? style = null)
    {
        piece.Hidden().Paint(color, style);
        piece.Add<Button>(button => button.ShowsHand = false).Clicked += Touched;
        return piece;
    }

    private void Show(params ReadOnlySpan<Node> pieces)
    {
        // Pieces that are not listed go off. From SetMaskLetter to SetBehindMask, maskObj and
        // topMask go off, letterMask stays and cellMask comes on. An empty list clears the screen.
        foreach (var piece in (ReadOnlySpan<Node>)[maskObj, topMask, botMask, letterMask, cellMask])
            piece.Active = pieces.Contains(piece);
    }
}
