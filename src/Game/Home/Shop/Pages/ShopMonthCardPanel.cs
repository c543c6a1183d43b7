namespace LanternLane.Home;

/// <summary>The card page of the shop.</summary>
static class ShopMonthCardPanel
{
    public const string Address = "Prefabs/UI/ShopMonthCardPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            ShopOffers.Banners([ProductId.GreenCard, ProductId.GoldCard]));
}
