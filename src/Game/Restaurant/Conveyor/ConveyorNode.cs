namespace LanternLane.Simulation;

/// <summary>One plate on the belt. It moves while its node is active.</summary>
public sealed class ConveyorNode(PathFollower walker, ItemNode_Food foodNode) : Component
{
    public const string Tag = "ConveyorNode";

    const float Reach = 0.25f, DishScale = 0.8f;

    /// <summary>How far in front of itself a plate sorts, in world units: from the belt's back run to its front edge, where the belt
    /// sorts, so that every plate is drawn over anybody beside the belt's rounded ends, whose feet lie within its depth, as the belt
    /// is, and under anybody who walks before it. Sorted where it lay, a plate at an end was drawn under one beside it whose feet
    /// lay a little in front of it, his figure over the dishes there.</summary>
    const float SortsAhead = 1.65f;

    /// <summary>The plate's place on the lap, from 0 to 1.</summary>
    public float NormalizedT => walker.Progress;

    /// <summary>An empty plate, hidden and still.</summary>
    public static Node Build(ClosedPath spline, float normalizedT, float travelTime)
    {
        var walker = new PathFollower(spline) { Progress = normalizedT, LapSeconds = travelTime };
        var food = new ItemNode_Food { Picture = new() };
        return new Node { Active = false, Tag = Tag, Depth = new(DepthLayer.Standing, PivotY: -SortsAhead) }
            .With(walker)
            .With(new CircleCollider(Reach))
            .With(new SpriteView(Art.Get("belt-tray")))
            .With(new ConveyorNode(walker, food))
            .With(new Node("Dish") { Active = false, Position = new(0, -0.1f), Scale = new(DishScale) }.With(food).With(food.Picture));
    }

    public void UpdateTravelTime(float travelTime) => walker.LapSeconds = travelTime;

    public bool IsEmpty() => !foodNode.Node.Active;

    public void SetData(FoodStockManager.RuntimeFoodData foodData)
    {
        foodNode.SetFoodData(foodData.Config);
        foodNode.Node.Active = true;
    }

    public void ClearData() => foodNode.Node.Active = false;
}
