namespace LanternLane.Events;

/// <summary>The melon festival of high summer: its window and star gate, and the ways into its home panel, where tickets buy rounds of
/// the melon game, the game's coins buy prizes, and a food can be had for an ad or diamonds. The menu row, the start-up notice, the
/// staff wardrobe and the red dots come in here.</summary>
public sealed class CutMallonFesManager : MonoManagerBase<CutMallonFesManager>
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = nameof(PanelType.CutMelonHomePanel);

    public const string ActivityKeyWordStr = "CutMallonActivity", PopName = nameof(PanelType.CutMelonPopADPanel);
    public const string RedDotPath = "Home/Menu/CutMelonActivity";
    public const string TicketRedDotPath = "Home/Menu/CutMelonActivity/CutMelonActivityTicket/Button";
    public const string AdPos = "CutMelonTicket", TicketActivityName = "MelonActivityTicket";
    public const string BuyItemReason = "CutMallonBuyItem", AwardsEvent = "CutMallonAwardsGet";
    public const int ClosedText = 4575, NeedsStarText = 4576;

    /// <summary>The shop's page that the wardrobe and the notice lead to.</summary>
    public const int ShopPage = 111;

    public const int m_CurActivityIndex = 2;

    static readonly FestivalDates Dates = new(CalendarKey);

    Action? popAction;

    static GameData Save => GameData.Instance;

    /// <summary>The festival's row of tickets and coin.</summary>
    public static ActivityCommonConfig Config => ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(m_CurActivityIndex)!;

    /// <summary>The game's own settings: the miss lock, the food exchange's counters and price, and a coin's price.</summary>
    public static CutWatermelonGlobalConfig Global => ConfigMgr.Instance.GetConfig<CutWatermelonGlobalConfig>(1)!;

    public int CoinItemID => Config.CoinItemId;

    public int freeTickCountID => Config.FreeGetTickCountID;

    public int starLv => Dates.StarLv;

    public long OpenTime => Dates.OpenTime;

    public long EndTime => Dates.EndTime;

    public Edition Edition => Dates.Edition;

    /// <summary>The ticket window's settings: the festival's counters, ticket and price, its red dot and its ad spot.</summary>
    public static MiniGameTickets Tickets => MiniGameTickets.Of(Config, TicketRedDotPath, AdPos, TicketActivityName);

    /// <summary>The coin shop: every row of its table, in table order, paid in the festival's coin.</summary>
    public static MiniGameShop Shop =>
        new([.. ConfigMgr.Instance.Rows<CutWatermelonRedeemConfig>()], Config.CoinItemId, BuyItemReason, AwardsEvent);

    public bool IsFestivalClose() => Dates.IsFestivalClose();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public bool CanPlayGame() => !IsFestivalClose() && CanJoinFestival();

    public int GetFreeTickCount() => Save.GetRemainCount(freeTickCountID);

    /// <summary>The free ticket lights the menu's dot while the festival is open to the player.</summary>
    public int GetRedPointNum() => CanPlayGame() ? GetFreeTickCount() : 0;

    protected override void OnBegin()
    {
        if (Save.GetActivityTime(ActivityKeyWordStr) < 1 && OpenTime > 0) Save.SetActivityTime(ActivityKeyWordStr, OpenTime);
        RedPointMgr.Instance.Set(TicketRedDotPath, GetRedPointNum());
    }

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

    bool Gate()
    {
        if (IsFestivalClose())
        {
            Toast.ShowByLangId(ClosedText);
            if (Edition.IsSet && Dates.IsFestivalEnd())
            {
                Save.SetActivityEnd(ActivityKeyWordStr);
                Msg.Send(MsgType.MenuRefresh);
            }
            return false;
        }
        if (CanJoinFestival()) return true;
        Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(starLv));
        return false;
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
