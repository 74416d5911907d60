/*
 * Turns a screen point into canvas space, tries the layers from front to back, and carries the
 * point down the tree through each node's inverse matrix. The first node found with a component
 * that is hit wins.
 */
namespace Zemble.Engine;

/// <summary>Finds what is under a point by walking the tree in the reverse of the drawing order.</summary>
internal static class HitTest
{
    public static Node? At(World world, Vector2 screenPoint)
    {
        var point = screenPoint - world.Stage.SizeDelta / 2;
        if (!world.Stage.Rect.Contains(point)) return null;
        var layers = world.Layers.Sorted(world.Stage);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var above = layers[i].Parent;
            // Within starts at the layer, so BlocksPointer of its ancestors is checked here. A
            // matrix without an inverse, as from a zero scale, leaves no area to hit.
            if (!Blocks(above) || !Matrix3x2.Invert(above?.ToCanvas(posed: true) ?? Matrix3x2.Identity, out var inverse)) continue;
            if (Within(layers[i], layers[i].ParentRect, Vector2.Transform(point, inverse)) is { } hit) return hit;
        }

        return null;
    }

    private static bool Blocks(Node? node) => node == null || (node.BlocksPointer && Blocks(node.Parent));

    private static Node? Within(Node node, in Rect parentRect, Vector2 pointInParent)
    {
        if (!node.BlocksPointer || !Matrix3x2.Invert(node.ToParent(parentRect, node.Pose), out var inverse)) return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var rect = node.RectIn(parentRect);
        if (node.ClipsChildren && !rect.Contains(point)) return null;
        // Children are drawn over their parent and later ones on top, so they are asked first and
        // in reverse.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.IsLive && child.SortingOrder == null && Within(child, rect, point) is { } hit) return hit;
        }

        foreach (var component in node.Components)
        {
            if (component.IsRunning && component.IsHitAt(point, rect)) return node;
        }

        return null;
    }
}
