namespace LanternLane.Events;

/// <summary>The water festival: its window and star gate, and the way into its home panel, where tickets buy games of splashing the
/// street and the game's coins buy prizes. The home menu's row, the facility catalogue and the red dots open it from here.</summary>
public sealed class WaterFestivalManager()
    : TicketFestivalManager<WaterFestivalManager>(CalendarKey, ActivityKeyWordStr, TicketRedDotPath)
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = nameof(PanelType.WaterSplashingMainPanel);

    public const string ActivityKeyWordStr = "WaterSplashActivity";
    public const string RedDotPath = "Home/Menu/WaterActivity";
    public const string TicketRedDotPath = "Home/Menu/WaterActivity/WaterActivityTicket/Button";
    public const string AdPos = "WaterFestivalTicket", TicketActivityName = "WaterActivityTicket";
    public const string BuyItemReason = "WaterFestivalBuyItem", AwardsEvent = "WaterActivityAwardsGet";
    const int m_CurActivityIndex = 1;

    /// <summary>The festival's row of tickets and coin.</summary>
    public static ActivityCommonConfig Config => ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(m_CurActivityIndex)!;

    protected override ActivityCommonConfig Common => Config;

    /// <summary>The ticket window's settings: the festival's counters, ticket and price, its red dot and its ad spot.</summary>
    public static MiniGameTickets Tickets => MiniGameTickets.Of(Config, TicketRedDotPath, AdPos, TicketActivityName);

    /// <summary>The exchange: every row of its table, paid in the festival's coin.</summary>
    public static MiniGameShop Shop =>
        new([.. ConfigMgr.Instance.Rows<ShootWaterRedeemConfig>()], Config.CoinItemId, BuyItemReason, AwardsEvent);

    /// <summary>Opens the home panel; out of the window it says so (and marks an ended edition), and below the star it names the star.</summary>
    public void ShowPanel()
    {
        if (Gate()) UIManager.Instance.Show<WaterSplashingMainPanel>();
    }
}
