/*
 * Builds as many slots as the boards' ShopSlots says and keeps their components for the panel to
 * fill; the close button and Next both call Hide.
 */
namespace LanternLane.MiniGames;

partial class MonopolyShopPanel
{
    MonopolyShopItem[] items = [];

    protected override Node Build()
    {
        var slots = Enumerable.Range(0, MonopolyBoards.Current.ShopSlots).Select(_ => MonopolyShopItem.Build()).ToArray();
        items = [.. slots.Select(node => node.Get<MonopolyShopItem>()!)];
        return Kit.Window(title: MonopolyText.ShopTitle, onClose: Hide,
            Kit.Picture("monopoly-shop-awning").Height(120),
            Kit.Grid(2, slots).Gap(18).Justify(Align.Center),
            Kit.Row(Kit.Button(MonopolyText.Next, Hide)).Named("Leave"));
    }
}
