/*
 * Turns a tree of elements into a tree of figures, passing the inherited style downwards. Build
 * derives an element's style from its parent's, and Resolve then makes children, a referenced
 * target or a painted path of it, calling Build again for whatever lies inside. CoatsOf and its
 * helpers turn the style's paints into fill and stroke. A FormatException ends at the nearest
 * Build, so a bad child becomes an empty figure while its siblings are still drawn.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Resolves an element into a <see cref="Figure"/>. What cannot be drawn is reported with its place and left out.</summary>
sealed class FigureBuilder(ArtLibrary library, Action<string> report)
{
    /// <summary>
    /// The elements between the drawing and the one being built. Each is taken out on the way back,
    /// so an element may be used twice side by side but not inside itself.
    /// </summary>
    readonly HashSet<SvgElement> open = [];

    public Figure Build(SvgElement drawing, string? palette = null) => Build(drawing, new SvgStyle(library), palette);

    Figure Build(SvgElement element, in SvgStyle outer, string? palette = null)
    {
        // This return stays outside the try, or the finally would remove the entry that the outer
        // call still relies on.
        if (!open.Add(element))
        {
            report($"{element.Place}: '{element["id"]}' uses itself");
            return new();
        }
        try
        {
            return Resolve(element, outer.For(element, palette));
        }
        catch (FormatException error)
        {
            report($"{element.Place}: {error.Message}");
            return new();
        }
        finally
        {
            open.Remove(element);
        }
    }

    Figure Resolve(SvgElement element, SvgStyle style)
    {
        var figure = new Figure { Transform = SvgValues.Transform(element["transform"]), Opacity = Math.Clamp(style.Opacity, 0, 1) };
        if (element["clip-path"] is { } clip) figure.Clip = ClipOf(library.Referenced(clip));
        switch (element.Tag)
        {
            case "g":
                figure.Children = [.. element.Children.Where(ArtLibrary.IsDrawn).Select(child => Build(child, style))];
                break;
            case "use":
                // The offset acts inside the element's own transform: under "scale(2)", an x of 5
                // moves the target by 10.
                figure.Transform = figure.Transform.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")));
                string target = style.Resolve(element["href"] ?? "");
                // A slot can leave a part out: "var(--hat, none)" draws nothing until a palette
                // sets --hat.
                if (target != "none") figure.Children = [Build(library.Referenced(target), style)];
                break;
            default:
                var path = element.Tag == "text" ? SvgGeometry.OutlineOfText(element, style) : element.Outline;
                // The outline is shared by every use of the element, so the fill type is set on a
                // copy.
                figure.Path = style.EvenOdd ? new SKPath(path) { FillType = SKPathFillType.EvenOdd } : path;
                figure.Coats = CoatsOf(element, path, style);
                break;
        }
        return figure;
    }

    Figure.Coat[] CoatsOf(SvgElement shape, SKPath path, in SvgStyle style)
    {
        // A line encloses no area, so it gets a stroke at most.
        var fill = shape.Tag == "line" ? null : CoatOf(style.Fill, style.FillOpacity, path, style);
        if (style.StrokeWidth <= 0 || CoatOf(style.Stroke, style.StrokeOpacity, path, style) is not { } stroke)
            return fill == null ? [] : [fill.Value];

        stroke = stroke with { Width = style.StrokeWidth, Cap = style.Cap, Join = style.Join, Dashes = DashesOf(shape, path, style) };
        // Coats are painted in order, the last one on top.
        return fill == null ? [stroke] : style.StrokeFirst ? [stroke, fill.Value] : [fill.Value, stroke];
    }

    Figure.Coat? CoatOf(string paint, float opacity, SKPath path, in SvgStyle style)
    {
        paint = style.Resolve(paint);
        if (paint == "none") return null;
        // Under a shader only the alpha of the paint's colour counts, so white merely carries the
        // opacity.
        return paint.StartsWith("url(")
            ? new(Faded(SKColors.White, opacity), GradientOf(library.Referenced(paint), path.TightBounds, style))
            : new(Faded(SvgValues.Colour(paint), opacity), null);
    }

    static SKPathEffect? DashesOf(SvgElement shape, SKPath path, in SvgStyle style)
    {
        if (style.Dashes is not { Length: > 0 } dashes) return null;
        using var measure = new SKPathMeasure(path);
        // Dashes are measured against the declared length: with pathLength 100 on a path 200 long,
        // unit is 2 and a dash of 10 covers 20.
        float unit = shape["pathLength"] == null ? 1 : measure.Length / shape.Number("pathLength");
        // Skia wants an even number of intervals. Doubling turns 5 3 2 into 5 3 2 5 3 2 and leaves
        // the pattern of an even list as it was.
        return SKPathEffect.CreateDash([.. dashes.Concat(dashes).Select(length => length * unit)], style.DashOffset * unit);
    }

    /// <summary>Stops take their slots from the shape being painted, so one gradient serves every palette.</summary>
    static SKShader GradientOf(SvgElement gradient, SKRect box, SvgStyle style)
    {
        if (gradient.Tag is not ("linearGradient" or "radialGradient") || gradient.Children.Count == 0)
            throw new FormatException($"'{gradient["id"]}' is not a gradient with stops");

        SKColor[] colours = [.. gradient.Children.Select(stop => style.For(stop))
            .Select(stop => Faded(SvgValues.Colour(stop.Resolve(stop.StopColour)), stop.StopOpacity))];
        float[] offsets = [.. gradient.Children.Select(stop => stop.Number("offset"))];
        // By default the gradient lives in a unit square stretched over the shape's box: with Left
        // 10 and Width 200, an x of 0.5 lands at 110.
        var space = gradient["gradientUnits"] == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        space = space.PreConcat(SvgValues.Transform(gradient["gradientTransform"]));

        if (gradient.Tag == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            return SKShader.CreateRadialGradient(centre, gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, space);
        }
        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>
    /// Returns a path of its own each time, because the transform at the end changes it in place
    /// and must not reach the cached Outline.
    /// </summary>
    SKPath ClipOf(SvgElement element)
    {
        var path = element.Tag switch
        {
            "use" => ClipOf(library.Referenced(element["href"])),
            "clipPath" or "g" => element.Children.Select(ClipOf).Aggregate(new SKPath(), (all, one) => all.Op(one, SKPathOp.Union) ?? all),
            _ => new SKPath(element.Outline),
        };
        path.Transform(SvgValues.Transform(element["transform"]));
        return path;
    }

    /// <summary>
    /// The clamp keeps the product within a byte; 255 at 0.5 gives 128.
    /// </summary>
    static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
