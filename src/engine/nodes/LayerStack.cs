namespace Zemble.Engine;

/// <summary>The stage and every live node with a sorting order, from back to front.</summary>
internal sealed class LayerStack
{
    private readonly List<Node> layers = [];

    public void Add(Node node)
    {
        Prune();
        if (!layers.Contains(node)) layers.Add(node);
    }

    /// <summary>Equal orders keep the order in which they were added, with the stage first.</summary>
    public List<Node> Sorted(Node stage)
    {
        Prune();
        if (!layers.Contains(stage)) layers.Insert(0, stage);
        for (var i = 1; i < layers.Count; i++)
        {
            for (var j = i; j > 0 && (layers[j].SortingOrder ?? 0) < (layers[j - 1].SortingOrder ?? 0); j--)
            {
                (layers[j], layers[j - 1]) = (layers[j - 1], layers[j]);
            }
        }

        return layers;
    }

    private void Prune() => layers.RemoveAll(static node => !node.IsLive || (node.SortingOrder == null && node.Parent != null));
}
