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
}
