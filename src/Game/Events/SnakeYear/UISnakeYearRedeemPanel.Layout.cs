/*
 * Lays out the redeem shop: the coin counter and shop button on top, then a scroll with the
 * featured offer and two grids of three columns. The featured cell is built here but still empty,
 * and the grids have no cells until OnCreate in the other half of the class fills them from the
 * config.
 */
namespace LanternLane.Events;

partial class UISnakeYearRedeemPanel
{
    Label m_SnakeCointCount = null!;
    UISnakeRedemItem m_RedeemItem = null!;
    Node m_LoopListLEft = null!, m_LoopListRight = null!;

    protected override Node Build() =>
        Kit.Page(SnakeYearText.RedeemTitle, Hide,
            Kit.Row(
                Kit.Counter("Ui/Icon/Item/SnakeYearCoin.png", out m_SnakeCointCount, GoShopBuy).Width(300).Named("Coins"),
                Kit.Space(),
                Kit.SmallButton(SnakeYearText.BuyCoins, GoShopBuySkin, Tone.Gold).Named("Shop")),
            Kit.Scroll(
                Kit.Section(SnakeYearText.Featured),
                Kit.Row(UISnakeRedemItem.Build(out m_RedeemItem).Named("Featured")),
                Kit.Section(SnakeYearText.Looks),
                Kit.Grid(3).Gap(16).As(out m_LoopListLEft),
                Kit.Section(SnakeYearText.Goods),
                Kit.Grid(3).Gap(16).As(out m_LoopListRight)).Fill());
}
