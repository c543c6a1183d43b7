using System.Collections.Concurrent;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>One character in the typeface that has it; the advance is for a size of 1.</summary>
readonly record struct Letter(SKTypeface Face, ushort Glyph, float Advance);

/// <summary>The system's fonts: the first of a preference list, and whatever else has a character that it lacks.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly string[] Preferred = ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    static readonly ConcurrentDictionary<int, Letter> Letters = [];

    static readonly Lazy<SKTypeface> Primary = new(() =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    /// <summary>The main typeface. Finding it takes a moment, so a host may ask early from another thread.</summary>
    public static SKTypeface Main => Primary.Value;

    internal static Letter Get(int codePoint) => Letters.GetOrAdd(codePoint, Find);

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static Letter Find(int codePoint)
    {
        using var font = Create(Main, MeasuringSize);
        if (!font.ContainsGlyph(codePoint))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? Main;
        ushort glyph = font.GetGlyph(codePoint);
        return new(font.Typeface, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }
}
