/*
 * Paints only the part of the window that the screen leaves free. Draw picks a tile size from the
 * screen's height, has Waves build a repeating shader when that size changes, and then fills the
 * surroundings and a thin border.
 */
using SkiaSharp;

namespace LanternLane.Desktop;

/// <summary>Fills the window beside the portrait screen with a quiet pattern of waves on dark lacquer.</summary>
sealed class Backdrop
{
    static readonly SKColor Ground = new(0xFF4A2420), Pattern = new(0xFF5C2C26), Trim = new(0xFFA65F35);

    readonly SKPaint fill = new();
    readonly SKPaint frame = new() { Color = Trim };
    int tileWidth;

    public void Draw(SKCanvas canvas, SKRect window, SKRect screen)
    {
        if (screen == window) return;
        // Always even, so that the tile's height, half of this, is exact: a screen 960 high gives
        // a tile of 80 by 40.
        int width = Math.Max(8, (int)(screen.Height / 24) * 2);
        if (width != tileWidth) fill.Shader = Waves(tileWidth = width);

        int trim = Math.Max(1, (int)(screen.Height / 320));
        canvas.Save();
        // With the screen cut out, the inflated rectangle below shows only as a border.
        canvas.ClipRect(screen, SKClipOperation.Difference);
        canvas.DrawRect(window, fill);
        canvas.DrawRect(SKRect.Inflate(screen, trim, trim), frame);
        canvas.Restore();
    }

    static SKShader Waves(int width)
    {
        using var tile = SKSurface.Create(new SKImageInfo(width, width / 2));
        using var ground = new SKPaint { Color = Ground, IsAntialias = true };
        using var line = new SKPaint { Color = Pattern, IsAntialias = true, IsStroke = true, StrokeWidth = width / 32f };
        // Rows go from top to bottom, as each filled circle hides part of the row above and leaves
        // only arcs.
        for (int row = 0; row <= 4; row++)
        {
            for (int column = row % 2; column <= 2; column += 2)
            {
                var centre = new SKPoint(column * width / 2f, row * width / 4f);
                tile.Canvas.DrawCircle(centre, width / 2f, ground);
                for (int ring = 1; ring <= 4; ring++) tile.Canvas.DrawCircle(centre, ring * width / 8f, line);
            }
        }
        using var image = tile.Snapshot();
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
