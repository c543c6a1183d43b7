/*
 * Scrolls through the month card, a link to the common shop, the tea club and the ad-free cards.
 * The tea club's details and its claim button take the same gift setting, so what is shown matches
 * what is granted.
 */
namespace LanternLane.Home;

/// <summary>The card page of the shop.</summary>
static class ShopMonthCardPanel
{
    public const string Address = "Prefabs/UI/ShopMonthCardPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            MonthCardPanel.Build(),
            ShopOffers.Link<CommonShopPanel>("icon-shop", 3, 650031, 650033),
            ShopOffers.Entry(ProductId.TeaClub).Banner(
                ShopOffers.NowAndDaily(ProductId.TeaClub, RewardData.Cells(ShopSettings.Current.TeaClubGift), 100).Justify(Align.Start),
                ShopSubExpandNode.Build(ShopSettings.Current.TeaClubGift)),
            CountdownGGManager.Instance.IsOpen() ? Kit.Column([Kit.Section(645042), .. FreeCardItem.BuildAll()]) : null);
}
