namespace Zemble.Core;

/// <summary>Makes its node a canvas in the interface's layer, and has it fit the width of a very tall screen.</summary>
public sealed class CanvasAutoScale : Component
{
    public CanvasScaler? scaler;
    public Node? canvas;

    public void Reset() => (scaler, canvas) = (Node.Get<CanvasScaler>(), Node);

    protected override void BuildTemplate()
    {
        if (canvas is null)
            Reset();
    }

    protected override void OnCreate()
    {
        // Every canvas is pinned to the main camera already.
        canvas?.SortingOrder = Layers.UI;
        if (Screen.Height / Screen.Width > 2)
            scaler?.match = 0;
    }
}

/// <summary>Scales a node that was laid out for the reference screen to the real one.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 follows the screen's width and 1 its height.</summary>
    public float match = 1;

    protected override void OnUpdate() =>
        Node.Scaled(float.Lerp(Screen.Width / Screen.ReferenceWidth, Screen.Height / Screen.ReferenceHeight, match));
}
