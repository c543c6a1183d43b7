using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A vector picture in design pixels, y down, with its pivot at the origin. It is rasterised once for each scale.</summary>
public sealed class Sprite(string name, SKRect bounds, Action<SKCanvas> paint)
{
    public string Name => name;
    public SKRect Bounds => bounds;
    public Vector2 Size => new(bounds.Width, bounds.Height);

    /// <summary>The borders that keep their size when the sprite is stretched; zero for a plain picture.</summary>
    public Insets Slice { get; init; }

    /// <summary>Likely to be replaced soon, like a counter's text, and so not worth atlas room until it has lasted.</summary>
    public bool Fleeting { get; init; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>Draws the vectors themselves.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => name;
}
