namespace LanternLane.Home;

/// <summary>The diamond page of the shop.</summary>
static class ShopDiamondPanel
{
    public const string Address = "Prefabs/UI/ShopDiamondPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Scroll(
            Kit.Section(650018),
            ShopOffers.DiamondGrid());
}
