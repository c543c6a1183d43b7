using LanternLane.Config;

namespace LanternLane.Dev;

/// <summary>
/// Opens every festival and pass period of the calendar at once, each with an edition that began yesterday, beside its own editions:
/// the busiest home screen there can be, with every festival's button, for the benchmarks. A later day still finds its own edition.
/// Every festival lasts a week or more, so the hour of play that the benchmark runs stays inside.
/// </summary>
static class AllFestivals
{
    public static void Open()
    {
        var calendar = (Dictionary<string, Festival>)EventCalendar.All;
        var opening = GameTime.Now.Date.AddDays(-1);
        foreach (var (name, festival) in calendar.ToArray())
            calendar[name] = festival with { Opens = [.. festival.Opens.Append(opening).Distinct().Order()] };
    }
}
