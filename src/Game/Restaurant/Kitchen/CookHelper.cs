/*
 * Each frame offers the kitchen's open orders to four course lines and then moves the cooking on,
 * so an order started in a frame also cooks for that frame's time. The lines read one order list,
 * but each keeps its own places. Courtyard drinks bypass them in a first-in, first-out queue.
 */
namespace LanternLane.Simulation;

/// <summary>The main kitchen's dispatcher: runs the four courses, and queues the courtyard's drinks.</summary>
public sealed class CookHelper : Component
{
    readonly Queue<FoodData> yardWineFoods = [];

    public CookingLine Pots { get; } = new(Course.Pot);
    public CookingLine Foods { get; } = new(Course.Food);
    public CookingLine Snacks { get; } = new(Course.Snack);
    public CookingLine Drinks { get; } = new(Course.Drinks);

    protected override void OnUpdate()
    {
        // Too many dirty dishes stop new starts only; what already cooks still advances.
        if (!KitchenManager.Instance.IsDirtyDishMax)
            CheckOrders();
        CookingOrders(Time.Delta);
    }

    public void CheckOrders()
    {
        var orders = KitchenManager.Instance.OrderList;
        Pots.Start(orders);
        Foods.Start(orders);
        Snacks.Start(orders);
        Drinks.Start(orders);
    }

    public void CookingOrders(float dt)
    {
        Pots.Advance(dt);
        // Only this line gains from the cooks: with bonuses of 0.2 and 0.3 the speed is 1.5, so
        // 0.1 s counts as 0.15 s.
        Foods.Advance(dt * KitchenManager.Instance.CookingSpeed);
        Snacks.Advance(dt);
        Drinks.Advance(dt);
    }

    public void AddYardWineFood(List<FoodData> drinks) => drinks.ForEach(yardWineFoods.Enqueue);

    /// <summary>The next courtyard drink; its id is 0 when none is waiting.</summary>
    public FoodData GetYardWineFood() => yardWineFoods.TryDequeue(out var drink) ? drink : default;

    public int GetCurCookListCount() => yardWineFoods.Count;
}
