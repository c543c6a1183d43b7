using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Like the art, it works in design pixels, y down, from the node's origin.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKCanvas canvas;
    readonly RasterCache rasters;
    readonly SKPaint imagePaint = new(), shapePaint = new();
    readonly Stack<SKRect> clips = new();
    SKRect clip;

    internal Painter(SKCanvas canvas, RasterCache rasters) => (this.canvas, this.rasters) = (canvas, rasters);

    /// <summary>From the pixels being drawn to those of the window. To undo a transform, keep this value and put it back.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Multiplies all that is drawn; its alpha is the opacity.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>How what is drawn mixes with what lies under it.</summary>
    internal SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>The window's rectangle that the screen is drawn in.</summary>
    internal SKRect Window { get; private set; }

    /// <summary>Window pixels to a design pixel.</summary>
    public float ScreenScale { get; private set; }

    internal SKCanvas Canvas => canvas;

    /// <summary>How many pictures, shapes and lines it has put on the canvas.</summary>
    internal int Painted { get; private set; }

    public void Translate(Vector2 by) => Matrix = Matrix3x2.CreateTranslation(by) * Matrix;

    /// <summary>Clockwise on the screen, as in the art.</summary>
    public void Rotate(float degrees) => Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix;

    public void Scale(Vector2 by) => Matrix = Matrix3x2.CreateScale(by) * Matrix;

    /// <summary>Draws a sprite at its own size with its pivot on the origin.</summary>
    public void Draw(Sprite sprite) => Draw(sprite, sprite.Bounds, sprite.Bounds, 1);

    /// <summary>Stretches a sprite over a rectangle; a sprite with a slice keeps its borders.</summary>
    public void Draw(Sprite sprite, SKRect area)
    {
        var (from, slice) = (sprite.Bounds, sprite.Slice);
        if (slice == default)
        {
            Draw(sprite, from, area, MathF.Max(area.Width / from.Width, area.Height / from.Height));
            return;
        }
        float fitX = MathF.Min(1, area.Width / slice.Horizontal), fitY = MathF.Min(1, area.Height / slice.Vertical);
        ReadOnlySpan<float> fromX = [from.Left, from.Left + slice.Left, from.Right - slice.Right, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + slice.Top, from.Bottom - slice.Bottom, from.Bottom];
        ReadOnlySpan<float> toX = [area.Left, area.Left + slice.Left * fitX, area.Right - slice.Right * fitX, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + slice.Top * fitY, area.Bottom - slice.Bottom * fitY, area.Bottom];
        Align(new(area.Left, area.Top), out var unaligned);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Blit(sprite, new(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), new(toX[x], toY[y], toX[x + 1], toY[y + 1]), 1);
        }
        Matrix = unaligned;
    }

    /// <summary>Stretches a <see cref="Renderer.Record"/> over a rectangle. It fades as one picture, not part by part.</summary>
    public void Draw(SKPicture recording, SKRect area)
    {
        var (window, from) = (ToWindow(area), recording.CullRect);
        var fit = SKMatrix.CreateScaleTranslation(window.Width / from.Width, window.Height / from.Height, window.Left, window.Top);
        canvas.DrawPicture(recording, in fit, ImagePaint());
    }

    public void Fill(SKRect area, Color color, float radius = 0)
    {
        if (!IsVisible(area)) return;
        var paint = Begin(color);
        paint.IsAntialias = radius > 0;
        canvas.DrawRoundRect(area, radius, radius, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Fills a path, or strokes it when a width is given. Paths break the batch: prefer sprites.</summary>
    public void Draw(SKPath path, Color color, float strokeWidth = 0)
    {
        canvas.DrawPath(path, Begin(color, strokeWidth));
        canvas.ResetMatrix();
    }

    /// <summary>
    /// Fills triangles, three corners each with a colour each, in one batch however many there are: far cheaper than a path each, but
    /// their edges are not smoothed.
    /// </summary>
    public void Draw(SKVertices triangles)
    {
        var paint = Begin(Color.White);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.ResetMatrix();
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Begin(color, width));
        canvas.ResetMatrix();
    }

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(SKRect area)
    {
        var window = ToWindow(area);
        clips.Push(clip);
        canvas.Save();
        canvas.ClipRect(window);
        clip = SKRect.Intersect(clip, window);
    }

    /// <summary>Limits drawing to a shape until <see cref="PopClip"/>.</summary>
    public void PushClip(SKPath shape)
    {
        clips.Push(clip);
        canvas.Save();
        canvas.SetMatrix(ToSkia(Matrix));
        canvas.ClipPath(shape, antialias: true);
        canvas.ResetMatrix();
    }

    public void PopClip()
    {
        clip = clips.Pop();
        canvas.Restore();
    }

    public bool IsVisible(SKRect area) => ToWindow(area).IntersectsWith(clip);

    internal void Reset(SKRect window, float screenScale)
    {
        clips.Clear();
        (clip, Window, ScreenScale, Matrix, Tint, Grey, Blend) = (window, window, screenScale, Matrix3x2.Identity, Color.White, false, SKBlendMode.SrcOver);
    }

    void Draw(Sprite sprite, SKRect from, SKRect to, float fit)
    {
        Align(new(to.Left - from.Left * to.Width / from.Width, to.Top - from.Top * to.Height / from.Height), out var unaligned);
        Blit(sprite, from, to, fit);
        Matrix = unaligned;
    }

    // A picture at rest is put on whole window pixels, where it is sharpest and cheapest.
    void Align(Vector2 point, out Matrix3x2 unaligned)
    {
        var matrix = unaligned = Matrix;
        if (MathF.Abs(MathF.Abs(matrix.M11) - ScreenScale) + MathF.Abs(matrix.M22 - ScreenScale) > 0.0005f) return;
        var at = Vector2.Transform(point, matrix);
        matrix.Translation += Vector2.Round(at) - at;
        Matrix = matrix;
    }

    void Blit(Sprite sprite, SKRect from, SKRect to, float fit)
    {
        var matrix = Matrix;
        float zoom = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (Tint.A < 0.004f || !(to.Width > 0 && to.Height > 0 && zoom * fit > 0.005f) || !IsVisible(to)) return;
        var raster = rasters.Get(sprite, zoom * fit, ScreenScale * fit);
        if (rasters.HasPostponed) return;
        var source = new SKRect(from.Left * raster.Scale, from.Top * raster.Scale, from.Right * raster.Scale, from.Bottom * raster.Scale);
        source.Offset(raster.Origin.X, raster.Origin.Y);
        var paint = ImagePaint();
        if (matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var window = ToWindow(to);
            canvas.DrawImage(raster.Image, source, window, IsPixelForPixel(source, window) ? default : Smooth, paint);
            return;
        }
        canvas.SetMatrix(ToSkia(matrix));
        canvas.DrawImage(raster.Image, source, to, Smooth, paint);
        canvas.ResetMatrix();
    }

    // Such a copy needs no smoothing, which costs most of the time where the processor does the drawing.
    static bool IsPixelForPixel(SKRect source, SKRect window)
    {
        var shift = new Vector4(
            window.Left - source.Left, window.Top - source.Top, window.Right - source.Right, window.Bottom - source.Bottom);
        return Vector4.DistanceSquared(shift, Vector4.Round(new(shift.X, shift.Y, shift.X, shift.Y))) < 0.01f;
    }

    SKPaint? ImagePaint()
    {
        Painted++;
        if (Tint == Color.White && !Grey && Blend == SKBlendMode.SrcOver) return null;
        imagePaint.BlendMode = Blend;
        imagePaint.Color = Color.White.WithAlpha(Tint.A);
        imagePaint.ColorFilter = ColorFilters.For(Tint, Grey);
        return imagePaint;
    }

    SKPaint Begin(Color color, float strokeWidth = 0)
    {
        Painted++;
        canvas.SetMatrix(ToSkia(Matrix));
        shapePaint.Color = color * Tint;
        shapePaint.ColorFilter = ColorFilters.For(Color.White, Grey);
        shapePaint.BlendMode = Blend;
        (shapePaint.IsAntialias, shapePaint.IsStroke, shapePaint.StrokeWidth) = (true, strokeWidth > 0, strokeWidth);
        (shapePaint.StrokeCap, shapePaint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return shapePaint;
    }

    SKRect ToWindow(SKRect area)
    {
        var box = new Rect(area.Left, area.Top, area.Width, area.Height).Transform(Matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
