using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>What can be done with a picture from <see cref="Renderer.Capture"/> or <see cref="Renderer.DrawTree"/>.</summary>
public static class Pictures
{
    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    /// <summary>The colour of a pixel, counted from the top left, unpremultiplied.</summary>
    public static Color PixelAt(this SKImage image, int x, int y)
    {
        using var pixels = image.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    /// <summary>A copy stretched to another size, each pixel blended from its four nearest.</summary>
    public static SKImage Scaled(this SKImage image, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, SKRect.Create(width, height), Bilinear);
        return PixelsOf(surface);
    }

    /// <summary>
    /// What a surface shows, as pixels in memory. A snapshot of a graphics card's surface is let go of here: left to the finalizer, it
    /// would free its texture on another thread, in the middle of a frame, and corrupt the graphics context.
    /// </summary>
    internal static SKImage PixelsOf(SKSurface surface)
    {
        var snapshot = surface.Snapshot();
        var pixels = snapshot.ToRasterImage(ensurePixelData: true);
        // Of a surface in memory, the snapshot is already the picture to hand over.
        if (!ReferenceEquals(pixels, snapshot)) snapshot.Dispose();
        return pixels;
    }

    /// <summary>
    /// A sprite of the picture at one design pixel a pixel, with its pivot at a fraction of its size from the lower left, as
    /// <see cref="Rect.PointAt"/> has it. It is smoothed when drawn larger or smaller. The sprite keeps the picture: do not dispose it.
    /// </summary>
    public static Sprite ToSprite(this SKImage image, string name, Vector2 pivot)
    {
        var bounds = SKRect.Create(-pivot.X * image.Width, -(1 - pivot.Y) * image.Height, image.Width, image.Height);
        return new Sprite(name, bounds, canvas => canvas.DrawImage(image, bounds, Bilinear));
    }

    public static byte[] ToPng(this SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }
}
