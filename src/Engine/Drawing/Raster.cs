using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>One sprite at one scale: in an image of its own at first, later in a shared atlas page.</summary>
sealed class Raster
{
    public readonly Sprite Sprite;
    public readonly float Scale;
    public readonly SKSizeI Size;

    /// <summary>The pixel at which the sprite's pivot lies.</summary>
    public SKPointI Origin;

    public SKImage? Own;
    public AtlasPage? Page;
    public long Born, Used;

    public Raster(Sprite sprite, float scale)
    {
        (Sprite, Scale) = (sprite, scale);
        // A clear pixel all round keeps neighbours in the atlas from bleeding in.
        var bounds = sprite.Bounds;
        Origin = new(1 - (int)MathF.Floor(bounds.Left * scale), 1 - (int)MathF.Floor(bounds.Top * scale));
        Size = new(Origin.X + (int)MathF.Ceiling(bounds.Right * scale) + 1, Origin.Y + (int)MathF.Ceiling(bounds.Bottom * scale) + 1);
    }

    public SKImage Image => Own ?? Page!.Image;

    public int Pixels => Size.Width * Size.Height;

    /// <summary>Fills in the pixels, on any thread.</summary>
    /// <remarks>
    /// A bitmap with a canvas of its own, not a surface: a surface's canvas is handed out through a table of the objects that the
    /// surface owns, and that table costs a kilobyte of garbage for each raster, where a busy hall makes a hundred rasters in a few
    /// seconds (each step of a filling ring, each new face, each bubble as it pops up).
    /// </remarks>
    public void Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size.Width, Size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRect(new SKRect(1, 1, Size.Width - 1, Size.Height - 1));
            canvas.Translate(Origin.X, Origin.Y);
            canvas.Scale(Scale);
            Guard.Run(static call => call.Sprite.Paint(call.canvas), (Sprite, canvas));
        }
        // An image of an immutable bitmap shares its pixels rather than copying them, and keeps them when the bitmap is let go.
        bitmap.SetImmutable();
        Own = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
    }

    /// <summary>Hands the pixels to the graphics card, so that they are not held twice.</summary>
    public void Upload(GRContext gpu)
    {
        if (Own!.IsTextureBacked || Own.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture) return;
        Own.Dispose();
        Own = texture;
    }
}
