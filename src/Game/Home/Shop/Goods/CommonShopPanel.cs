/*
 * Fills a page with one cell for each shop id that ShopManager gives, under a notice shown while
 * the shop's own conditions fail. UpdateUI refreshes both at each showing and after a month card
 * is bought, as the purchase can open the shop.
 */
namespace LanternLane.Home;

/// <summary>Lists the goods of the month-card shop.</summary>
public sealed class CommonShopPanel : BaseUI
{
    ListView ItemList = null!;
    Node locked = null!;

    public ShopType ShopType => ShopType.MonthCardShop;

    public void UpdateUI()
    {
        locked.Active = !ShopManager.Instance.ShopTypeCanBuy(ShopType);
        // Binding a cell runs its OnInit, so each refresh sets the chosen quantity back to 1.
        ItemList.Show(ShopManager.Instance.GetShopIds(ShopType) ?? [], (MonthCardShopItem cell, int id) => cell.SetShopId(id));
    }

    protected override Node Build() =>
        Kit.Page(650031, Hide,
            Kit.Inset(Kit.Row(
                Kit.Picture("shop-picture-green-card").Size(200, 150),
                Kit.Column(
                    Kit.Text(650033, Lettering.Body.Left),
                    Kit.Row(Kit.Icon("lock", 40), Kit.Text(650032, Lettering.Warning.Left).Grow()).Gap(8).As(out locked)).Gap(8).Grow())),
            Kit.List(out ItemList, MonthCardShopItem.Build).Fill());

    protected override void OnCreate(object? arg) => this.Listen(MsgType.OnBuyMonthCard, UpdateUI);

    protected override void OnShow(object? arg) => UpdateUI();
}
