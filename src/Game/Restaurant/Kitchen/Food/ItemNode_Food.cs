namespace LanternLane.Simulation;

/// <summary>A plate of food, which can be eaten empty.</summary>
public sealed class ItemNode_Food : FoodPicture
{
    const string EmptyPlate = "dish-eaten";

    /// <summary>For a plate that stands for no dish in particular: the dishes of its kinds.</summary>
    public FoodConfig[] Dishes { get; set; } = [];

    /// <summary>The plate's dishes that the menu offers now, kept between plates.</summary>
    static readonly List<FoodConfig> offered = [];

    /// <summary>Shows one of the plate's dishes that the menu offers now, as the guests could have ordered it, not a dish still to
    /// learn or one whose kind waits for its facility, as seafood for the fridge; any of them where the menu offers none.</summary>
    public void SetFoodData()
    {
        var stock = FoodStockManager.Instance;
        offered.Clear();
        foreach (var dish in Dishes)
            if (stock.IsUnlock(dish.id) && stock.IsUnlockFoodType(dish.sub_id, dish.type_id)) offered.Add(dish);
        SetFoodData(Rng.Pick<FoodConfig>(offered.Count > 0 ? offered : Dishes));
    }

    public void SetFoodData(FoodConfig config) => Show(MooncakeIcon.SceneOf(config));

    public void SetEmpty() => Show(EmptyPlate);

    public static void ShowAny(Node plate) => plate.Get<ItemNode_Food>()!.SetFoodData();
}
