/*
 * Shows one daily pack as a shop tile and starts its purchase. Build joins the config row to its
 * purchase config and lays out the tile; OnEnable then sets the remaining count and swaps the buy
 * button for the sold-out mark. The count lives in GameData under the product's iapId, so the tile
 * keeps no number of its own and repeats OnEnable after a purchase or a new day.
 */
namespace LanternLane.Home;

/// <summary>A pack that may be bought so many times a day.</summary>
public sealed class DailyPackItem(DailyPackConfig dailyPackConfig) : Component
{
    const int RemainText = 7368, SoldOutText = 4577, VipPointsText = 7789;

    Label info = null!;
    Node buy = null!, bought = null!;

    public PurchaseConfig purchaseConfig { get; } = GameDataHelp.Instance.GetPurchaseConfigById(dailyPackConfig.sub_id)!;

    /// <summary>
    /// With num 3 and 2 bought, 1 remains; a count beyond the limit still gives 0.
    /// </summary>
    int Remain => Math.Max(0, dailyPackConfig.num - GameData.Instance.GetDailyPackBuyTimes(purchaseConfig.iapId));
    /// <summary>
    /// A num of 0 means no limit. Remain is 0 then too, so without the first test such a pack would
    /// look sold out.
    /// </summary>
    bool IsSoldOut => dailyPackConfig.num > 0 && Remain == 0;

    public static Node Build(DailyPackConfig config) => new DailyPackItem(config).Layout();

    public void RefreshRemainText() => info.Text = dailyPackConfig.num == 0 ? "" : LocalizationManager.GetString(RemainText, Remain);

    public void RefreshBtnState() => (buy.Active, bought.Active) = (!IsSoldOut, IsSoldOut);

    public void buyBtnClick()
    {
        // Asked again at the click, since the button shows the state of the last refresh and not
        // necessarily the current one.
        if (IsSoldOut) boughtBtnClick();
        else if (PayHelp.Instance.CanBuy(purchaseConfig.iapId, true)) PayHelp.Instance.Buy(purchaseConfig.iapId);
    }

    public void boughtBtnClick() => Toast.Refuse(SoldOutText);

    /// <summary>
    /// The rewards are read as an item id followed by its amount; the tile pictures the pack, and a
    /// tap explains the first item.
    /// </summary>
    public void OnBtnClick() => UIManager.Instance.Show<NewTipsPanel>(param: purchaseConfig.rewards[0]);

    protected override void OnAwake() => this.Listen([MsgType.PayHelpBuyEvent, MsgType.EverydayEvent], OnEnable);

    protected override void OnEnable()
    {
        RefreshRemainText();
        RefreshBtnState();
    }

    Node Layout()
    {
        var look = ProductLook.Of(purchaseConfig);
        return Kit.Tile(
            Kit.Showcase(look.Picture, look.Quality, margin: 24).Height(170).OnTap(OnBtnClick)
                .With(Kit.Text(PriceTag.Times(purchaseConfig.rewards[1]), Lettering.Outlined.OneLine).At(Anchor.BottomRight, -16, 8)),
            ShopOffers.VipPoints(VipPointsText, purchaseConfig.vipPoint),
            Kit.Text(out info, Lettering.Note.OneLine).Height(38),
            Kit.Row(
                Kit.SmallButton(PayHelp.Instance.GetPrices(purchaseConfig.iapId), buyBtnClick, Tone.Gold).Width(200).Named("Buy").As(out buy),
                Kit.Done(ShopText.SoldOut).OnTap(boughtBtnClick).As(out bought)).Height(78),
            dailyPackConfig.sale == "" ? null : Kit.Ribbon(dailyPackConfig.sale)).With(this);
    }
}
