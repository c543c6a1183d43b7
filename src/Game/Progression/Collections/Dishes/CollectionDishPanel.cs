using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Progression;

/// <summary>The dish collection: every food, as a silhouette until it is learned.</summary>
public sealed partial class CollectionDishPanel : CollectionPanel
{
    List<RuntimeFoodData> foodListDatas = [];
    // The chosen order lasts while the game runs, across closings of the window; the save keeps no such choice.
    static MenuPanel.FilterType sort;
    ClassifyType classifyType;

    public enum ClassifyType { None, All, Pot, Meat, Vegetable, Seafood, Snack, Drink, Condiment }

    static FoodStockManager Stock => FoodStockManager.Instance;

    protected override void OnShow(object? arg)
    {
        sliderItem.SetItem(Stock.GetFoodUnlockCount(), Stock.GetAllFoodId().Count, CollectionTag.Dishes);
        ListKind();
    }

    protected override void OnHide() => PictorialBookManager.Instance.ShowPanel();

    static List<RuntimeFoodData> FoodsOf(ClassifyType kind) => kind switch
    {
        ClassifyType.Pot => Stock.GetFoodDatas((int)FoodKind.PotBase, 0),
        ClassifyType.Meat => Dishes(FoodCategory.荤菜),
        ClassifyType.Vegetable => Dishes(FoodCategory.素菜),
        ClassifyType.Seafood => Dishes(FoodCategory.海鲜),
        ClassifyType.Snack => Dishes(FoodCategory.小吃),
        ClassifyType.Drink => Dishes(FoodCategory.酒水),
        ClassifyType.Condiment => Stock.GetFoodDatas((int)FoodKind.Condiment, 0),
        _ => Stock.GetAllFoodData(),
    };

    static List<RuntimeFoodData> Dishes(FoodCategory category) => Stock.GetFoodDatas((int)FoodKind.Dish, (int)category);

    void OnClassifyValueChange()
    {
        if (classifyTabController.SelectedItemTag != $"{classifyType}") ListKind();
    }

    // The stock's own orders start with two by id, which the list does not offer.
    static FoodFilterType SortOrder => sort == MenuPanel.FilterType.None ? FoodFilterType.None : FoodFilterType.DefaultAscending + (int)sort;

    void OnFilterValueChange(int choice)
    {
        sort = (MenuPanel.FilterType)choice;
        ListKind();
    }

    void ListKind()
    {
        classifyType = Enum.Parse<ClassifyType>(classifyTabController.SelectedItemTag);
        foodListDatas = FoodsOf(classifyType);
        Stock.SortFoodDatas(foodListDatas, SortOrder);
        foodListView.Show(foodListDatas, (CollectionDishItem item, RuntimeFoodData food) => item.SetItem(food));
        sliderItem.SetSliderValue(Stock.GetFoodUnlockCount(foodListDatas), foodListDatas.Count);
    }
}
