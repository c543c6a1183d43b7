/*
 * Offers a special shop item, gold or action points, sized to what the player lacks. ShowPanel
 * packs the type and amount into a Shortfall, which OnShow unpacks to choose the title, the hint
 * and which of the two items built hidden is activated. The shop's purchase message closes the
 * panel.
 */
namespace LanternLane.Home;

/// <summary>Offers as much gold, or as many action points, as the player lacks.</summary>
public sealed class GetMoneyPanel : BaseUI
{
    const int GoldTitleText = 645030, ActionPointTitleText = 645031, GoldHintText = 645032, ActionPointHintText = 645033;

    ShopSpecialItem goldTrans = null!, apTrans = null!;
    Label title = null!, hint = null!;

    public enum ShowType { 金币, 体力 }

    /// <param name="price">The missing amount; 0 when it is not known.</param>
    public static void ShowPanel(ShowType showType = ShowType.金币, int price = 0)
    {
        // Nothing opens while AdbannerPanel is showing, so a caller cannot count on the panel
        // appearing.
        if (!UIManager.Instance.IsShowing<AdbannerPanel>()) UIManager.Instance.Show<GetMoneyPanel>(param: new Shortfall(showType, price));
    }

    public void GoPayCard() => AdvertisingCardPanel.ShowInsteadOf(this);

    protected override void OnAwake() => this.Listen(MsgType.ShopSpecialItemBuyEvent, Hide);

    protected override void OnShow(object? arg)
    {
        // A null argument, or one of another type, falls back to gold with amount 0, which is
        // raised to 1 before it reaches the shop item.
        var (type, price) = arg as Shortfall ?? new(ShowType.金币, 0);
        bool isGold = type == ShowType.金币;
        (goldTrans.Node.Active, apTrans.Node.Active) = (isGold, !isGold);
        title.Text = LocalizationManager.GetString(isGold ? GoldTitleText : ActionPointTitleText);
        hint.Text = LocalizationManager.GetString(isGold ? GoldHintText : ActionPointHintText);
        (isGold ? goldTrans : apTrans).SetBuyNumWithPrice(Math.Max(price, 1));
        Analytics.game_get_ad();
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Text(out hint),
            ShopSpecialItem.Hero("getMoneyGold").Hidden().As(out goldTrans),
            ShopSpecialItem.Hero("getMoneyAp").Hidden().As(out apTrans),
            POPWindows.Build(GoPayCard)).Titled(out title).With(new NativeAdCover());

    sealed record Shortfall(ShowType Type, int Price);
}
