namespace LanternLane.PotCards;

/// <summary>The card promotion of the garden: once in each yearly edition it opens by itself, for a player past the garden's lesson.</summary>
public sealed class CourtyardActivityManager : MonoManagerBase<CourtyardActivityManager>
{
    public const string CalendarKey = nameof(PotCardGameFacePanel);

    static Edition? Edition => EventCalendar.Find(CalendarKey)?.Latest;

    /// <summary>Unix milliseconds of the latest edition's opening, 0 without one.</summary>
    public long OpenTime => Edition is { } edition ? GameTime.DateTimeToLongTimeStamp(edition.Open) : 0;

    public long EndTime => Edition is { } edition ? GameTime.DateTimeToLongTimeStamp(edition.End) : 0;

    public bool IsFestivalClose()
    {
        if (Edition is not { } edition) return true;
        var now = GameTime.Now;
        return now >= edition.End || now < edition.Open;
    }

    /// <summary>Queues the promotion on the home screen while an edition runs. Each edition shows it once.</summary>
    public void InitPopAD()
    {
        if (IsFestivalClose() || !GameData.Instance.GetNewGuideIsFinished()) return;
        string flag = $"{CalendarKey}{Edition!.Value.Open.Year}";
        if (!GameData.Instance.GetActivityAutoOpenFlag(flag)) return;
        PopManager.Instance.AddPop(PanelType.PotCardGameFacePanel, () =>
        {
            GameData.Instance.SetActivityAutoOpenFlag(flag);
            ShowPanelByType.Show(PanelType.PotCardGameFacePanel, 0);
        });
    }
}
