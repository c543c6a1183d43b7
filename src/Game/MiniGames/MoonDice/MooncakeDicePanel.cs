/*
 * Runs the moon dice counter: it spends a ticket to open the game, and sells or takes back tickets
 * in the stall. OnShow loads today's count into times, and from then on the limit, the price and
 * the stall's texts are worked out from that field. Each trade checks first, then changes the bag
 * and the save, and last redraws what it touched. RefreshTicket redraws the ticket and diamond
 * counts, while RefreshRedeemPanel redraws the purchases left and the price.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The moon dice's counter: the tickets in the bag, a start that takes one, and the ticket stall, where a ticket costs diamonds that
/// rise with each one bought today, comes for an ad without limit, or goes back for gold.
/// </summary>
public sealed partial class MooncakeDicePanel : BaseUI
{
    public const string adKey = "video_MoonDiceTicket_adGet";
    const int EndText = 4621, LeftText = 7346, LimitText = 3525, ShortText = 3508, NoAdText = 3504, NoTicketText = 3681;
    const int SoldOutText = 4577;

    public int ticketID = ItemId.MoonDiceTicket;
    /// <summary>
    /// Rises by one for a diamond ticket and for an ad ticket alike, so watching an ad also raises
    /// the next price and uses up a diamond purchase. With a first price of 10, a step of 5 and a
    /// cap of 30, three tickets make the next cost 25, and five or more leave it at 30.
    /// </summary>
    int times;

    static MoonDiceSettings Numbers => MoonDiceSettings.Current;
    static GameData Save => GameData.Instance;

    public int Times => times;

    /// <summary>Today's next diamond price.</summary>
    public int Price => Math.Min(Numbers.MaxCost, Numbers.InitialCost + times * Numbers.Multiplier);

    int Tickets => BagManager.Instance.GetItemNum(ticketID);

    /// <summary>
    /// Diamonds can change while the page is open, and so can the tickets by the time a game ends;
    /// the counts are read again on both messages.
    /// </summary>
    protected override void OnAwake() =>
        this.Listen([MsgType.DiamondChange, MsgType.MoonDiceGameOver], RefreshTicket);

    protected override void OnShow(object? arg)
    {
        times = Save.GetMoonDiceDailyBuyTimes();
        endText.Text = LocalizationManager.GetString(EndText, TimeTool.EndsAt(MooncakeGamblingManager.Instance.EndDate));
        redeemPanel.Active = false;
        RefreshTicket();
    }

    public void OnStartBtnClick()
    {
        // An empty bag leads to the stall instead of the game, so the removal below runs only with
        // a ticket to take.
        if (Tickets <= 0)
        {
            OnAddTicketBtnClick();
            return;
        }
        BagManager.Instance.AddItem(ticketID, -1, "UseTicket");
        UIManager.Instance.Show<MooncakeDiceGamePanel>(UILayer.Panel);
        Analytics.MoonDice(true, "");
        RefreshTicket();
    }

    public void OnAddTicketBtnClick()
    {
        redeemPanel.Active = true;
        RefreshRedeemPanel();
    }

    public void OnDiamondBtnClick()
    {
        if (times >= Numbers.TotalBuyTimes)
        {
            Toast.ShowByLangId(LimitText);
            return;
        }
        // Read once, before times rises, so the amount checked is the amount charged.
        int price = Price;
        if (Save.GetDiamond() < price)
        {
            Toast.ShowByLangId(ShortText);
            return;
        }
        Save.AddDiamond(-price, source: "MoonDice_BuyTicket");
        BagManager.Instance.AddItems([ticketID, 1], "DiamondBuyTicket");
        Save.AddMoonDiceDailyBuyTimes(1);
        times++;
        RefreshRedeemPanel();
        RefreshTicket();
    }

    /// <summary>Ads are limited only by there being one to show; each counts as one of today's tickets.</summary>
    public void OnAdBtnClick()
    {
        if (!AD.Instance.CanVideoAd(adKey))
        {
            Toast.ShowByLangId(NoAdText);
            return;
        }
        AD.Instance.ShowVideo(adKey, ok =>
        {
            // An ad that does not end in success gives no ticket and leaves the count as it was.
            if (!ok) return;
            BagManager.Instance.AddItems([ticketID, 1], "ADBuyTicket");
            Save.AddMoonDiceDailyADTimes(1);
            times++;
            RefreshRedeemPanel();
            RefreshTicket();
        });
    }

    public void OnRecycleBtnClick()
    {
        if (Tickets <= 0)
        {
            Toast.ShowByLangId(NoTicketText, LocalizationManager.GetString(ConfigMgr.Instance.GetConfig<ItemConfig>(ticketID)?.name ?? 0));
            return;
        }
        // One ticket goes per tap, for the gold set in the settings, not the fixed TicketGold paid
        // for leftovers after the festival.
        BagManager.Instance.AddItems([ItemId.Gold, Numbers.RecycleGold], "RecyvleTicket");
        BagManager.Instance.AddItem(ticketID, -1, "RecyvleTicket");
        RefreshTicket();
    }

    public void OnLimitedBtnClick() => Toast.ShowByLangId(SoldOutText);

    public void OnJumpToShopBtnClick()
    {
        redeemPanel.Active = false;
        Hide();
        UIManager.Instance.Show<ShopPanel>();
    }

    public void OnGiftPoolBtnClick() => UIManager.Instance.Show<MoonDiceGiftPanel>(UILayer.Panel);

    void HideRedeemPanel() => redeemPanel.Active = false;

    public void RefreshRedeemPanel()
    {
        // Ads can push times past the limit, so the number left is held at zero: with a limit of 5
        // and 7 tickets got, it shows 0 and not -2.
        leftText.Text = LocalizationManager.GetString(LeftText, Math.Max(0, Numbers.TotalBuyTimes - times));
        bool open = times < Numbers.TotalBuyTimes;
        limitCover.Active = !open;
        diamondBuy.Active = open;
        // The price is redrawn only while its button is visible; the last argument tells whether
        // the diamonds cover it.
        if (open) price.Show(ItemId.Diamond, Price, Save.GetDiamond() >= Price);
    }

    void RefreshTicket()
    {
        ticketText.Text = PriceTag.Format(Tickets);
        stallTicketText.Text = PriceTag.Format(Tickets);
        diamondText.Text = PriceTag.Format(Save.GetDiamond());
    }
}
