/*
 * Checks the festival calendar for gaps and overlaps, and the rules that choose an edition for a
 * given moment. The first test walks the whole calendar; the others ask for editions at chosen
 * times or build menu rows by hand, so they don't depend on today's date. Each test holds a
 * GameDriver that does not load the main scene and is disposed afterwards.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class CalendarTests : IDisposable
{
    const int LastYear = 2035;

    readonly GameDriver game = new(new() { LoadsMain = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryFestivalHasAnEditionEachYearThroughTheLastInOrderAndNoneOverlaps()
    {
        foreach (var (name, festival) in EventCalendar.All)
        {
            var years = festival.Opens.Select(open => open.Year).ToArray();
            Assert.True(festival.Days > 0, name);
            // A yearly festival runs every year to the last; a season of periods, such as the pass's, has a calendar of its own length.
            if (years.CountBy(year => year).All(year => year.Value <= 2))
                Assert.Equal(Enumerable.Range(years[0], LastYear - years[0] + 1), years.Distinct().Where(year => year <= LastYear));
            // The end is exclusive, so an edition may open at the very moment the one before it
            // ends.
            for (int i = 1; i < festival.Opens.Length; i++)
                Assert.True(festival.Opens[i - 1].AddDays(festival.Days) <= festival.Opens[i], $"{name} {festival.Opens[i]:d}");
        }
    }

    [Theory]
    // Inside an edition, the edition; between two, the last, which has ended; before the first, none, which has ended too.
    [InlineData("2027-10-25 12:00", "2027-10-18", true)]
    [InlineData("2028-10-25 12:00", "2028-10-18", true)]
    [InlineData("2028-10-17 23:59", "2027-10-18", false)]
    [InlineData("2027-11-04 00:00", "2027-10-18", false)]
    [InlineData("2026-10-17 12:00", null, false)]
    public void StartUpHandsOutTheLatestEditionThatHasOpened(string now, string? open, bool isOpen)
    {
        var at = DateTime.Parse(now);
        var edition = EventCalendar.Find("Halloween01PackPanel")!.LatestAt(at);
        Assert.Equal(open is null ? Edition.None.Open : DateTime.Parse(open), edition.Open);
        Assert.Equal(isOpen, edition.IsOpenAt(at));
        // A closed edition has either ended or not begun.
        Assert.Equal(!isOpen, edition.HasEndedAt(at) || at < edition.Open);
    }

    [Fact]
    public void AnUnsetWindowHasEndedAndAMenuRowWithACalendarEntryTakesItsDates()
    {
        // A window of zeros must read as over even near the earliest date there is, not as open
        // without end.
        Assert.True(Edition.FromMs(0, 0).HasEndedAt(DateTime.MinValue.AddDays(1)));
        Assert.Equal((0L, 0L, ""), (Edition.None.OpenMs, Edition.None.EndMs, Edition.None.EndText));

        // The row's own dates span twenty years, yet the calendar's edition wins. The next row's
        // panel has no calendar entry, so its own dates hold.
        var row = new MenuItemConfig { prefabName = "SignInMidAutumnPanel", openTime = "2020-01-01 00:00:00", endTime = "2040-01-01 00:00:00" };
        Assert.Equal(EventCalendar.Current("SignInMidAutumnPanel"), GameDataHelp.EditionOf(row));
        var undated = new MenuItemConfig { prefabName = "MailPanel", openTime = "2027-01-01 00:00:00", endTime = "2027-01-02 00:00:00" };
        Assert.Equal(new DateTime(2027, 1, 2), GameDataHelp.EditionOf(undated).End);
    }
}
