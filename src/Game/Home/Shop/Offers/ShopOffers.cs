namespace LanternLane.Home;

/// <summary>Groups of product entries that pages and popups share.</summary>
public static class ShopOffers
{
    public static Node DiamondGrid() => Kit.Grid(3, ProductId.Diamonds.ToArray().Select(id => new ShopPurchaseItem(id).Tile()));

    public static Node Banners(ReadOnlySpan<int> products) => Kit.Column(products.ToArray().Select(id => new ShopPurchaseItem(id).Banner()));

    public static Node OneTimeBanners(ReadOnlySpan<int> products) => Kit.Column(products.ToArray().Select(id => OneTime(id).Banner()));

    /// <summary>An entry whose button explains a star level that is missing, and gives way to a tick once it is bought.</summary>
    public static ShopPurchaseItem OneTime(int product) => new(product) { BtnHiddenAfterBuying = true, CanClickWhenNotCanBuy = true };
}
