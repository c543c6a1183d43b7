namespace Tavik;

public static partial class UtilTool
{
    public static bool IsChineseString(char letter) => letter is >= '\u4E00' and <= '\u9FBB';

    /// <summary>Looks at the first character only.</summary>
    public static bool IsChineseString(string text) => text.Length == 0 || IsChineseString(text[0]);

    /// <summary>The length of a name, in which an ideograph counts twice.</summary>
    public static int GetStringLength(string text) => text.Sum(Weight);

    /// <summary>Cuts a name to a length as <see cref="GetStringLength"/> counts it.</summary>
    public static string ProcessNameInput(string input, int maxCharacterCount)
    {
        if (string.IsNullOrEmpty(input)) return input;
        int kept = 0;
        while (kept < input.Length && (maxCharacterCount -= Weight(input[kept])) >= 0) kept++;
        // Half of a surrogate pair could be neither drawn nor saved.
        return input[..(kept > 0 && char.IsHighSurrogate(input[kept - 1]) ? kept - 1 : kept)];
    }

    /// <summary>Writes a number with the given digits; a radix of 0 means as many as there are digits.</summary>
    public static string JinZhiConvert(ulong value, int radix, string digits)
    {
        if (radix == 0 && digits.Length == 0) return "长度与基数不能同时为零";
        ulong step = (ulong)(radix > 0 ? radix : digits.Length);
        string text = "";
        do text = digits[(int)(value % step)] + text;
        while ((value /= step) > 0);
        return text;
    }

    /// <summary>Reads a number written with the given digits; any other character counts as a zero.</summary>
    public static ulong JinZhiConvert(string text, int radix, string digits)
    {
        ulong step = (ulong)(radix > 0 ? radix : digits.Length);
        return text.Aggregate(0UL, (value, letter) => value * step + (ulong)Math.Max(0, digits.IndexOf(letter)));
    }

    /// <summary>Whether <paramref name="dt2"/> lies in a later week; weeks start on Monday.</summary>
    public static bool CheckSkippingTheWeek(DateTime dt1, DateTime dt2) => MondayOf(dt2) > MondayOf(dt1);

    public static bool GetIsVersionLessOrEqual(string version, string? target) =>
        !string.IsNullOrEmpty(target) && CompareVersions(version, target) <= 0;

    public static bool GetIsVersionLess(string version, string? target) =>
        !string.IsNullOrEmpty(target) && CompareVersions(version, target) < 0;

    static int Weight(char letter) => IsChineseString(letter) ? 2 : 1;

    static int MondayOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber - ((int)date.DayOfWeek + 6) % 7;

    static int CompareVersions(string version, string target)
    {
        string[] ours = version.Split('.'), theirs = target.Split('.');
        return Enumerable.Range(0, Math.Max(ours.Length, theirs.Length))
            .Select(i => Part(ours, i).CompareTo(Part(theirs, i)))
            .FirstOrDefault(order => order != 0);

        static int Part(string[] parts, int index) => int.TryParse(parts.ElementAtOrDefault(index), out int number) ? number : 0;
    }
}
