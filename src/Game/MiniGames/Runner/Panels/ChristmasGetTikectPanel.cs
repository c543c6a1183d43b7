/*
 * Shows the ticket count and hands out tickets against daily limits. The limits and the price come
 * from the run's config and the used counts from the save, and they are worked out afresh on each
 * read, so no copy is kept here. The ad and diamond handlers check their limit, change the bag and
 * the save, then call Refresh to redraw. Enabling the panel redraws it too.
 */
namespace LanternLane.MiniGames;

/// <summary>The winter hub's ticket window: a ticket for an ad, for diamonds, or from the shop; ads and diamond buys are counted daily.</summary>
public sealed class ChristmasGetTikectPanel : Component
{
    public const string AdKey = "video_MasParkour_Tikectrewards";

    Node m_DailyADCountEnd = null!, m_DailyDiamCountEnd = null!, m_GetADTkButton = null!;
    Label m_DiamondGetCountText = null!, m_TicketRemainCount = null!;
    PriceTag m_DiamBuyCostText = null!;

    static GameData Save => GameData.Instance;
    /// <summary>
    /// The second config entry, or null if there are fewer than two. Null turns the limits and the
    /// price below into 0, so both offers count as used up instead of handing out free tickets.
    /// </summary>
    static ParkourCommonConfig? Common => GameDataHelp.Instance.GetAllParkourCommonConfig().ElementAtOrDefault(1);

    /// <summary>
    /// The day's limit less what is used: 5 allowed and 3 used leave 2. The result can fall below
    /// zero if the limit is smaller than the used count, so callers test for less than 1.
    /// </summary>
    int AdLeft => (Common?.ADGetTikTimes ?? 0) - Save.GetChristmasParkourADTikTimes();
    int DiamondLeft => (Common?.DiamGetTimes ?? 0) - Save.GetChristmasParkourDiamTikTimes();
    /// <summary>
    /// The cast drops any fraction of the configured rate.
    /// </summary>
    int Price => (int)(Common?.DiamToTikRate ?? 0);

    public static Node Build(out ChristmasGetTikectPanel panel)
    {
        // The lambda below cannot capture an out parameter, so the panel is also held in a local.
        var p = panel = new ChristmasGetTikectPanel();
        return Kit.Overlay(Kit.Window(ParkourText.TicketTitle, () => p.Node.Active = false,
                Kit.Row(Kit.Icon("Ui/Icon/Item/ChristmasRunTicket.png", 120), Kit.Text(out p.m_TicketRemainCount, Lettering.Heading.OneLine)).Gap(16),
                Kit.Row(
                    Kit.Column(
                        Kit.Row(Kit.AdButton(ParkourText.TicketAd, p.CallAdGetTiket).Named("AdTicket")).As(out p.m_GetADTkButton),
                        Kit.Text(ParkourText.NoDiamondBuys, Lettering.Warning).As(out p.m_DailyADCountEnd).Hidden()).Gap(8),
                    Kit.Column(
                        Kit.Row(Kit.PriceButton(out p.m_DiamBuyCostText, p.CallDiamGetTicket, tone: Tone.Blue).Named("DiamondTicket")),
                        Kit.Text(out p.m_DiamondGetCountText, Lettering.Small.OneLine),
                        Kit.Text(ParkourText.NoDiamondBuys, Lettering.Warning).As(out p.m_DailyDiamCountEnd).Hidden()).Gap(8)).Gap(24),
                Kit.Row(Kit.SmallButton(ParkourText.TicketShop, p.CallShopBuyTickets, Tone.Gold).Named("ShopTicket"))))
            .Named("TicketPanel").With(p);
    }

    protected override void OnEnable()
    {
        m_DailyADCountEnd.Active = m_DailyDiamCountEnd.Active = false;
        Refresh();
    }

    public void Refresh()
    {
        if (m_TicketRemainCount is null) return;
        m_DailyADCountEnd.Active = AdLeft < 1;
        m_DailyDiamCountEnd.Active = DiamondLeft < 1;
        m_TicketRemainCount.Text = PriceTag.Format(BagManager.Instance.GetItemNum(ItemId.ChristmasRunTicket));
        // The price is shown as a cost, so 30 reads -30, and the last argument says whether the
        // player's diamonds cover it.
        m_DiamBuyCostText.Show("Ui/Icon/Item/Diamond.png", (-Price).ToString(), Save.GetDiamond() >= Price);
        // Held at zero so that a count past the limit does not show as a negative number.
        m_DiamondGetCountText.Text = LocalizationManager.GetString(ParkourText.DiamondBuysLeft, Math.Max(0, DiamondLeft));
    }

    public void CallAdGetTiket()
    {
        if (AdLeft < 1) return;
        // The ticket and the used count both wait for the callback. An ad that reports failure
        // gives nothing and uses up none of the day's ads.
        AD.Instance.ShowVideo(AdKey, ok =>
        {
            if (!ok) return;
            Save.SetChristmasParkourADTikTimes(1);
            BagManager.Instance.AddItems([ItemId.ChristmasRunTicket, 1], "ADGetChristmasTickect");
            Refresh();
        });
    }

    public void CallDiamGetTicket()
    {
        // The daily limit is tested before the diamonds, so a player short of both is told about
        // the limit. Nothing is taken until both tests pass.
        if (DiamondLeft < 1) Toast.Refuse(ParkourText.NoDiamondBuys);
        else if (BagManager.Instance.GetItemNum(ItemId.Diamond) < Price) Toast.Refuse(ParkourText.NoDiamonds);
        else
        {
            BagManager.Instance.RemoveItems([ItemId.Diamond, Price], "BuyChristmasTickect");
            BagManager.Instance.AddItems([ItemId.ChristmasRunTicket, 1], "BuyChristmasTickect");
            Save.SetChristmasParkourDiamTikTimes(1);
            // Comes last so that the labels read the new ticket, diamond and daily counts.
            Refresh();
        }
    }

    public void CallShopBuyTickets() => UIManager.Instance.Show<ShopPanel>(param: 0);
}
