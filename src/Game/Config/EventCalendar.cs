using System.Globalization;

namespace LanternLane.Config;

/// <summary>One run of a festival, in game time (UTC+8). The default, <see cref="None"/>, has ended before anything began.</summary>
public readonly record struct Edition(DateTime Open, DateTime End)
{
    const string TextFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>No edition: an unset window, which counts as ended.</summary>
    public static Edition None => default;

    public bool IsSet => End != default;

    /// <summary>From the open (included) to the end (excluded).</summary>
    public bool IsOpenAt(DateTime now) => Open <= now && now < End;

    public bool HasEndedAt(DateTime now) => now >= End;

    /// <summary>Unix milliseconds, 0 when unset.</summary>
    public long OpenMs => IsSet ? GameTime.DateTimeToLongTimeStamp(Open) : 0;

    /// <summary>Unix milliseconds, 0 when unset.</summary>
    public long EndMs => IsSet ? GameTime.DateTimeToLongTimeStamp(End) : 0;

    /// <summary>As a menu row writes its dates; empty when unset.</summary>
    public string OpenText => IsSet ? Open.ToString(TextFormat, CultureInfo.InvariantCulture) : "";

    /// <summary>As a menu row writes its dates; empty when unset.</summary>
    public string EndText => IsSet ? End.ToString(TextFormat, CultureInfo.InvariantCulture) : "";

    /// <summary>A window kept as Unix milliseconds; an end of 0 is <see cref="None"/>.</summary>
    public static Edition FromMs(long open, long end) => end == 0 ? None : new(GameTime.GetDateTime(open), GameTime.GetDateTime(end));
}

/// <summary>
/// A yearly festival: the star level that it asks for, its length in days and the opening of each edition, earliest first.
/// An opening is a date, or a date and time (<c>2027-10-24T20:00</c>), UTC+8.
/// </summary>
public sealed record Festival(int StarLv, int Days, DateTime[] Opens)
{
    /// <summary>The latest edition that has opened by now, or <see cref="Edition.None"/> before the first.</summary>
    public Edition Latest => LatestAt(GameTime.Now);

    public Edition LatestAt(DateTime now)
    {
        for (int i = Opens.Length - 1; i >= 0; i--)
        {
            if (Opens[i] <= now) return EditionOf(i);
        }
        return Edition.None;
    }

    /// <summary>The first edition that opens after now, or <see cref="Edition.None"/> after the last.</summary>
    public Edition NextAt(DateTime now)
    {
        for (int i = 0; i < Opens.Length; i++)
        {
            if (Opens[i] > now) return EditionOf(i);
        }
        return Edition.None;
    }

    Edition EditionOf(int index) => new(Opens[index], Opens[index].AddDays(Days));
}

/// <summary>
/// The dates of every festival, from <c>settings/calendar.json</c>, by the name of its entry: the panel that its menu row opens, or the
/// name of its manager. Managers take their window from here when the game starts and at every midnight; see docs/calendar.md.
/// </summary>
public static class EventCalendar
{
    public static IReadOnlyDictionary<string, Festival> All => Settings.Read<Dictionary<string, Festival>>("calendar");

    public static Festival? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>The latest edition that has opened, <see cref="Edition.None"/> for a name without an entry or before its first.</summary>
    public static Edition Current(string name) => Find(name)?.Latest ?? Edition.None;

    public static bool IsOpen(string name) => Current(name).IsOpenAt(GameTime.Now);

    /// <summary>The star level that the festival asks for; 0 without an entry.</summary>
    public static int StarLv(string name) => Find(name)?.StarLv ?? 0;
}
