namespace LanternLane.Simulation;

/// <summary>A plate of food, which can be eaten empty.</summary>
public sealed class ItemNode_Food : FoodPicture
{
    const string EmptyPlate = "dish-eaten";

    /// <summary>For a plate that stands for no dish in particular.</summary>
    public string[] FoodSprites { get; set; } = [];

    public void SetFoodData() => Show(Rng.Pick(FoodSprites));

    public void SetFoodData(FoodConfig config) => Show(MooncakeIcon.SceneOf(config));

    public void SetEmpty() => Show(EmptyPlate);

    public static void ShowAny(Node plate) => plate.Get<ItemNode_Food>()!.SetFoodData();
}
