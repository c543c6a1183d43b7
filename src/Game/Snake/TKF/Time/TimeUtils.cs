/*
 * Fills duration tokens from the largest unit to the smallest. Each unit starts as the whole
 * duration in that unit, and a token found for one unit cuts the next smaller one down to its
 * remainder.
 */
namespace TKF.Time;

/// <summary>Duration text with "%dd", "%hh", "%mm", "%ss" and "%ms" tokens; a unit without a token keeps its total.</summary>
public static class TimeUtils
{
    public const int OnDaySecond = 86400;
    public const int OnHourSecond = 3600;

    public static string GetTimeString(string format, long seconds)
    {
        var s = unchecked((int)seconds);
        int d = s / OnDaySecond, h = s / OnHourSecond, m = s / 60, sec = s, ms = unchecked(s * 1000);
        var text = format;
        // For 90061 seconds "%dd" gives "01" and cuts the hours from 25 to 1; without a day token
        // "%hh" shows "25". The two-letter token is tested first because "%d" also matches inside
        // "%dd".
        if (text.Contains("%dd")) { text = text.Replace("%dd", (s < 10 * OnDaySecond ? "0" : "") + d); h %= 24; }
        else if (text.Contains("%d")) { text = text.Replace("%d", d.ToString()); h %= 24; }
        if (text.Contains("%hh")) { text = text.Replace("%hh", Two(h)); m %= 60; }
        else if (text.Contains("%h")) { text = text.Replace("%h", h.ToString()); m %= 60; }
        if (text.Contains("%mm")) { text = text.Replace("%mm", Two(m)); sec %= 60; }
        else if (text.Contains("%m")) { text = text.Replace("%m", m.ToString()); sec %= 60; }
        if (text.Contains("%ss")) { text = text.Replace("%ss", Two(sec)); ms %= 1000; }
        else if (text.Contains("%s")) { text = text.Replace("%s", sec.ToString()); ms %= 1000; }
        if (text.Contains("ms")) text = text.Replace("%ms", ms.ToString());
        return text;
    }

    static string Two(int value) => (value <= 9 ? "0" : "") + value;
}
