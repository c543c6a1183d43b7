namespace LanternLane.Home;

/// <summary>The pack page of the shop.</summary>
static class ShopPackPanel
{
    public const string Address = "Prefabs/UI/ShopPackPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            ShopOffers.Banners(ProductId.StarPacks));
}
