/*
 * Walks the tables of areas, staff, foods and stars at a given star and language, opening the
 * panels that show each row. Inspect opens a panel afresh for one row, and Look steps the game and
 * adds the faults then on screen to one shared set. Only the end asserts, so a single run reports
 * the faults of all rows together.
 */
namespace LanternLane.Game.Tests;

/// <summary>The panel sweep sees one row on each panel; this puts every row of the tables on them.</summary>
public sealed class CatalogueSweepTests
{
    [Theory]
    [InlineData("en", 2)]
    [InlineData("en", 13)]
    [InlineData("zh", 13)]
    public void EveryRowFitsItsCardAndItsDetails(string language, int star)
    {
        using var game = new GameDriver(new() { Star = star, Language = language });
        SortedSet<string> faults = [];
        foreach (var area in Rows<AreaConfig>().Where(area => area.ifShow > 0))
        {
            var catalogue = Inspect<FacilityManagementPanel>(area);
            // Inspect has already looked at the list as it opened; this moves it to its end for a
            // second look.
            catalogue.Node.Find($"Content/Area{area.id}")?.GetBelow<ListView>()?.MoveTo(area.facilityConfig.Length);
            Look();
            if ((RestaurantRegion)area.regionType != RestaurantRegion.自助厅)
                Array.ForEach(area.facilityConfig, row => Inspect<FacilityInfoPanel>(row));
            else Inspect<FacilitySuitPanel>(area);
        }
        foreach (var member in Rows<StaffConfig>())
        {
            Inspect<StaffPanel>(member);
            // The cells are gathered before the first click, so a panel that changes under the
            // clicks can't disturb the loop.
            foreach (var skin in Inspect<StaffDetailsPanel>(member).Node.AllBelow<StaffSkinCell>().Where(cell => cell.IsRunning).ToArray())
            {
                skin.Node.Get<Button>()!.OnClick(default!);
                Look();
            }
        }
        foreach (var food in FoodStockManager.Instance.GetAllFoodData())
        {
            var menu = Inspect<MenuPanel>(new MenuPanel.Args((FoodKind)food.Config.sub_id, food.Config.type_id, food.ID));
            if (!food.IsUnlock) menu.Node.Find($"Content/Food{food.ID}")?.Get<Button>()!.OnClick(default!);
            Look();
            Inspect<FoodDetailsPanel>(food);
        }
        foreach (var level in Rows<StarConfig>()) Inspect<StarPanel>(level.star);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        T Inspect<T>(object row) where T : BaseUI
        {
            game.CloseAllPanels();
            UIManager.Instance.Show<T>(useMask: false, param: row);
            var panel = game.Panel<T>();
            Look();
            return panel;
        }

        // Call this after each change to a panel: a state left without a look goes unchecked. A
        // fault seen in several looks is kept once.
        void Look()
        {
            game.Step();
            faults.UnionWith(Inspection.Faults());
        }
    }

    static T[] Rows<T>() where T : BaseConfig, new() => ConfigMgr.Instance.Rows<T>();
}
