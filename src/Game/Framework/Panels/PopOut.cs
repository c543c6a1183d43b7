using SkiaSharp;

namespace Tavik;

/// <summary>The shrinking, fading picture of a panel that has closed. The panel itself is gone, and taps pass through.</summary>
public sealed class PopOut(SKPicture picture) : Graphic
{
    const float Seconds = 0.12f, To = 0.9f;

    float progress;

    /// <summary>The mask that went with the panel. Its shade is drawn in its stead, unless another panel calls it back.</summary>
    public ColorFill? Mask { get; init; }

    protected override void OnUpdate()
    {
        if ((progress += Time.UnscaledDelta / Seconds) >= 1) Node.Destroy();
    }

    protected override void Draw(Painter painter)
    {
        var area = Node.Box.PaintRect;
        painter.Tint = Color.White.WithAlpha(1 - Maths.Clamp01(progress));
        if (Mask is { IsRunning: false }) painter.Fill(area, Mask.Color);
        area.Inflate(area.Width * (To - 1) * progress / 2, area.Height * (To - 1) * progress / 2);
        painter.Draw(picture, area);
    }

    protected override void OnDestroy() => picture.Dispose();
}
