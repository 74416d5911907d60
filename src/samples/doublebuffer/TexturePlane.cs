/*
 * Paints its texture, if there is one, through a sketch that reads the property at each painting.
 * The setter disposes nothing, so Release must come before a new texture is set.
 */
namespace Zemble.Samples.DoubleBuffer.Cave;

/// <summary>Shows a texture over its node, and owns it.</summary>
public sealed class TexturePlane : Component
{
    public Texture? Texture { get; set; }

    public void Release()
    {
        Texture?.Dispose();
        Texture = null;
    }

    protected override void BuildTemplate() => Node.Add<Sketch>(sketch => sketch.Paint = pen =>
    {
        if (Texture != null) pen.Texture(Texture, Node.Rect);
    });

    protected override void OnDestroy() => Release();
}
