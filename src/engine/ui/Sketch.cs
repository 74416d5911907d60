namespace Zemble.Engine;

/// <summary>Figures drawn afresh each frame by a callback, for what is neither a sprite nor a shape.</summary>
public sealed class Sketch : Graphic
{
    public Action<Pen>? Paint { get; set; }

    internal override void Draw(Renderer renderer, in DrawState state, in Rect rect) => Paint?.Invoke(renderer.BeginPen(state, Color.A));
}
