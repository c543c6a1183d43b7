namespace LanternLane.Events;

/// <summary>The water festival's home: a ticket buys a game of splashing the street, the ticket window hands out tickets, and the
/// exchange and the featured prize take the coins that the games pay.</summary>
public sealed partial class WaterSplashingMainPanel : BaseUI
{
    public const int NoTicketText = 5932, EndsText = 4621;
    public const string PlayReason = "WaterFestivalplayGame", GameEvent = "WaterActivityTicketUsed";

    MiniGameTickets tickets = null!;
    string adPos = "", redPointName = "";
    int getTicketFreeCountID, getTicketADCountID, getTicketDiamCountID, ticketItemID, diamTicketCost;

    static WaterFestivalManager Manager => WaterFestivalManager.Instance;

    public UIMiniGameGetTickPanel TicketWindow => m_GetTickPanel;

    public UIMiniGameRedeemPanel RedeemWindow => m_RedeemPanel;

    public UIMiniRedemSpecialItem SpecialOffer => m_SpecialItem;

    protected override void OnAwake()
    {
        tickets = WaterFestivalManager.Tickets;
        (getTicketFreeCountID, getTicketADCountID, getTicketDiamCountID) = (tickets.FreeCountID, tickets.ADCountID, tickets.DiamCountID);
        (ticketItemID, diamTicketCost, adPos, redPointName) = (tickets.TicketID, tickets.DiamCost, tickets.ADPos, tickets.RedPointName);
        this.Listen([MsgType.DiamondChange], RefreshUIElement);
    }

    protected override void OnShow(object? arg)
    {
        m_GetTickPanel.SetState(false);
        m_RedeemPanel.Close();
        m_RuleObj.Active = false;
        RefreshUIElement();
        var end = Manager.Edition.End;
        m_Endtimetext.Text = LocalizationManager.GetString(EndsText, TimeTool.EndsAt(end));
        SoundManager.Instance.PlayMusic(SplashWaterGamePanel.HomeMusic);
    }

    protected override void OnHide() => UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();

    /// <summary>The coins and tickets owned; the end window and the exchange call it after paying.</summary>
    public void RefreshUIElement()
    {
        HubCounters.Show(m_CoinCountText, m_TicketCountText, m_TicketsOwnedText, Manager.CoinItemID, ticketItemID);
        m_SpecialItem.RefreshUI();
    }

    /// <summary>Spends a ticket and opens the game; with none, opens the ticket window and says so.</summary>
    public void PlayGame()
    {
        if (BagManager.Instance.GetItemNum(ticketItemID) < 1)
        {
            OpenTicketWindow();
            Toast.Refuse(NoTicketText);
            return;
        }
        BagManager.Instance.RemoveItem(ticketItemID, 1, PlayReason);
        RefreshUIElement();
        EnterGame();
    }

    public void EnterGame()
    {
        UIManager.Instance.Show<SplashWaterGamePanel>(param: (Action)RefreshUIElement);
        Analytics.CommonMiniGameReport(GameEvent);
    }

    public void OpenTicketWindow()
    {
        m_GetTickPanel.SetPanelType(tickets, RefreshUIElement);
        m_GetTickPanel.SetState(true);
    }

    public void OpenRedeem() => m_RedeemPanel.Show(RefreshUIElement);

    public void GoShop()
    {
        UIManager.Instance.Show<ShopPanel>(param: 112);
        Hide();
    }

    void ShowRules() => m_RuleObj.Active = true;

    void HideRules() => m_RuleObj.Active = false;
}
