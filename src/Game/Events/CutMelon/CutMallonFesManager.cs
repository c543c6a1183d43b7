namespace LanternLane.Events;

/// <summary>The melon festival of high summer: its window and star gate, and the ways into its home panel, where tickets buy rounds of
/// the melon game, the game's coins buy prizes, and a food can be had for an ad or diamonds. The menu row, the start-up notice, the
/// staff wardrobe and the red dots come in here.</summary>
public sealed class CutMallonFesManager()
    : TicketFestivalManager<CutMallonFesManager>(CalendarKey, ActivityKeyWordStr, TicketRedDotPath)
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = nameof(PanelType.CutMelonHomePanel);

    public const string ActivityKeyWordStr = "CutMallonActivity", PopName = nameof(PanelType.CutMelonPopADPanel);
    public const string RedDotPath = "Home/Menu/CutMelonActivity";
    public const string TicketRedDotPath = "Home/Menu/CutMelonActivity/CutMelonActivityTicket/Button";
    public const string AdPos = "CutMelonTicket", TicketActivityName = "MelonActivityTicket";
    public const string BuyItemReason = "CutMallonBuyItem", AwardsEvent = "CutMallonAwardsGet";

    /// <summary>The shop's page that the wardrobe and the notice lead to.</summary>
    public const int ShopPage = 111;

    public const int m_CurActivityIndex = 2;

    Action? popAction;

    /// <summary>The festival's row of tickets and coin.</summary>
    public static ActivityCommonConfig Config => ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(m_CurActivityIndex)!;

    /// <summary>The game's own settings: the miss lock, the food exchange's counters and price, and a coin's price.</summary>
    public static CutWatermelonGlobalConfig Global => ConfigMgr.Instance.GetConfig<CutWatermelonGlobalConfig>(1)!;

    protected override ActivityCommonConfig Common => Config;

    /// <summary>The ticket window's settings: the festival's counters, ticket and price, its red dot, its ad spot and the tickets of a claim.</summary>
    public static MiniGameTickets Tickets => MiniGameTickets.Of(Config, TicketRedDotPath, AdPos, TicketActivityName) with
    {
        PerFreeGetTickCount = Config.PerFreeGetTickCount,
        PerADGetTickCount = Config.PerADGetTickCount,
        PerDiamGetTickCount = Config.PerDiamGetTickCount,
        DiamondReason = $"DiamGetCutMelonTicket{Config.TicketItemId}",
        ReportsGrants = true,
    };

    /// <summary>The coin shop: every row of its table, in table order, paid in the festival's coin.</summary>
    public static MiniGameShop Shop =>
        new([.. ConfigMgr.Instance.Rows<CutWatermelonRedeemConfig>()], Config.CoinItemId, BuyItemReason, AwardsEvent);

    /// <summary>Opens the home panel; out of the window it says so (and marks an ended edition), and below the star it names the star.</summary>
    public void ShowPanel()
    {
        if (Gate()) UIManager.Instance.Show<CutMelonHomePanel>();
    }

    /// <summary>The same gates, then the shop's page of offers.</summary>
    public void ShowCutMelonShop()
    {
        if (Gate()) UIManager.Instance.Show<ShopPanel>(param: ShopPage);
    }

    /// <summary>At start-up: the festival's notice joins the queue while the festival is open.</summary>
    public void InitPopAD()
    {
        Initialize();
        if (IsFestivalClose()) return;
        popAction ??= () => ShowPanelByType.Show(PanelType.CutMelonPopADPanel, 0);
        PopManager.Instance.AddPop(PanelType.CutMelonPopADPanel, popAction);
    }
}
