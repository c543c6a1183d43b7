namespace LanternLane.MiniGames;

/// <summary>
/// A festival whose game is played for tickets and pays in the festival's own coin (the water festival, the melon festival): its
/// window and star gate from the calendar, the free ticket's red dot, and the gate before its panels.
/// </summary>
public abstract class TicketFestivalManager<T> : MonoManagerBase<T> where T : TicketFestivalManager<T>, new()
{
    public const int ClosedText = 4575, NeedsStarText = 4576;

    readonly FestivalDates dates;
    readonly string activityKey, ticketRedDotPath;

    protected TicketFestivalManager(string calendarKey, string activityKey, string ticketRedDotPath)
    {
        dates = new FestivalDates(calendarKey);
        this.activityKey = activityKey;
        this.ticketRedDotPath = ticketRedDotPath;
    }

    protected static GameData Save => GameData.Instance;

    /// <summary>The festival's row of tickets and coin.</summary>
    protected abstract ActivityCommonConfig Common { get; }

    public int CoinItemID => Common.CoinItemId;

    public int freeTickCountID => Common.FreeGetTickCountID;

    public int starLv => dates.StarLv;

    public long OpenTime => dates.OpenTime;

    public long EndTime => dates.EndTime;

    public Edition Edition => dates.Edition;

    public bool IsFestivalClose() => dates.IsFestivalClose();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public bool CanPlayGame() => !IsFestivalClose() && CanJoinFestival();

    public int GetFreeTickCount() => Save.GetRemainCount(freeTickCountID);

    /// <summary>The free ticket lights the menu's dot while the festival is open to the player.</summary>
    public int GetRedPointNum() => CanPlayGame() ? GetFreeTickCount() : 0;

    protected override void OnBegin()
    {
        if (Save.GetActivityTime(activityKey) < 1 && OpenTime > 0) Save.SetActivityTime(activityKey, OpenTime);
        RedPointMgr.Instance.Set(ticketRedDotPath, GetRedPointNum());
    }

    /// <summary>Whether a panel may open: out of the window it says so (and marks an ended edition), and below the star it names the star.</summary>
    protected bool Gate()
    {
        if (IsFestivalClose())
        {
            Toast.ShowByLangId(ClosedText);
            if (Edition.IsSet && dates.IsFestivalEnd())
            {
                Save.SetActivityEnd(activityKey);
                Msg.Send(MsgType.MenuRefresh);
            }
            return false;
        }
        if (CanJoinFestival()) return true;
        Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(starLv));
        return false;
    }
}
