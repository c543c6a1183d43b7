namespace LanternLane.Config;

/// <summary>One run of a festival, in game time (UTC+8).</summary>
public readonly record struct Edition(DateTime Open, DateTime End);

/// <summary>A yearly festival: the star level that it asks for, its length in days and its opening dates, earliest first.</summary>
public sealed record Festival(int StarLv, int Days, DateTime[] Opens)
{
    /// <summary>The latest edition that has opened, or else the first.</summary>
    public Edition Latest
    {
        get
        {
            var open = Opens.LastOrDefault(date => date <= GameTime.Now, Opens[0]);
            return new(open, open.AddDays(Days));
        }
    }
}

/// <summary>The dates of all festivals, by the name of the panel that their menu row opens.</summary>
public static class EventCalendar
{
    public static Festival? Find(string panel) => Settings.Read<Dictionary<string, Festival>>("calendar").GetValueOrDefault(panel);
}
