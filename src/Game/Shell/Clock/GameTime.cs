using System.Globalization;

namespace LanternLane.Shell;

/// <summary>
/// The game's only clock: a base time, from the server as soon as it answers, plus the monotonic time since.
/// Its local time is UTC+8 on every machine; a date-time without a zone is always read that way.
/// </summary>
public sealed partial class GameTime : SdkMonoSingleton<GameTime>
{
    public const int DG = 86400;
    public const int TIME_ZONE = 28800;

    const string LocalOffset = "08:00";
    const long year2000 = 946_684_800_000;

    static readonly string[] DateFormats = ["yyyy-MM-dd HH:mm:ss", "yyyy/MM/dd HH:mm:ss"];

    static long m_timestamp;
    static double baseSetAt;
    static TimeSpan m_time_span = TimeSpan.FromSeconds(TIME_ZONE);

    public static DateTime Now => GetDateTime(GetCurrentTime());
    public static DateTime UtcNow => GetUtcDateTime(GetCurrentTime());

    /// <summary>The clock in Unix milliseconds.</summary>
    public static long GetCurrentTime()
    {
        if (m_timestamp == 0) SyncLocalTime();
        return m_timestamp + (long)Math.Round((Time.Real - baseSetAt) * 1000);
    }

    /// <summary>The clock in seconds since 2000-01-01 UTC.</summary>
    public static int CurrentTimeToSeconds() => FormatTimeTo2000Seconds(GetCurrentTime());

    public static int FormatTimeTo2000Seconds(long time) => (int)((time - year2000) / 1000);

    /// <summary>Unix milliseconds as local time.</summary>
    public static DateTime GetDateTime(long timestamp) =>
        DateTime.SpecifyKind(GetUtcDateTime(timestamp) + m_time_span, DateTimeKind.Unspecified);

    /// <summary>A moment of the device's clock as the game's local time, UTC+8, whatever the machine's own zone.</summary>
    public static DateTime LocalOf(DateTimeOffset moment) => moment.ToOffset(TimeSpan.FromSeconds(TIME_ZONE)).DateTime;

    /// <summary>Unix milliseconds on the player's own clock, for a time of day shown to him (a bill's, a diary's line). Days,
    /// resets and festivals keep to the game's local time.</summary>
    public static DateTime OnPlayersClock(long timestamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(timestamp), Time.LocalZone).DateTime;

    /// <summary>A moment in Unix milliseconds as every time is written for the player, a comment's, a bill's, a diary line's, a
    /// mail's or an end's alike: on his own clock, "2027-01-04 06:18".</summary>
    public static string Shown(long timestamp) => OnPlayersClock(timestamp).ToString(ShownFormat, CultureInfo.InvariantCulture);

    /// <summary>A moment in Unix seconds as it is written for the player; see <see cref="Shown(long)"/>.</summary>
    public static string Shown(int timestamp) => Shown(timestamp * 1000L);

    const string ShownFormat = "yyyy-MM-dd HH:mm";

    /// <summary>Unix seconds as local time.</summary>
    public static DateTime GetDateTime(int timestamp) => GetDateTime(timestamp * 1000L);

    public static DateTime GetDateTime(string timestr) => DateTime.ParseExact(timestr, DateFormats, CultureInfo.InvariantCulture);

    public static DateTime GetUtcDateTime(long timestamp) => DateTime.UnixEpoch.AddTicks(timestamp * TimeSpan.TicksPerMillisecond);

    public static DateTime GetUtcDateTime(int timestamp) => GetUtcDateTime(timestamp * 1000L);

    public static long DateTimeToLongTimeStamp(DateTime dateTime)
    {
        long offset = dateTime.Kind == DateTimeKind.Unspecified ? m_time_span.Ticks : 0;
        return (dateTime.Ticks - offset - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
    }

    public static int DateTimeToTimeStamp(DateTime dateTime) => (int)(DateTimeToLongTimeStamp(dateTime) / 1000);

    /// <summary>The number of local midnights between two times in Unix seconds.</summary>
    public static int GetDiffDaysCtz(int tm1, int tm2) => Math.Abs((tm1 + TIME_ZONE) / DG - (tm2 + TIME_ZONE) / DG);

    /// <summary>Sets the clock's base, in Unix milliseconds, and its zone, as hours and minutes.</summary>
    public static void InitTime(long timestamp, string utc_offset)
    {
        m_time_span = TimeSpan.Parse(utc_offset, CultureInfo.InvariantCulture);
        m_timestamp = timestamp;
        baseSetAt = Time.Real;
    }

    /// <summary>Bases the clock on the device's time, which does not make it valid.</summary>
    public static void SyncLocalTime() => InitTime(Time.UtcNow.ToUnixTimeMilliseconds(), LocalOffset);
}
