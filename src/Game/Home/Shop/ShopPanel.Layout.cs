/*
 * Builds the shop's frame: a tab row over an empty well, into which the rest of the class loads
 * the pages.
 */
namespace LanternLane.Home;

partial class ShopPanel
{
    /// <summary>
    /// The position is the tab's index, on which ShopPanel's tab constants and page lookup rely: an
    /// argument of 411 leads to index 3, the pack page.
    /// </summary>
    static readonly (string Tag, int Title, string Page, string? RedDot)[] Tabs =
    [
        ("item", 650011, ShopItemPanel.Address, null),
        ("buy", 650012, ShopDiamondPanel.Address, ShopDiamondManager.RedPointPath),
        ("MothCard", 650013, ShopMonthCardPanel.Address, "Home/ShopPanel/Month"),
        ("pack", 650014, ShopPackPanel.Address, "Home/ShopPanel/Pack"),
        ("gamepass", 650015, ShopGamePassPanel.Address, null),
        ("fruitSlots", 786000, FruitSlots.Address, FruitSlots.RedDotPath),
    ];

    TabController tabController = null!;
    Node parentTrans = null!;

    protected override Node Build() => Page(650010, TabRow(), Kit.Well(Kit.Stack().Fill().As(out parentTrans)).Pad(8).Fill());

    Node TabRow()
    {
        var row = Kit.Tabs(out tabController, OnSelectedTab, Tabs.Select(tab => (tab.Tag, (Words)tab.Title)));
        foreach (var tab in Tabs.Where(tab => tab.RedDot != null)) row.Find(tab.Tag)!.TabRedDot(tab.RedDot!);
        return row;
    }
}
