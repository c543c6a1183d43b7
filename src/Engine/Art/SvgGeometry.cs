/*
 * Builds paths in the element's own coordinates and leaves transforms and paint to the caller.
 * OutlineOf needs only the element, so SvgElement can keep its result. OutlineOfText also depends
 * on the inherited font size and anchor, so it is worked out afresh for each use.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Turns shape elements and lettering into paths.</summary>
static class SvgGeometry
{
    public static SKPath OutlineOf(SvgElement shape)
    {
        if (shape.Tag == "path") return Parse(shape["d"]);
        // Pairs that follow a move are read as lines, so "0,0 9,0 9,9" needs only an M in front,
        // and a Z to close a polygon.
        if (shape.Tag == "polyline") return Parse($"M{shape["points"]}");
        if (shape.Tag == "polygon") return Parse($"M{shape["points"]}Z");

        using var path = new SKPathBuilder();
        switch (shape.Tag)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                var corner = Radii(shape);
                // A radius stops at half the side: 20 on a box 30 wide becomes 15.
                path.AddRoundRect(box, Math.Min(corner.X, box.Width / 2), Math.Min(corner.Y, box.Height / 2));
                break;
            case "circle":
                path.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                var radii = Radii(shape);
                path.AddOval(SKRect.Create(shape.Number("cx") - radii.X, shape.Number("cy") - radii.Y, radii.X * 2, radii.Y * 2));
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            default:
                throw new FormatException($"<{shape.Tag}> cannot be drawn");
        }
        return path.Detach();
    }

    public static SKPath OutlineOfText(SvgElement text, SvgStyle style)
    {
        using var font = Fonts.Create(Fonts.Main, style.FontSize);
        string words = text.Text.Trim();
        // TextAnchor is the share of the width left of x: words 80 wide at x 100 with 0.5 start at
        // 60.
        return font.GetTextPath(words, new SKPoint(text.Number("x") - font.MeasureText(words) * style.TextAnchor, text.Number("y")));
    }

    /// <summary>
    /// A missing radius copies the other, and both are 0 when neither is given.
    /// </summary>
    static Vector2 Radii(SvgElement shape) => new(shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));

    static SKPath Parse(string? data) => SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"'{data}' is not a path");
}
