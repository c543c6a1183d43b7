/*
 * Holds a tree of resolved shapes that can draw and measure itself without going back to the art
 * files. Draw walks the tree depth first with one shared paint, adding each node's transform and
 * clip to the canvas, so children inherit both. Measure makes the same walk with matrices alone,
 * and its result sizes the layer through which a translucent group fades.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A drawing with every reference and colour resolved: a group of figures, or one painted path.</summary>
sealed class Figure
{
    /// <summary>One pass over the path: a fill when <paramref name="Width"/> is 0, otherwise a stroke.</summary>
    public readonly record struct Coat(
        SKColor Colour, SKShader? Shader, float Width = 0,
        SKStrokeCap Cap = default, SKStrokeJoin Join = default, SKPathEffect? Dashes = null);

    public SKMatrix Transform = SKMatrix.Identity;
    public float Opacity = 1;
    public SKPath? Clip, Path;
    public Coat[] Coats = [];
    public Figure[] Children = [];

    public SKRect Bounds => Measure(SKMatrix.Identity);

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Draw(canvas, paint);
    }

    void Draw(SKCanvas canvas, SKPaint paint)
    {
        int saved = canvas.Save();
        // A single coat cannot overlap itself, so it fades without a layer.
        bool needsLayer = Opacity < 1 && Coats.Length != 1;
        // At Opacity 0.5, a fill and a stroke faded one by one would show through each other, so
        // they go unfaded into a layer laid down at alpha 127.
        if (needsLayer)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Opacity * 255)) };
            // Bounds already include Transform, so the layer has to be opened before the Concat
            // below.
            canvas.SaveLayer(SKRect.Inflate(Bounds, 2, 2), fade);
        }
        canvas.Concat(Transform);
        if (Clip != null) canvas.ClipPath(Clip, antialias: true);
        foreach (var coat in Coats)
        {
            paint.Color = needsLayer ? coat.Colour : coat.Colour.WithAlpha((byte)(coat.Colour.Alpha * Opacity));
            paint.Shader = coat.Shader;
            paint.IsStroke = coat.Width > 0;
            paint.StrokeWidth = coat.Width;
            paint.StrokeCap = coat.Cap;
            paint.StrokeJoin = coat.Join;
            paint.PathEffect = coat.Dashes;
            canvas.DrawPath(Path, paint);
        }
        foreach (var child in Children) child.Draw(canvas, paint);
        canvas.RestoreToCount(saved);
    }

    SKRect Measure(SKMatrix outer)
    {
        var matrix = outer.PreConcat(Transform);
        var bounds = SKRect.Empty;
        if (Path != null && Coats.Length > 0)
        {
            // Half of a stroke lies outside its path: a width of 4 under a scale of 3 reaches 6
            // further. Either end of Coats may be the stroke.
            float reach = Math.Max(Coats[0].Width, Coats[^1].Width) / 2;
            float reachX = reach * float.Hypot(matrix.ScaleX, matrix.SkewX);
            float reachY = reach * float.Hypot(matrix.SkewY, matrix.ScaleY);
            bounds = SKRect.Inflate(Measure(Path, matrix), reachX, reachY);
        }
        foreach (var child in Children)
        {
            var inner = child.Measure(matrix);
            // An empty rectangle sits at the origin, and a union with it would stretch the bounds
            // to there.
            if (!inner.IsEmpty) bounds = bounds.IsEmpty ? inner : SKRect.Union(bounds, inner);
        }
        return Clip == null ? bounds : SKRect.Intersect(bounds, Measure(Clip, matrix));
    }

    static SKRect Measure(SKPath path, SKMatrix matrix)
    {
        // Without skew the mapped box is exact; a turned box would be too loose, so a copy of the
        // path is turned instead.
        if (matrix is { SkewX: 0, SkewY: 0 }) return matrix.MapRect(path.TightBounds);
        using var turned = new SKPath(path);
        turned.Transform(matrix);
        return turned.TightBounds;
    }
}
