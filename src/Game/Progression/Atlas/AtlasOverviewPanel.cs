/*
 * Fills one grid with all food rows or all customer rows, as the chips select, and sets the tally
 * to match. UpdateData serves both as the chips' callback and as the refresh that the atlas calls
 * when it shows this part.
 */
namespace LanternLane.Progression;

/// <summary>Every food or every guest at a glance.</summary>
public sealed class AtlasOverviewPanel : Component
{
    const string Foods = "菜品", Persons = "人物";
    const int FoodsTitleText = 8466;

    TabController tabs = null!;
    AtlasTally tally = null!;
    ListView grid = null!;

    public Node Build() =>
        Kit.Shelf([Kit.Chips(out tabs, UpdateData, (Foods, 673060), (Persons, 673061)), AtlasTally.Build(out tally)],
            Kit.Cells(out grid, [AtlasOverviewItem.Build], columns: 4).Fill()).With(this);

    public void UpdateData()
    {
        if (tabs.SelectedItemTag == Foods)
        {
            var foods = ConfigMgr.Instance.Rows<FoodConfig>();
            grid.Show(foods, (AtlasOverviewItem item, FoodConfig food) => item.UpdateData(food));
            tally.Show(FoodsTitleText, FoodStockManager.Instance.GetFoodUnlockCount(), foods.Length);
            return;
        }
        var customers = ConfigMgr.Instance.Rows<CustomerConfig>();
        grid.Show(customers, (AtlasOverviewItem item, CustomerConfig customer) => item.UpdateData(customer));
        // Counts the same config rows that the grid shows, whereas the guest book counts its own
        // ListDatas.
        tally.Show(PersonAtlasPanel.TitleText, customers.Count(customer => customer.IsMet), customers.Length);
    }
}
