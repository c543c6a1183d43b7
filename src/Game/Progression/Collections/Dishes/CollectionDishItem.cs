/*
 * Puts one dish into an AtlasOverviewItem cell and handles the tap on it. Build makes the cell,
 * SetItem must then supply the dish, and a tap checks IsUnlock at that moment, so a dish learned
 * since the list was filled opens its page.
 */
using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>One dish of the collection. It opens its page once it is learned.</summary>
public sealed class CollectionDishItem : Component
{
    RuntimeFoodData food = null!;
    AtlasOverviewItem cell = null!;

    public static Node Build()
    {
        var item = new CollectionDishItem();
        return AtlasOverviewItem.Build().As(out item.cell).OnTap(item.OnBtnClick).With(item);
    }

    public void SetItem(RuntimeFoodData dish)
    {
        food = dish;
        Node.Name = $"Food{dish.ID}";
        cell.UpdateData(dish.Config);
    }

    void OnBtnClick()
    {
        if (food.IsUnlock) UIManager.Instance.Show<CollectionDishDetailsPanel>(param: food);
        else Toast.Refuse(CollectionText.DishLocked);
    }
}
