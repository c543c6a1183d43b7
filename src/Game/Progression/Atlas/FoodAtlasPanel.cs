/*
 * Feeds the base book with foods, counting the unlocked ones within the given list alone so that
 * the tally matches the chosen kind.
 */
using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>The book of one kind of food.</summary>
public sealed class FoodAtlasPanel() : AtlasBasePanel<RuntimeFoodData>(FoodAtlasItem.Build)
{
    public void UpdateDatas(List<RuntimeFoodData> list, string title) =>
        UpdateDatas(list, title, FoodStockManager.Instance.GetFoodUnlockCount(list));
}
