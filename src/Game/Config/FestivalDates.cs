namespace LanternLane.Config;

/// <summary>
/// What a festival's manager knows of its window and star gate, read from the <see cref="EventCalendar"/> whenever it is asked, so
/// that a game left running into a new edition opens it. A manager whose festival has only an end uses <see cref="IsEnded"/>; it is
/// then closed out of season, before its first edition and between two.
/// </summary>
public sealed class FestivalDates(string name)
{
    public const int ClosedText = 4575;
    public const int NeedsStarText = 4576;

    public string Name => name;

    /// <summary>The latest edition that has opened.</summary>
    public Edition Edition => EventCalendar.Current(name);

    /// <summary>Unix milliseconds; 0 when no edition has opened.</summary>
    public long OpenTime => Edition.OpenMs;

    /// <summary>Unix milliseconds; 0, which means ended, when no edition has opened.</summary>
    public long EndTime => Edition.EndMs;

    public int StarLv => EventCalendar.StarLv(name);

    /// <summary>Outside the latest edition: before it opens or from its end.</summary>
    public bool IsFestivalClose() => !Edition.IsOpenAt(GameTime.Now);

    /// <summary>From the end of the latest edition on, and before the first.</summary>
    public bool IsFestivalEnd() => Edition.HasEndedAt(GameTime.Now);

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= StarLv;

    /// <summary>Toasts why the festival cannot be entered and answers false, or answers true.</summary>
    public bool CheckEntry()
    {
        if (IsFestivalClose()) Toast.ShowByLangId(ClosedText);
        else if (!CanJoinFestival()) Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(StarLv));
        else return true;
        return false;
    }
}
