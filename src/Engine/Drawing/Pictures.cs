using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>What can be done with a picture from <see cref="Renderer.Capture"/>.</summary>
public static class Pictures
{
    public static byte[] ToPng(this SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }

    /// <summary>A sprite that shows the picture, which must stay undisposed while it does.</summary>
    public static Sprite ToSprite(this SKImage image) => new("capture", image.Info.Rect,
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
}
