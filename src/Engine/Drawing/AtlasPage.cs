/*
 * Packs separately painted rasters into one texture on the graphics card. `TryAdd` reserves a
 * spot, copies the pixels there and redirects the raster to the page, while `Image` takes a
 * snapshot when first asked and keeps it until the next addition. Room is handed out but not taken
 * back piece by piece: `Dispose` gives up the page as a whole.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A texture that many small rasters share, filled shelf by shelf.</summary>
sealed class AtlasPage(GRContext gpu) : IDisposable
{
    public const int Pixels = Side * Side;

    const int Side = 1536;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly SKSurface surface = SKSurface.Create(
        gpu, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft);
    readonly List<(int Top, int Height, int Filled)> shelves = [];
    readonly List<Raster> members = [];
    SKImage? image;

    public long Used { get; set; }
    public SKImage Image => image ??= surface.Snapshot();

    public bool TryAdd(Raster raster)
    {
        if (Reserve(raster.Size) is not { } corner) return false;
        // Letting go of the snapshot first spares the surface a copy of itself.
        image?.Dispose();
        image = null;
        surface.Canvas.DrawImage(raster.Own, corner.X, corner.Y, default(SKSamplingOptions), Copy);
        raster.Own!.Dispose();
        (raster.Own, raster.Page) = (null, this);
        // The origin now counts from the page's corner: (5, 7) placed at (100, 32) becomes (105,
        // 39).
        raster.Origin += corner;
        members.Add(raster);
        return true;
    }

    public void Dispose()
    {
        // Sprites must forget these rasters, whose `Image` would otherwise lead to a disposed
        // surface.
        foreach (var raster in members) raster.Sprite.Rasters.Remove(raster);
        image?.Dispose();
        surface.Dispose();
    }

    SKPointI? Reserve(SKSizeI size)
    {
        // Rounds up to a multiple of 16, so 20 becomes 32 and rasters of nearly equal height can
        // share a shelf.
        int height = (size.Height + 15) / 16 * 16;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Filled + size.Width <= Side);
        if (index < 0)
        {
            int next = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (next + height > Side) return null;
            index = shelves.Count;
            shelves.Add((next, height, 0));
        }
        var (top, _, filled) = shelves[index];
        shelves[index] = (top, height, filled + size.Width);
        return new SKPointI(filled, top);
    }
}
