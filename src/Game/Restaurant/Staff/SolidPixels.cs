using SkiaSharp;

namespace LanternLane.Simulation;

/// <summary>Which pixels of a drawing are solid, counted up so that whether any rectangle of it holds one is found at once.</summary>
public sealed class SolidPixels
{
    /// <summary>A pixel this opaque or more is solid; a shadow's is not.</summary>
    const byte SolidAlpha = 128;

    static readonly Dictionary<Sprite, SolidPixels> painted = [];

    readonly SKRect bounds;
    readonly int width, height;

    /// <summary>How many solid pixels lie above and to the left of each corner.</summary>
    readonly int[] counts;

    SolidPixels(Sprite sprite)
    {
        bounds = sprite.Bounds;
        width = Math.Max(1, (int)MathF.Ceiling(bounds.Width));
        height = Math.Max(1, (int)MathF.Ceiling(bounds.Height));
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            sprite.Paint(canvas);
        }
        counts = new int[(width + 1) * (height + 1)];
        for (int y = 0; y < height; y++)
            for (int x = 0, row = 0; x < width; x++)
            {
                row += bitmap.GetPixel(x, y).Alpha > SolidAlpha ? 1 : 0;
                counts[(y + 1) * (width + 1) + x + 1] = counts[y * (width + 1) + x + 1] + row;
            }
    }

    /// <summary>The solid pixels of a drawing, painted the first time they are asked for.</summary>
    public static SolidPixels Of(Sprite sprite)
    {
        if (!painted.TryGetValue(sprite, out var pixels)) painted[sprite] = pixels = new(sprite);
        return pixels;
    }

    /// <summary>Whether the drawing, as the node shows it, has a solid pixel within a rectangle of the world.</summary>
    public bool AnyIn(Node node, Rect world)
    {
        var (a, b) = (Pixel(node, world.Min), Pixel(node, world.Max));
        int left = Math.Clamp((int)MathF.Floor(MathF.Min(a.X, b.X) - bounds.Left), 0, width);
        int right = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.X, b.X) - bounds.Left), 0, width);
        int top = Math.Clamp((int)MathF.Floor(MathF.Min(a.Y, b.Y) - bounds.Top), 0, height);
        int bottom = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.Y, b.Y) - bounds.Top), 0, height);
        if (left >= right || top >= bottom) return false;
        int Count(int x, int y) => counts[y * (width + 1) + x];
        return Count(right, bottom) - Count(left, bottom) - Count(right, top) + Count(left, top) > 0;
    }

    static Vector2 Pixel(Node node, Vector2 world) => node.ToLocal(world) * new Vector2(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
}
