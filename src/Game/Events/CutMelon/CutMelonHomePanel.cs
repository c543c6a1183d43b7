namespace LanternLane.Events;

/// <summary>The melon festival's home: the melon game, its ticket window, the coin shop, a coin for diamonds and the food exchange.
/// The game's coins buy the shop's prizes; a round takes one ticket, spent by the game itself.</summary>
public sealed partial class CutMelonHomePanel : BaseUI
{
    public const int EndsText = 4621;

    MiniGameTickets tickets = null!;
    int ticketItemID;

    static CutMallonFesManager Manager => CutMallonFesManager.Instance;

    public UIMiniGameGetTickPanel TicketWindow => m_GetTickPanel;

    public UIMiniGameRedeemPanel RedeemWindow => m_RedeemPanel;

    public CutMelonFoodExPanel FoodWindow => m_FoodExPanel;

    public CutMelonGetCoin CoinPurchase => m_GetCoin;

    protected override void OnAwake()
    {
        tickets = CutMallonFesManager.Tickets;
        ticketItemID = tickets.TicketID;
        m_FoodExPanel.Partner = m_RedeemPanel;
        m_RedeemPanel.EndTime = EndsAt;
        m_RedeemPanel.AfterGotoShop = () =>
        {
            m_RedeemPanel.Close();
            Hide();
        };
        m_GetCoin.OnBought = RefreshUIElement;
        this.Listen([MsgType.DiamondChange], RefreshUIElement);
    }

    protected override void OnShow(object? arg)
    {
        m_RedeemPanel.Close();
        m_GetTickPanel.SetState(false);
        m_FoodExPanel.SetState(false);
        m_RuleObj.Active = false;
        RefreshUIElement();
        m_Endtimetext.Text = EndsAt();
        if (GameWorld.Existing is { } world) world.IsInGame = true;
    }

    protected override void OnHide()
    {
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        m_RuleObj.Active = false;
        m_GetTickPanel.SetState(false);
        if (GameWorld.Existing is { } world) world.IsInGame = false;
    }

    /// <summary>"Ends" with the festival's last moment.</summary>
    static string EndsAt() => LocalizationManager.GetString(EndsText, TimeTool.EndsAt(Manager.Edition.End));

    /// <summary>The coins and tickets owned; the shop, the ticket window, the coin purchase and the game call it after a change.</summary>
    public void RefreshUIElement()
    {
        HubCounters.Show(m_CoinCountText, m_TicketCountText, m_TicketsOwnedText, Manager.CoinItemID, ticketItemID);
        m_GetCoin.RefreshUI();
    }

    /// <summary>Opens the game; it takes the ticket itself when a round starts.</summary>
    public void PlayGame() => EnterGame();

    public void EnterGame()
    {
        m_RedeemPanel.Close();
        m_FoodExPanel.SetState(false);
        m_RuleObj.Active = false;
        m_GetTickPanel.SetState(false);
        UIManager.Instance.Show<CutMelonGamePanel>();
    }

    public void OpenTicketWindow()
    {
        m_GetTickPanel.SetPanelType(tickets, RefreshUIElement);
        m_GetTickPanel.SetState(true);
    }

    /// <summary>The game's own ticket window closes with it; this one stays shut.</summary>
    public void CloseTicketWindow()
    {
        m_GetTickPanel.SetState(false);
        RefreshUIElement();
    }

    public void OpenRedeem() => m_RedeemPanel.Show(RefreshUIElement);

    public void OpenFoodExchange() => m_FoodExPanel.SetState(true);

    public void GoShop()
    {
        UIManager.Instance.Show<ShopPanel>(param: ShopPanel.StaffPage);
        m_RedeemPanel.Close();
        Hide();
    }

    public void GoShopDefault()
    {
        UIManager.Instance.Show<ShopPanel>(param: ShopPanel.MarketPage);
        m_RedeemPanel.Close();
        Hide();
    }

    void ShowRules() => m_RuleObj.Active = true;

    void HideRules() => m_RuleObj.Active = false;
}
