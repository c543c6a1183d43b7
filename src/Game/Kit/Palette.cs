namespace LanternLane.Look;

/// <summary>The colours that code needs; the pictures carry the rest.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4A2420), Cocoa = Color.Hex(0x8A5A44), Walnut = Color.Hex(0x693628);
    public static readonly Color Cream = Color.Hex(0xFFF7E4), Sand = Color.Hex(0xEBCB98), Ash = Color.Hex(0xA79C96);
    public static readonly Color Chilli = Color.Hex(0xE5483A), Lacquer = Color.Hex(0xB32F2E), Blush = Color.Hex(0xFFA79B);
    public static readonly Color Gold = Color.Hex(0xFFC93F), Butter = Color.Hex(0xFFE9A0);
    public static readonly Color Moss = Color.Hex(0x3F9143), Jade = Color.Hex(0x3FAE98), Pine = Color.Hex(0x22706B);
    public static readonly Color Shortage = Color.Hex(0xC3312A);

    /// <summary>A tint that leaves only the outline of something that is still to be found.</summary>
    public static readonly Color Silhouette = Color.Black.WithAlpha(0.26f);

    /// <summary>The warm dark laid over the game behind a window, so that the house dims like a room at dusk rather than going grey.</summary>
    public static readonly Color Dusk = Color.Hex(0x2A1218).WithAlpha(0.4f);

    /// <summary>The art class of a quality from 1 to 6.</summary>
    public static string OfQuality(int quality) => quality switch
    {
        <= 1 => "common",
        2 => "fine",
        3 => "rare",
        4 => "epic",
        5 => "legend",
        _ => "mythic",
    };
}

/// <summary>The colour of a button or a bar. A window has one green button, its main action, on the right.</summary>
public enum Tone { Green, Gold, Plum, Red, Blue }

static class Tones
{
    public static string ArtClass(this Tone tone) => tone switch
    {
        Tone.Green => "primary",
        Tone.Gold => "secondary",
        Tone.Plum => "ad",
        Tone.Red => "danger",
        _ => "calm",
    };

    /// <summary>White lettering with the outline that suits the tone.</summary>
    public static TextStyle Letters(this Tone tone, TextStyle style) => style with
    {
        Color = Color.White,
        Wrap = false,
        Outline = Color.Hex(tone switch
        {
            Tone.Green => 0x24602C,
            Tone.Gold => 0x8A4A12,
            Tone.Plum => 0x4B2A7C,
            Tone.Red => 0x7A1C1E,
            _ => 0x22487C,
        }),
    };
}
