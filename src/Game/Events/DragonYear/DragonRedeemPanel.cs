/*
 * Splits the shop's config rows into three lists and shows the one that belongs to the chosen tab.
 * The rows are sorted once in Build; after that RefreshUI only picks a list and hands its rows to
 * the DragonRedeemItem cards. It runs on a tab change, on OnShow and on a dragon score change.
 */
namespace LanternLane.Events;

/// <summary>The shop tab: the offers sorted into dishes, facilities with their looks, and skins.</summary>
public sealed class DragonRedeemPanel : Component
{
    public const string DishTag = "菜品", FacilityTag = "设施", SkinTag = "皮肤";

    TabController tabController = null!;
    ListView listView = null!;
    readonly List<DragonRedeemConfig> foodConfigs = [], facilityConfigs = [], skinConfigs = [];
    List<DragonRedeemConfig> listDatas = [];

    public TabController Tabs => tabController;

    public static Node Build(out DragonRedeemPanel panel)
    {
        var built = panel = new DragonRedeemPanel();
        foreach (var row in GameDataHelp.Instance.GetAllDragonRedeemConfig())
        {
            // Facilities and their looks share one list, and a row of any other type is left out
            // of the shop.
            var list = row.type switch { 1 or 2 => built.facilityConfigs, 3 => built.skinConfigs, 0 => built.foodConfigs, _ => null };
            list?.Add(row);
        }
        return Kit.Column(
                Kit.Chips(out built.tabController, built.RefreshUI,
                    (DishTag, DragonYearTexts.Dishes), (FacilityTag, DragonYearTexts.Facilities), (SkinTag, DragonYearTexts.Skins)),
                Kit.List(out built.listView, DragonRedeemItem.Build, columns: 3).Fill())
            .Gap(12).Fill().With(built);
    }

    protected override void OnEnable() => this.Listen(MsgType.DragonScoreChange, RefreshUI);

    public void OnShow() => RefreshUI();

    public void RefreshUI()
    {
        // A tag that matches none of the three keeps the list shown last, which is empty at first.
        listDatas = tabController.SelectedItemTag switch
        {
            DishTag => foodConfigs,
            FacilityTag => facilityConfigs,
            SkinTag => skinConfigs,
            _ => listDatas,
        };
        listView.Show(listDatas, static (DragonRedeemItem item, DragonRedeemConfig row) => item.UpdateData(row), keepPosition: true);
    }
}
