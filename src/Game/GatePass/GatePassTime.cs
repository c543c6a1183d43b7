namespace LanternLane.Pass;

/// <summary>The window of one pass period, in Unix milliseconds, and the least star level that may enter.</summary>
public readonly record struct GatePassTime(long OpenTime, long CloseTime, int Star)
{
    public const string CalendarKey = "GatePass";

    public bool Holds(long now) => OpenTime <= now && now < CloseTime;

    /// <summary>Every period that has opened by now, oldest first: period n is entry n - 1.</summary>
    public static GatePassTime[] Opened()
    {
        if (EventCalendar.Find(CalendarKey) is not { } calendar) return [];
        var now = GameTime.Now;
        List<GatePassTime> opened = [];
        foreach (var open in calendar.Opens)
        {
            if (open > now) break;
            opened.Add(new(GameTime.DateTimeToLongTimeStamp(open), GameTime.DateTimeToLongTimeStamp(open.AddDays(calendar.Days)), calendar.StarLv));
        }
        return [.. opened];
    }
}
