/*
 * Paints the bar's track and adds the fill as a child, whose size is then set from the share.
 */
namespace Zemble.Core;

public sealed partial class ProgressBar
{
    private static readonly ShapeStyle FillStyle = new() { Radius = ShapeStyle.Round, Highlight = 0.35f };

    protected override void BuildTemplate()
    {
        Node.Paint(Palette.Sand, Kit.Outlined(ShapeStyle.Round));
        bar = Node.Child("Fill");
        imgBar = bar.Paint(normalColor, FillStyle);
    }
}
