/*
 * Lays out one scroll with the ad and gold tiles three to a row, the diamond products, the super
 * diamond pack and a button that restores purchases.
 */
namespace LanternLane.Home;

/// <summary>The diamond page of the shop.</summary>
static class ShopDiamondPanel
{
    public const string Address = "Prefabs/UI/ShopDiamondPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            Kit.Section(645015),
            Kit.Grid(3, ShopAdItem.Diamonds(), ShopAdItem.ActionPoints(), ShopSpecialItem.Tile("shopGold", 645014)),
            Kit.Section(650018),
            ShopOffers.DiamondGrid(),
            ShopOffers.Entry(ProductId.SuperDiamondPack).Banner(),
            Kit.Row(Kit.SmallButton(650009, OnRestore, Tone.Blue)));

    static void OnRestore()
    {
        PayHelp.Instance.OnRestore();
        // Shown as soon as the request returns; it reports no result.
        Toast.ShowByLangId(650019);
    }
}
