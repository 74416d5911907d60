using SkiaSharp;

namespace Zemble.Engine;

/// <summary>Something that is painted once into a raster and blitted from then on. Equal paintings share their rasters.</summary>
internal abstract record Painting
{
    /// <summary>How far the paint reaches beyond its box, in canvas units.</summary>
    public virtual float Margin => 0;

    /// <summary>False when another size is only a stretch of the same picture.</summary>
    public virtual bool DependsOnSize => true;

    /// <summary>Worth painting off the frame loop.</summary>
    public virtual bool IsSlow => false;

    /// <summary>Paints a box of this size, in canvas units with y down. May run on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size, ArtLibrary art);
}
