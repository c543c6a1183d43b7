/*
 * Converts the text of attributes into numbers, colours, ids, declarations and matrices, keeping
 * no state between calls. The parsers build on one another: Words splits a list, Numbers parses
 * each word with Number, and FourNumbers and Transform check how many came out. A missing
 * transform counts as the identity, whereas a missing reference throws like a malformed one.
 */
using System.Globalization;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>Parses attribute values. A bad one throws <see cref="FormatException"/> with a message for the artist.</summary>
static class SvgValues
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    static readonly char[] Separators = [' ', ',', '\n', '\r', '\t'];

    /// <summary>
    /// "50%" gives 0.5. The invariant culture keeps the point as decimal sign whatever the system's
    /// language.
    /// </summary>
    public static float Number(string text)
    {
        bool isPercentage = text.EndsWith('%');
        return float.TryParse(isPercentage ? text.AsSpan(..^1) : text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? isPercentage ? value / 100 : value
            : throw new FormatException($"'{text}' is not a number");
    }

    /// <summary>
    /// Empty entries are dropped, so the comma and space in "1, 2" count as one gap.
    /// </summary>
    public static string[] Words(string text) => text.Split(Separators, Tidy);

    public static float[] Numbers(string text) => Array.ConvertAll(Words(text), Number);

    public static float[] FourNumbers(string text) =>
        Numbers(text) is { Length: 4 } numbers ? numbers : throw new FormatException($"'{text}' is not four numbers");

    /// <summary>
    /// Eight digits are written with alpha last but Skia reads it first, so "#11223380" is parsed
    /// as "80112233".
    /// </summary>
    public static SKColor Colour(string text) => text switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "transparent" => SKColors.Transparent,
        { Length: 4 or 7 } and ['#', ..] when SKColor.TryParse(text, out var colour) => colour,
        { Length: 9 } and ['#', ..] when SKColor.TryParse(text[7..] + text[1..7], out var colour) => colour,
        _ => throw new FormatException($"'{text}' is not a colour"),
    };

    /// <summary>The id in "#id" or "url(#id)".</summary>
    public static string Reference(string? text) =>
        text?.IndexOf('#') is >= 0 and int hash
            ? text[(hash + 1)..(text.StartsWith("url(") ? ^1 : ^0)]
            : throw new FormatException($"'{text}' is not a reference");

    /// <summary>The pairs in "name:value;name:value".</summary>
    public static (string Name, string Value)[] Declarations(string text) => Array.ConvertAll(text.Split(';', Tidy), pair =>
        pair.Split(':', 2, Tidy) is [var name, var value] ? (name, value) : throw new FormatException($"'{pair}' is not name:value"));

    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        // Splitting at ")" turns "translate(5) scale(2)" into "translate(5" and "scale(2", each of
        // which then splits at "(" into a name and its arguments.
        foreach (string step in text?.Split(')', Tidy) ?? [])
        {
            if (step.Split('(', Tidy) is not [var name, var arguments]) throw new FormatException($"'{text}' is not a transform");
            // Each step is applied to a point before those written ahead of it: "translate(5)
            // scale(2)" takes x 1 to 2 and then to 7. TrimStart drops a comma left between steps.
            // The six values of "matrix" come column by column, while SKMatrix takes rows, hence
            // a, c, e, b, d, f.
            matrix = matrix.PreConcat((name.TrimStart(Separators), Numbers(arguments)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"'{text}' is not a transform"),
            });
        }
        return matrix;
    }
}
