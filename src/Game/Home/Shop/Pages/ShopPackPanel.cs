/*
 * Gathers the packs in one scroll, from the seasonal Halloween link to the star packs and the
 * growth fund. The choice pack alone gets an extra button, which ShopSelfSelectionItem shows from
 * its purchase until the gifts are opened.
 */
namespace LanternLane.Home;

/// <summary>The pack page of the shop.</summary>
static class ShopPackPanel
{
    public const string Address = "Prefabs/UI/ShopPackPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            Kit.Stack(ShopOffers.Link<HalloweenPackPanel>("halloween-pack", 4, 720050, 720053)).With(new InSeason(nameof(HalloweenPackPanel))),
            DailyPackBox.Build(),
            Kit.Section(650021),
            Kit.Column(ShopOffers.Banners(ProductId.Recipes)),
            ShopOffers.Entry(ProductId.ChoicePack).Banner(extraButton: ShopSelfSelectionItem.Build(ProductId.ChoicePack)),
            Kit.Section(650022),
            Kit.Column(
            [
                .. ShopOffers.Banners(ProductId.StarPacks),
                ShopOffers.Link<GrowthFundPanel>("shop-picture-fund", 5, 651104, 651105),
            ]));
}
