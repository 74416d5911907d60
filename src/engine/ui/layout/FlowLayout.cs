namespace Zemble.Engine;

/// <summary>Fills rows from left to right and from the top down, and centres each row.</summary>
public class FlowLayout : Layout
{
    private const float Tolerance = 0.01f;

    /// <summary>The node's height follows its rows, as the content of a scroll view must; otherwise the rows are centred in it.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The most children that a row may hold, however much room there is.</summary>
    private protected virtual int RowLimit => int.MaxValue;

    private protected virtual float RowWidth => Node.Size.X - 2 * Padding.X;

    public override void Arrange()
    {
        var height = 2 * Padding.Y + Flow(top: null);
        if (FitsHeight) Node.Size = Node.Size with { Y = height };
        Flow((Node.Size.Y - height) / 2 + Padding.Y);
    }

    /// <summary>Where a row of this width begins.</summary>
    private protected virtual float RowStart(float width, int count) => (Node.Size.X - width) / 2;

    /// <summary>Returns the height of all rows, and places them too when given where the first begins.</summary>
    private float Flow(float? top)
    {
        var children = Node.ChildList;
        var height = 0f;
        for (var first = 0; first < children.Count;)
        {
            var (end, count, size) = MeasureRow(first);
            if (count == 0) break;
            var right = RowStart(size.X, count);
            for (; first < end; first++)
            {
                if (top == null || !children[first].Active) continue;
                Place(children[first], right, top.Value + height + (size.Y - children[first].Size.Y) / 2);
                right += children[first].Size.X + Spacing.X;
            }

            height += size.Y + Spacing.Y;
        }

        return Math.Max(0, height - Spacing.Y);
    }

    private (int End, int Count, Vector2 Size) MeasureRow(int first)
    {
        var (end, count, size) = (first, 0, new Vector2(-Spacing.X, 0));
        for (; end < Node.ChildList.Count; end++)
        {
            var child = Node.ChildList[end];
            if (!child.Active) continue;
            var width = size.X + Spacing.X + child.Size.X;
            if (count > 0 && (count == RowLimit || width > RowWidth + Tolerance)) break;
            (count, size) = (count + 1, new Vector2(width, Math.Max(size.Y, child.Size.Y)));
        }

        return (end, count, size);
    }
}

/// <summary>One centred row, however wide.</summary>
public sealed class RowLayout : FlowLayout
{
    private protected override float RowWidth => float.MaxValue;
}

/// <summary>One child under the other, each centred.</summary>
public sealed class ColumnLayout : FlowLayout
{
    private protected override int RowLimit => 1;
}

/// <summary>Children of one size in a fixed number of columns; a short last row stays in its columns.</summary>
public sealed class GridLayout : FlowLayout
{
    public int Columns { get; set; } = 2;

    private protected override int RowLimit => Columns;

    private protected override float RowWidth => float.MaxValue;

    private protected override float RowStart(float width, int count) => base.RowStart((width + Spacing.X) / count * Columns - Spacing.X, Columns);
}
