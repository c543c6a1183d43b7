/*
 * Hands out colour filters from a table keyed by the tint's opaque bytes and the grey flag,
 * building one only on a miss.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>The filters for tints and the grey look, kept because making one allocates.</summary>
static class ColorFilters
{
    static readonly Dictionary<(SKColor, bool), SKColorFilter> Made = [];

    public static SKColorFilter? For(Color tint, bool grey)
    {
        // Alpha stays out of the key, so a fade reuses one filter; the caller's paint has to apply
        // the opacity.
        SKColor opaque = tint.WithAlpha(1);
        if (opaque == SKColors.White && !grey) return null;
        if (Made.TryGetValue((opaque, grey), out var filter)) return filter;
        if (Made.Count > 1024) Made.Clear();
        return Made[(opaque, grey)] = grey ? WarmGrey(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)!;
    }

    static SKColorFilter WarmGrey(Color tint) => SKColorFilter.CreateColorMatrix(
    [
        .. Channel(tint.R, 0.24f),
        .. Channel(tint.G, 0.20f),
        .. Channel(tint.B, 0.18f),
        0, 0, 0, 1, 0,
    ]);

    /// <summary>
    /// One matrix row, a weighted sum plus a lift: under a white tint, black comes out as 0.24,
    /// 0.20, 0.18.
    /// </summary>
    static float[] Channel(float tint, float lift) => [0.23f * tint, 0.45f * tint, 0.09f * tint, 0, lift * tint];
}
