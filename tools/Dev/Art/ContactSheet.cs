/*
 * Lays labelled sprites out in a grid and writes it as PNG pages 1440 pixels wide. Save cuts the
 * cells into pages and hands each cell's square to DrawCell, which fits the sprite inside and
 * writes the label in the strip below. Save is an iterator, so a page is drawn and written only as
 * the caller enumerates the result.
 */
using SkiaSharp;

namespace LanternLane.Dev;

/// <summary>A grid of labelled sprites saved as a picture.</summary>
static class ContactSheet
{
    const int Width = 1440, LabelHeight = 22, Margin = 8;
    const float MaxZoom = 1.5f;

    static readonly SKColor Paper = new(0xFFFFF7E4), Well = new(0xFFF3DDB4), Ink = new(0xFF4A2420), Pivot = new(0xFF1E88E5);

    /// <returns>The files written: "name.png", then "name-2.png" and so on.</returns>
    public static IEnumerable<string> Save(string folder, string name, IReadOnlyList<(string Label, Sprite Sprite)> cells, int columns)
    {
        Directory.CreateDirectory(folder);
        int size = Width / columns;
        // Rows are limited so that a page is about as tall as wide, but never below one: 6 columns
        // give 240-pixel cells, 1440 / 262 = 5 rows and 30 cells a page.
        foreach (var (index, page) in cells.Chunk(columns * Math.Max(1, Width / (size + LabelHeight))).Index())
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, (page.Length + columns - 1) / columns * (size + LabelHeight)));
            surface.Canvas.Clear(Paper);
            foreach (var (i, (label, sprite)) in page.Index())
                DrawCell(surface.Canvas, SKRect.Create(i % columns * size, i / columns * (size + LabelHeight), size, size), label, sprite);

            string path = Path.Combine(folder, index == 0 ? $"{name}.png" : $"{name}-{index + 1}.png");
            using var png = surface.Snapshot().Encode();
            File.WriteAllBytes(path, png.ToArray());
            yield return path;
        }
    }

    static void DrawCell(SKCanvas canvas, SKRect cell, string label, Sprite sprite)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Well };
        canvas.DrawRoundRect(SKRect.Inflate(cell, -2, -2), 8, 8, paint);

        float zoom = Math.Min(MaxZoom, (cell.Width - 2 * Margin) / Math.Max(sprite.Size.X, sprite.Size.Y));
        // Where the sprite's own zero point lands once the middle of its bounds sits mid-cell.
        var origin = new SKPoint(cell.MidX - sprite.Bounds.MidX * zoom, cell.MidY - sprite.Bounds.MidY * zoom);
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(zoom);
        canvas.ClipRect(SKRect.Inflate(sprite.Bounds, 1, 1));
        sprite.Paint(canvas);
        canvas.Restore();
        // Drawn after Restore, so the dot keeps its size whatever the zoom.
        paint.Color = Pivot;
        if (cell.Contains(origin)) canvas.DrawCircle(origin, 1.5f, paint);

        // Too long a label loses characters from its front, keeping its end.
        using var font = new SKFont(Fonts.Main, 14);
        while (label.Length > 1 && font.MeasureText(label) > cell.Width - 4) label = label[1..];
        paint.Color = Ink;
        canvas.DrawText(label, cell.MidX, cell.Bottom + 14, SKTextAlign.Center, font, paint);
    }
}
