namespace LanternLane.Home;

/// <summary>The goods page of the shop: the limited-time store, the staff and costumes that are sold nowhere else, and the wheel.</summary>
static class ShopItemPanel
{
    public const string Address = "Prefabs/UI/ShopItemPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        SwitchItem.SubPages(
            ("market", 650016, Market()),
            ("staff", 650017, Kit.Scroll(ShopOffers.Each(ProductId.People, ShopOffers.Person))),
            ("wheel", 645076, LuckyTurntableView.Build()));

    static Node Market() =>
        Kit.Scroll(
            ShopLimitedTimePanel.Build(),
            Kit.Section(650028),
            new ShopPurchaseItem(ProductId.FreeSnack) { isIAP = false, intervalTime = ShopSettings.Current.FreeSnackSeconds }.Banner().Named("FreeSnack"),
            Kit.Column(ShopOffers.Banners([ProductId.GoldPack, ProductId.BookPack])));
}
