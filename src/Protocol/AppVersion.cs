using System.Globalization;

namespace LanternLane.Protocol;

/// <summary>Dotted versions as numbers that compare: 4.7.4 is 4007004, and 4.7 equals 4.7.0.</summary>
public static class AppVersion
{
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static long ToNumber(string? version) =>
        TryToNumber(version, out long number) ? number : throw new FormatException($"Not a version: {version}");

    public static bool TryToNumber(string? version, out long number)
    {
        number = 0;
        var parts = (version ?? "").Split('.', StringSplitOptions.RemoveEmptyEntries);
        int power = Math.Max(2, parts.Length - 1);
        foreach (string part in parts)
        {
            if (!long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)) return false;
            number += value * (long)MathF.Pow(1000, power--);
        }
        return true;
    }
}
