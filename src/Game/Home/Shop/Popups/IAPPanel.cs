/*
 * Shows the diamond grid in a popup, with a way over to the ad card panel, and hides on a purchase
 * event.
 */
namespace LanternLane.Home;

/// <summary>Sells diamonds, from the top bar and wherever they run short.</summary>
public sealed class IAPPanel : OfferPanel
{
    public override void HidePanel()
    {
        // Keeps the window open during a payment; the purchase events call Hide directly and
        // bypass this check.
        if (PayHelp.Instance.PurchaseInProgress) return;
        Msg.Send(MsgType.IAPPanelHide);
        Hide();
    }

    public void GoPayCard() => AdvertisingCardPanel.ShowInsteadOf(this);

    protected override Node Build() =>
        Window(650018, ShopOffers.DiamondGrid().Margin(top: 12), POPWindows.Build(GoPayCard)).With(new NativeAdCover());

    protected override void OnAwake() =>
        this.Listen([MsgType.ShopSpecialItemBuyEvent, MsgType.ShopAdItemBuyEvent, MsgType.PayHelpBuyEvent], Hide);
}
