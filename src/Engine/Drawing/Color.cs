/*
 * Holds a colour as four unpremultiplied floats and converts it to and from hex text and Skia's
 * bytes. Multiplying two colours does not clamp the channels; the conversion to bytes does, for
 * Skia and for text alike.
 */
using System.Globalization;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool valid = uint.TryParse(text, NumberStyles.HexNumber, null, out uint value) && text.Length is 6 or 8;
        // Eight digits carry alpha in the low byte: "#FF800080" gives FF8000 at 128/255. The
        // colour is set even when parsing fails, so callers must check the result.
        color = text.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        return valid;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as the colour tag of a text takes it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5, hence 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
