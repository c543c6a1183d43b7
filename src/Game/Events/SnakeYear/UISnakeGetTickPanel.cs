/*
 * Gives out tickets for one game in three ways, each limited by its own counter. SetPanelType
 * supplies the counters, ticket, price and ad place, and must run before the window is first used,
 * because OnEnable refreshes from those counters. Each handler checks its limit, grants one ticket
 * through SnakeYearFesManager, counts the use and calls RefreshUI. That redraws the window and
 * sends OnSnakeRefreshUI, by which the home screen updates its own ticket counts.
 */
namespace LanternLane.Events;

/// <summary>One game's tickets: one at a time, free, for an ad or for diamonds, each within its own daily count.</summary>
public sealed class UISnakeGetTickPanel : Component
{
    public Node m_FreeGetBtn = null!, m_ADGetBtn = null!, m_DiamBtn = null!, m_FreeLimtObj = null!, m_ADLimtObj = null!, m_DiamLimtObj = null!;
    public PriceTag m_DiamCostTxt = null!;
    public Label m_ADGetRemainText = null!;

    int FreeCountID, ADCountID, DiamCountID, DiamCost, TicketID;
    string RedPointName = "", ADPos = "";

    static GameData Save => GameData.Instance;

    /// <summary>
    /// The seven values are kept for all later clicks, and the price label is written only here, so
    /// a new diamond cost needs another call.
    /// </summary>
    public void SetPanelType(int freeCountID, int adCountID, int diamCountID, int ticketID, string redPointName, int diamCost, string adPos)
    {
        (FreeCountID, ADCountID, DiamCountID, TicketID, RedPointName, DiamCost, ADPos) =
            (freeCountID, adCountID, diamCountID, ticketID, redPointName, diamCost, adPos);
        m_DiamCostTxt.ShowCost(ItemId.Diamond, diamCost);
    }

    public void SetState(bool isOpen) => Node.Active = isOpen;

    protected override void OnEnable() => RefreshUI();

    /// <summary>
    /// A free ticket also lowers this game's own red dot and has the event's dot handled again,
    /// which the ad and diamond ways leave out.
    /// </summary>
    public void FreeGetTick()
    {
        if (Save.GetRemainCount(FreeCountID) < 1) Toast.ShowByLangId(SnakeYearText.FreeUsedText);
        else
        {
            Save.SetRedPointNum(RedPointName, -1);
            SnakeYearFesManager.Instance.SetPlayGameTick(1, TicketID, string.Format("FreeGetSnakeYearTicket{0}", TicketID));
            Save.CheckCount(FreeCountID, 1, false);
            RedPointHandler.Instance.Handle(SnakeYearFesManager.RedDotPath);
        }
        RefreshUI();
    }

    public void ADGetTicket()
    {
        if (Save.GetRemainCount(ADCountID) < 1)
        {
            Toast.ShowByLangId(SnakeYearText.AdUsedText);
            RefreshUI();
            return;
        }
        if (!AD.Instance.CanVideoAd(ADPos))
        {
            Toast.ShowByLangId(SnakeYearText.NoAdText);
            return;
        }
        // The ticket and the use are booked only in the callback of a completed video, so an ad
        // broken off costs none of the day's count. The callback refreshes for itself, since the
        // RefreshUI after this call does not wait for the video.
        AD.Instance.ShowVideo(ADPos, completed =>
        {
            if (!completed) return;
            SnakeYearFesManager.Instance.SetPlayGameTick(1, TicketID, string.Format("ADGetSnakeYearTicket{0}", TicketID));
            Save.CheckCount(ADCountID, 1, false);
            RefreshUI();
        });
        RefreshUI();
    }

    public void DiamGetTick()
    {
        string reason = string.Format("DiamGetSnakeYearTicket{0}", TicketID);
        // The daily limit is tested before the balance, so a player who has used up the count and
        // lacks diamonds is told about the count. A balance equal to the cost is enough.
        if (Save.GetRemainCount(DiamCountID) < 1) Toast.ShowByLangId(SnakeYearText.DiamondUsedText);
        else if (BagManager.Instance.GetItemNum(ItemId.Diamond) >= DiamCost)
        {
            BagManager.Instance.RemoveItem(ItemId.Diamond, DiamCost, reason);
            SnakeYearFesManager.Instance.SetPlayGameTick(1, TicketID, reason);
            Save.CheckCount(DiamCountID, 1, false);
        }
        else Toast.ShowByLangId(SnakeYearText.NoDiamondsText);
        RefreshUI();
    }

    /// <summary>
    /// For the free and ad ways, the button and its used-up mark are opposites: with 1 use left the
    /// button shows, with 0 the mark takes its place.
    /// </summary>
    public void RefreshUI()
    {
        bool free = Save.GetRemainCount(FreeCountID) >= 1, ad = Save.GetRemainCount(ADCountID) >= 1;
        (m_FreeLimtObj.Active, m_FreeGetBtn.Active) = (!free, free);
        (m_ADLimtObj.Active, m_ADGetBtn.Active) = (!ad, ad);
        m_DiamLimtObj.Active = Save.GetRemainCount(DiamCountID) < 1;
        Msg.Send(MsgType.OnSnakeRefreshUI);
        m_ADGetRemainText.Text = LocalizationManager.GetString(SnakeYearText.AdCountText, Save.GetCount(ADCountID), Save.GetMaxCount(ADCountID));
    }
}
