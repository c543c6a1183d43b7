namespace LanternLane.Events;

/// <summary>The water festival: its window and star gate, and the way into its home panel, where tickets buy games of splashing the
/// street and the game's coins buy prizes. The home menu's row, the facility catalogue and the red dots open it from here.</summary>
public sealed class WaterFestivalManager : MonoManagerBase<WaterFestivalManager>
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = nameof(PanelType.WaterSplashingMainPanel);

    public const string ActivityKeyWordStr = "WaterSplashActivity";
    public const string RedDotPath = "Home/Menu/WaterActivity";
    public const string TicketRedDotPath = "Home/Menu/WaterActivity/WaterActivityTicket/Button";
    public const string AdPos = "WaterFestivalTicket", TicketActivityName = "WaterActivityTicket";
    public const string BuyItemReason = "WaterFestivalBuyItem", AwardsEvent = "WaterActivityAwardsGet";
    public const int ClosedText = 4575, NeedsStarText = 4576;
    const int m_CurActivityIndex = 1;

    static readonly FestivalDates Dates = new(CalendarKey);

    static GameData Save => GameData.Instance;

    /// <summary>The festival's row of tickets and coin.</summary>
    public static ActivityCommonConfig Config => ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(m_CurActivityIndex)!;

    public int CoinItemID => Config.CoinItemId;

    public int freeTickCountID => Config.FreeGetTickCountID;

    public int starLv => Dates.StarLv;

    public long OpenTime => Dates.OpenTime;

    public long EndTime => Dates.EndTime;

    public Edition Edition => Dates.Edition;

    /// <summary>The ticket window's settings: the festival's counters, ticket and price, its red dot and its ad spot.</summary>
    public static MiniGameTickets Tickets => MiniGameTickets.Of(Config, TicketRedDotPath, AdPos, TicketActivityName);

    /// <summary>The exchange: every row of its table, paid in the festival's coin.</summary>
    public static MiniGameShop Shop =>
        new([.. ConfigMgr.Instance.Rows<ShootWaterRedeemConfig>()], Config.CoinItemId, BuyItemReason, AwardsEvent);

    public bool IsFestivalClose() => Dates.IsFestivalClose();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public int GetFreeTickCount() => Save.GetRemainCount(freeTickCountID);

    /// <summary>The free ticket lights the menu's dot while the festival is open to the player.</summary>
    public int GetRedPointNum() => !IsFestivalClose() && CanJoinFestival() ? GetFreeTickCount() : 0;

    protected override void OnBegin()
    {
        if (Save.GetActivityTime(ActivityKeyWordStr) < 1 && OpenTime > 0) Save.SetActivityTime(ActivityKeyWordStr, OpenTime);
        RedPointMgr.Instance.Set(TicketRedDotPath, GetRedPointNum());
    }

    /// <summary>Opens the home panel; out of the window it says so (and marks an ended edition), and below the star it names the star.</summary>
    public void ShowPanel()
    {
        if (IsFestivalClose())
        {
            Toast.ShowByLangId(ClosedText);
            if (Edition.IsSet && Dates.IsFestivalEnd())
            {
                Save.SetActivityEnd(ActivityKeyWordStr);
                Msg.Send(MsgType.MenuRefresh);
            }
        }
        else if (!CanJoinFestival()) Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(starLv));
        else UIManager.Instance.Show<WaterSplashingMainPanel>();
    }
}
