/*
 * Lays out the catalogue window: a tab row, a shelf holding two lists and the closed-region view,
 * and a bottom row with the score and the suits button. Build fills the fields that the tab and
 * refresh methods read, so it must run before them. Picking a tab or a chip leads to the same
 * OnTagSelected, which works out the region from the tags.
 */
namespace LanternLane.Management;

partial class FacilityManagementPanel
{
    TabController tabController = null!;
    ListView listView = null!, listView2 = null!;
    /// <summary>
    /// RefreshUI shows one of three bodies: regionContent for an open region, region2Content
    /// together with door3Trans for the open self-service hall, or regionLock for a closed region.
    /// </summary>
    Node door3Trans = null!, regionContent = null!, region2Content = null!;
    RegionLockView regionLock = null!;
    Label scoreText = null!;

    protected override Node Build()
    {
        var page = Kit.Page(title: 620010, Hide,
            Kit.Tabs(out tabController, OnTagSelected,
                ("2", 200002), ("5", 200005), (OutsideTab, 620011), (RoomsTab, 620012), ("4", 200004), (SelfServiceTab, 620013)),
            Kit.Shelf(
                [
                    RegionChips(out var outside, RestaurantRegion.门厅, RestaurantRegion.Courtyard),
                    RegionChips(out var rooms, RestaurantRegion.包间1, RestaurantRegion.包间2, RestaurantRegion.包间3),
                    Kit.Text(620014, Lettering.Note).As(out door3Trans),
                ],
                Kit.Cells(out listView, [FacilityCategoryCell.Build]).Fill().As(out regionContent),
                Kit.Cells(out listView2, [FacilityManagementFloor3Cell.Build]).Fill().As(out region2Content),
                RegionLockView.Build().Fill().As(out regionLock)),
            Kit.Row(
                Kit.Inset(Kit.Fact(620015, Kit.Stat("icon-facilities", out scoreText, Lettering.Heading))).Grow(),
                Kit.Button(620016, OnSuitPanel, Tone.Gold).Named("Suits")));

        // Paired with the tabs by position, so both orders must match. Zip stops at the shorter
        // side: a tab without a name here would get neither dot nor chips.
        string[] dots = ["Hall", "Kitchen", "OutSide", "Room", "Theater", "Buffet"];
        foreach (var (tab, dot) in tabController.TabItems.Zip(dots))
        {
            tab.Node.TabRedDot($"Home/Facility/{dot}");
            // OnTagSelected parses the linked row's tag when there is one, otherwise the tab's
            // own.
            tab.LinkedTab = tab.TabTag switch { OutsideTab => outside, RoomsTab => rooms, _ => null };
            tab.Content = tab.LinkedTab?.Node;
        }
        return page;
    }

    Node RegionChips(out TabController chips, params RestaurantRegion[] regions)
    {
        // The tag is the region's number as text, because SelectTabs selects by it and
        // OnTagSelected parses it back.
        var row = Kit.Chips(out chips, OnTagSelected, regions.Select(region =>
            ($"{(int)region}", (Words)GameDataHelp.Instance.GetRegionConfigById((int)region)!.localization)));
        foreach (var (chip, region) in chips.TabItems.Zip(regions)) chip.Node.TabRedDot(FacilityManager.RedPointPath(region));
        return row.Hidden();
    }
}
