namespace LanternLane.Home;

/// <summary>The VIP page of the shop.</summary>
static class ShopGamePassPanel
{
    public const string Address = "Prefabs/UI/ShopGamePassPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(ShopOffers.OneTimeBanners([ProductId.TeaClub]));
}
