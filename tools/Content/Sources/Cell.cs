/*
 * Turns the text of a CSV cell into the value its column stores, and supplies the value that
 * stands in for an empty cell. Parse picks the conversion by the column's stored type, and splits
 * arrays at the separator first. Text that does not fit raises a FormatException, which
 * ContentSource.ReadRow turns into a reported error.
 */
using System.Globalization;
using System.Reflection;

namespace LanternLane.Content;

/// <summary>How a value is written in a cell.</summary>
static class Cell
{
    const char ListSeparator = '|';
    const string EmptyEntry = "_";

    public static object Empty(Type type) =>
        type == typeof(int) ? 0
        : type == typeof(float) ? (object)0f
        : type == typeof(string) ? ""
        : Array.CreateInstanceFromArrayType(type, 0);

    /// <exception cref="FormatException">The text is not a value of the column's type.</exception>
    public static object Parse(string text, TableColumn column)
    {
        var type = column.StoredType;
        if (type == typeof(string)) return Unescape(text);
        if (type == typeof(int)) return Whole(text, column);
        if (type == typeof(float)) return Number(text);

        var entries = text.Split(ListSeparator, StringSplitOptions.TrimEntries);
        if (type == typeof(int[])) return Array.ConvertAll(entries, entry => Whole(entry, column));
        if (type == typeof(float[])) return Array.ConvertAll(entries, Number);
        // An array of strings is what remains. "a|_|b" gives "a", "" and "b".
        return Array.ConvertAll(entries, entry => entry == EmptyEntry ? "" : Unescape(entry));
    }

    static string Unescape(string text) => text.Replace("\\n", "\n");

    static int Whole(string text, TableColumn column)
    {
        // Digits are tried first, so a column whose target is an enum takes either the number or
        // the name. Names must match in case.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value)) return value;
        if (column.Property.GetCustomAttribute<TargetAttribute>()?.Target is not { IsEnum: true } names)
        {
            throw new FormatException($"\"{text}\" is not a whole number");
        }
        return Enum.TryParse(names, text, out var named) ? (int)named : throw new FormatException($"\"{text}\" is not an {names.Name}");
    }

    /// <summary>
    /// The finite check turns away NaN and infinity, which TryParse accepts or can return for a
    /// number too large.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}
