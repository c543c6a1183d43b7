namespace LanternLane.Events;

/// <summary>A game's play window on the snake year's home screen: its rules, its tickets and the play button, which takes one.</summary>
public sealed class UISubPlayGamePanel : Component
{
    public Label m_GetTicketCount = null!;
    public Node m_RulePanel = null!;

    SnakeYearGameType m_gameType;
    int m_ticketID;
    UISnakeGetTickPanel? m_RelativeTicketPanel;

    public SnakeYearGameType GameType => m_gameType;

    public void SetPanelType(SnakeYearGameType gameType, int ticketID, UISnakeGetTickPanel panel) =>
        (m_gameType, m_ticketID, m_RelativeTicketPanel) = (gameType, ticketID, panel);

    protected override void OnEnable() => UpdateTicketCount();

    public void UpdateTicketCount() =>
        m_GetTicketCount.Text = LocalizationManager.GetString(SnakeYearText.TicketCount, BagManager.Instance.GetItemNum(m_ticketID));

    /// <summary>Without a ticket, the way to one opens instead.</summary>
    public void OnPlayGameClicked()
    {
        if (BagManager.Instance.GetItemNum(m_ticketID) < 1)
        {
            OnAddTicketClicked();
            Toast.ShowByLangId(SnakeYearText.NoTicketText);
            return;
        }
        BagManager.Instance.RemoveItem(m_ticketID, 1, "SnakeYearPlayGame:" + m_gameType);
        RefreshUI();
        OnClosePanelClicked();
        SnakeYearFesManager.Instance.PlayGame(m_gameType);
    }

    public void OnAddTicketClicked() => m_RelativeTicketPanel?.SetState(true);

    public void OnClosePanelClicked() => Node.Active = false;

    public void RefreshUI()
    {
        UpdateTicketCount();
        Msg.Send(MsgType.OnSnakeRefreshUI);
    }
}
