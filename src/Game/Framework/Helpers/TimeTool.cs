using System.Globalization;

namespace Tavik;

/// <summary>Whole-second time stamps and countdown texts. Negative spans are not clamped.</summary>
public static class TimeTool
{
    const int Minute = 60, Hour = 3600, Day = 86400;
    const int DaysToSecondsText = 9629, DaysToMinutesText = 9675, HoursText = 764320, MinutesText = 764321, SecondsText = 764322;

    public static int GetTimeStamp(DateTime gameTime) => (int)(GameTime.DateTimeToLongTimeStamp(gameTime) / 1000);

    public static DateTime GetDateTime(int timeStamp) => GameTime.GetDateTime(timeStamp * 1000L);

    public static DateTime GetDateTime(string timeStamp) => GameTime.GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture) * 1000);

    public static int ConvertMin(int second) => second / Minute;

    public static void FormatTime(int second, out int day, out int hour) => (day, hour) = (second / Day, second % Day / Hour);

    /// <summary>The hours do not wrap at 24.</summary>
    public static void FormatTime(int second, out int hour, out int min, out int sec) =>
        (hour, min, sec) = (second / Hour, second % Hour / Minute, second % Minute);

    public static void FormatTimeDHMS(int second, out int day, out int hour, out int min, out int sec)
    {
        day = second / Day;
        FormatTime(second % Day, out hour, out min, out sec);
    }

    /// <summary>02:05, and from one hour up 01:02:05.</summary>
    public static string FormatTimeStr(int second, bool showMilSec = false)
    {
        FormatTime(second, out int hour, out int min, out int sec);
        string text = second >= Hour ? $"{hour:D2}:{min:D2}:{sec:D2}" : $"{min:D2}:{sec:D2}";
        return showMilSec ? text + ":00" : text;
    }

    public static string FormatTimeStrDHMS(int second, bool showSec = false)
    {
        FormatTimeDHMS(second, out int day, out int hour, out int min, out int sec);
        return showSec ? LocalizationManager.GetString(DaysToSecondsText, day, hour, min, sec)
            : second >= Day ? LocalizationManager.GetString(DaysToMinutesText, day, hour, min)
            : $"{hour:D2}:{min:D2}";
    }

    /// <summary>A wait in words that name their units, as the other countdowns do ("7d 2h left"): "1h 5m" from an hour up, "4m 30s"
    /// from a minute, else "19s". Figures alone, "00:19" read as nineteen minutes or as a time of day beside a daily item.</summary>
    public static string FormatWait(int second)
    {
        FormatTime(Math.Max(0, second), out int hour, out int min, out int sec);
        return hour > 0 ? LocalizationManager.GetString(HoursText, hour, min)
            : min > 0 ? LocalizationManager.GetString(MinutesText, min, sec)
            : LocalizationManager.GetString(SecondsText, sec);
    }

    /// <summary>The date of every "ends" line of an event or offer, given in the game's local time (UTC+8), as the player's own clock
    /// reads it: every panel writes its end alike, on the clock that its countdown runs against, so that an event that ends at the
    /// game's midnight reads 2027-01-06 16:00 for a player on UTC, rather than a midnight of another zone without a word of which.</summary>
    public static string EndsAt(DateTime end) => EndsOnPlayersClock(GameTime.DateTimeToLongTimeStamp(end));

    /// <summary>An end in Unix milliseconds as the player's own clock reads it, the clock his countdowns run against: a season that
    /// ends at the game's midnight (UTC+8) ends at 16:00 the day before for a player on UTC, six days and some hours away, not seven.</summary>
    public static string EndsOnPlayersClock(long end) => GameTime.Shown(end);

    /// <summary>Hours, with one decimal unless they are whole.</summary>
    public static string SecondToHoure(int sec) => sec % Hour == 0 ? $"{sec / Hour}" : $"{sec / (double)Hour:F1}";
}
