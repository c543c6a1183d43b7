using LanternLane.Config;

namespace LanternLane.Dev;

/// <summary>
/// Opens every festival and pass period of the calendar at once, each with an edition that began yesterday: the busiest home screen
/// there can be, with every festival's button, for the benchmarks.
/// </summary>
static class AllFestivals
{
    const int LeastDays = 7;

    public static void Open()
    {
        var calendar = (Dictionary<string, Festival>)EventCalendar.All;
        var opening = GameTime.Now.Date.AddDays(-1);
        foreach (var (name, festival) in calendar.ToArray())
            calendar[name] = festival with { Days = Math.Max(LeastDays, festival.Days), Opens = [opening] };
    }
}
