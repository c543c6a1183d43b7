namespace LanternLane.Progression;

/// <summary>A calendar that is open only during an edition of its festival, and from a star level on.</summary>
/// <param name="panel">The name of its window, which is also its entry in the <see cref="EventCalendar"/>.</param>
public abstract class DatedSignIn(string panel) : SignInCalendar
{
    public const int ClosedText = 4575;
    const int NeedsStarText = 4576;

    public Edition Edition => Festival.Latest;

    Festival Festival => EventCalendar.Find(panel)!;

    public bool IsFestivalClose() => GameTime.Now < Edition.Open || GameTime.Now >= Edition.End;

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= Festival.StarLv;

    public override int GetRedPointNum() => CanJoinFestival() && !IsFestivalClose() ? base.GetRedPointNum() : 0;

    public void ShowPanel()
    {
        if (IsFestivalClose())
        {
            Toast.ShowByLangId(ClosedText);
            // Past its end the menu drops the row until the next edition; before its opening nothing is marked.
            if (GameTime.Now >= Edition.End) Save.SetActivityEnd(panel);
            Msg.Send(MsgType.MenuRefresh);
        }
        else if (CanJoinFestival()) UIManager.Instance.Show(panel);
        else Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(Festival.StarLv));
    }

    /// <summary>True the first time that it is asked during an edition.</summary>
    protected bool BeginsEdition(string activity)
    {
        long opened = GameTime.DateTimeToLongTimeStamp(Edition.Open);
        if (GameTime.Now < Edition.Open || Save.GetActivityTime(activity) >= opened) return false;
        Save.SetActivityTime(activity, opened);
        return true;
    }
}
