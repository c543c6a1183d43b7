/*
 * Reads the festivals from the settings and prints two views of one year: each festival's windows,
 * then the names open on each day. The windows come from EditionsTouching, while the daily list
 * asks each festival for its latest edition. The result of Run becomes the exit code of the
 * command.
 */
using System.CommandLine;
using System.Globalization;
using LanternLane.Config;

namespace LanternLane.Dev;

/// <summary>`./dev calendar YEAR`: every festival's and pass period's window in a year, then which of them are open on each day.</summary>
static class CalendarCommand
{
    public static Command Create()
    {
        var year = new Argument<int>("year") { Description = "The year to list.", DefaultValueFactory = _ => 2027 };
        var command = new Command("calendar", "List the festivals' windows in a year and what is open on each day (UTC+8).") { year };
        command.SetAction(given => Run(given.GetValue(year)));
        return command;
    }

    static int Run(int year)
    {
        var festivals = Settings.ReadFile<Dictionary<string, Festival>>("settings/calendar.json");
        var first = new DateTime(year, 1, 1);
        var next = first.AddYears(1);

        Console.WriteLine($"Windows in {year} (UTC+8, the end excluded):");
        var closed = new List<string>();
        foreach (var (name, festival) in festivals)
        {
            var editions = EditionsTouching(festival, first, next);
            if (editions.Count == 0) closed.Add(name);
            string windows = editions.Count == 0 ? "closed all year" : string.Join(", ", editions.Select(Describe));
            Console.WriteLine($"  {name,-30} star {festival.StarLv,2}  {windows}");
        }

        Console.WriteLine();
        Console.WriteLine("Open on each day:");
        for (var day = first; day < next; day = day.AddDays(1))
        {
            // A day is judged by its noon alone, so opening hours that miss noon do not show.
            var noon = day.AddHours(12);
            var open = festivals.Where(entry => entry.Value.LatestAt(noon).IsOpenAt(noon)).Select(entry => entry.Key);
            Console.WriteLine($"  {day.ToString("yyyy-MM-dd ddd", CultureInfo.InvariantCulture)}  {string.Join(" ", open)}");
        }

        // The code is 0 when each festival has a window in the year, and 1 when at least one has
        // none.
        if (closed.Count == 0) return 0;
        Console.WriteLine();
        Console.WriteLine($"Closed all year: {string.Join(", ", closed)}");
        return 1;
    }

    /// <summary>
    /// Keeps an edition that overlaps the year even in part: one that opens on 28 December for 7
    /// days ends on 4 January and is listed in both years. One that ends exactly at the start of
    /// the year is not, as the end is excluded.
    /// </summary>
    static List<Edition> EditionsTouching(Festival festival, DateTime from, DateTime to) =>
    [
        .. festival.Opens.Select(open => new Edition(open, open.AddDays(festival.Days))).Where(edition => edition.Open < to && edition.End > from),
    ];

    static string Describe(Edition edition) =>
        $"{edition.Open.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} to {edition.End.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}";
}
