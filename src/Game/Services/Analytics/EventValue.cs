namespace LanternLane.Services;

/// <summary>The text form of a property, for services that cannot take its type.</summary>
static class EventValue
{
    public static string ToText(object? value) => value is IEnumerable<int> list ? string.Join(",", list) : $"{value}";
}
