namespace Tavik;

public static partial class Util
{
    const string NamedMagnitudes = "kmbta";

    /// <summary>A number with a magnitude suffix: 999, 1.0k, 2.5m, then b, t, a and capital letters.</summary>
    public static string NumToStringUtil(double num)
    {
        if (num < 1000 || !double.IsFinite(num)) return (double.IsPositiveInfinity(num) ? int.MinValue : (int)num).ToString();
        int thousands = (int)Math.Log10(num) / 3;
        return $"{num / Math.Pow(1000, thousands):F1}{Magnitude(thousands)}";
    }

    /// <summary>A grouped number, shortened once it has more than <paramref name="length"/> + 1 digits: 1,234.5k.</summary>
    public static string NumToStringUtil(BigInteger num, int length)
    {
        int excess = num.ToString().Length - 1 - length;
        if (excess <= 0) return num.ToString("N0");
        int thousands = (excess + 2) / 3;
        var tenths = num * 10 / BigInteger.Pow(1000, thousands);
        return $"{tenths / 10:N0}.{BigInteger.Abs(tenths % 10)}{Magnitude(thousands)}";
    }

    static string Magnitude(int thousands)
    {
        if (thousands <= NamedMagnitudes.Length) return NamedMagnitudes[thousands - 1].ToString();
        var (high, low) = Math.DivRem(thousands - NamedMagnitudes.Length - 1, 26);
        return high * 26 + low <= 26 ? $"{(char)('A' + low)}" : $"{(char)('A' + high)}{(char)('A' + low)}";
    }
}
