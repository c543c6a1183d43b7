namespace LanternLane.MiniGames;

/// <summary>The ticket window that a festival's home panel carries: a free ticket, a ticket for a rewarded ad and a ticket for
/// diamonds, each with its own daily counter. The festival names its counters, ticket, price and ad spot in
/// <see cref="SetPanelType(MiniGameTickets, Action?)"/>. Nothing is spent on a refusal, and an ad pays only once it reports a reward.</summary>
public sealed partial class UIMiniGameGetTickPanel : Component
{
    public const int FreeLeftText = 7396, LimitText = 8118, NoAdText = 3504, NoDiamondsText = 3508;
    public const int AdUsedText = 8314, DiamondUsedText = 8774;
    public const string TicketIdParam = "TicketID", TicketNumParam = "TicketNum";

    MiniGameTickets? settings;

    /// <summary>Runs after every refresh while the window is open: the home panel redraws its counts.</summary>
    public Action? OnRefreshEvent { get; private set; }

    public MiniGameTickets? Settings => settings;

    public bool IsOpen => Node.Active;

    static GameData Save => GameData.Instance;

    public void SetPanelType(MiniGameTickets tickets, Action? refreshCallBack)
    {
        settings = tickets;
        OnRefreshEvent = refreshCallBack;
        m_DiamCostTxt.Show(ItemId.Diamond, tickets.DiamCost, Save.GetDiamond() >= tickets.DiamCost);
        m_TicketIcon.Show(ConfigMgr.Instance.GetConfig<ItemConfig>(tickets.TicketID)?.res);
    }

    /// <summary>Opens or closes the window; the back button closes it, and a closed window forgets its refresh.</summary>
    public void SetState(bool isOpen)
    {
        Node.Active = isOpen;
        if (isOpen) Refresh();
        else OnRefreshEvent = null;
    }

    public void Refresh()
    {
        if (settings is not { } tickets) return;
        ShowCounter(tickets.FreeCountID, m_FreeGetBtn, m_FreeLimtObj);
        ShowCounter(tickets.ADCountID, m_ADGetBtn, m_ADLimtObj);
        ShowCounter(tickets.DiamCountID, m_DiamBtn, m_DiamLimtObj);
        m_DiamCostTxt.Show(ItemId.Diamond, tickets.DiamCost, Save.GetDiamond() >= tickets.DiamCost);
        Msg.Send(MsgType.OnSnakeRefreshUI);
        m_ADGetRemainText?.Text = LocalizationManager.GetString(AdUsedText, Save.GetCount(tickets.ADCountID), Save.GetMaxCount(tickets.ADCountID));
        m_DiamGetRemainText?.Text =
            LocalizationManager.GetString(DiamondUsedText, Save.GetCount(tickets.DiamCountID), Save.GetMaxCount(tickets.DiamCountID));
        OnRefreshEvent?.Invoke();
    }

    static void ShowCounter(int counter, Node button, Node limit)
    {
        bool left = Save.GetRemainCount(counter) > 0;
        (button.Active, limit.Active) = (left, !left);
    }

    public void FreeGetTick()
    {
        if (settings is not { } tickets) return;
        if (Save.GetRemainCount(tickets.FreeCountID) < 1)
        {
            Toast.Refuse(FreeLeftText);
            return;
        }
        if (tickets.RedPointName != "")
        {
            Save.AddRedPointNum(tickets.RedPointName, -1);
            Save.SetRedPointNum(tickets.RedPointName, 0);
        }
        GetTick(tickets, "Free", tickets.PerFreeGetTickCount);
        Save.CheckCount(tickets.FreeCountID, 1, false);
        Refresh();
    }

    public void ADGetTicket()
    {
        if (settings is not { } tickets) return;
        if (Save.GetRemainCount(tickets.ADCountID) < 1)
        {
            Toast.Refuse(LimitText);
            Refresh();
            return;
        }
        if (!AD.Instance.CanVideoAd(tickets.ADPos))
        {
            Toast.Refuse(NoAdText);
            return;
        }
        AD.Instance.ShowVideo(tickets.ADPos, rewarded =>
        {
            if (!rewarded) return;
            GetTick(tickets, "AD", tickets.PerADGetTickCount);
            Save.CheckCount(tickets.ADCountID, 1, false);
            Refresh();
        });
        Refresh();
    }

    public void DiamGetTick()
    {
        if (settings is not { } tickets) return;
        if (Save.GetRemainCount(tickets.DiamCountID) < 1)
        {
            Toast.Refuse(LimitText);
            return;
        }
        if (BagManager.Instance.GetItemNum(ItemId.Diamond) >= tickets.DiamCost)
        {
            string reason = tickets.DiamondReason != "" ? tickets.DiamondReason : $"DiamGet{tickets.TicketActivityName}{tickets.TicketID}";
            BagManager.Instance.RemoveItem(ItemId.Diamond, tickets.DiamCost, reason);
            GetTick(tickets, "Diamond", tickets.PerDiamGetTickCount);
            Save.CheckCount(tickets.DiamCountID, 1, false);
        }
        else Toast.Refuse(NoDiamondsText);
        Refresh();
    }

    /// <summary>Grants tickets and shows them.</summary>
    public static void GetTick(string getReason, int ticketID, int count) => BagManager.Instance.AddItems([ticketID, count], getReason);

    /// <summary>A claim's tickets, recorded under the activity's name and the kind of claim, and reported when the festival asks.</summary>
    static void GetTick(MiniGameTickets tickets, string kind, int count)
    {
        string reason = tickets.TicketActivityName + kind;
        if (tickets.ReportsGrants)
            Analytics.CommonMiniGameReport(reason, new() { [TicketIdParam] = tickets.TicketID, [TicketNumParam] = count });
        GetTick(reason, tickets.TicketID, count);
    }
}
