using System.Globalization;

namespace LanternLane.Boot;

/// <summary>Byte counts as a player reads them: "500 B", "1.5 KB", "1,005.86 KB", grouped as every count of four digits is.</summary>
public static class ByteSize
{
    static readonly string[] Units = ["B", "KB", "MB", "GB"];

    public static string FormatBytes(long bytes)
    {
        double value = bytes;
        int unit = 0;
        for (; value >= 1024 && unit < Units.Length - 1; unit++) value /= 1024;
        return string.Create(CultureInfo.InvariantCulture, $"{value:#,0.##} {Units[unit]}");
    }
}
