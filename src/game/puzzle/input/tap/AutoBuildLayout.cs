namespace Zemble.Dunmarrow.Lusk.Editor;

/// <summary>A flow that is just wide enough to wrap its children into two rows, the larger half first.</summary>
public sealed class AutoBuildLayout : FlowLayout
{
    public override void Arrange()
    {
        var (count, width) = (0, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && count++ == 0)
                width = Node.Children[i].Size.X;
        }

        if (count > 0)
            Node.Size = Node.Size with { X = (width + Spacing.X) * ((count + 1) / 2) };
        base.Arrange();
    }
}
