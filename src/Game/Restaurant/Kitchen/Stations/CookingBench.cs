/*
 * Shows the dish line's ready orders on the bench: each frame assigns them to places, sets out
 * missing plates and then updates one shared serving bubble. Pots are left to the base class,
 * which the overrides call first.
 */
namespace LanternLane.Simulation;

/// <summary>The main kitchen's bench: pots, and the dishes that are ready to go out.</summary>
public sealed class CookingBench() : PotBench(is3F: false)
{
    public Destination TakeFoodPoint { get; set; } = null!;
    public Destination CookPotPoint { get; set; } = null!;
    public StationSlot[] FoodNodes { get; set; } = [];

    public override void AddBubbleTips(List<Node> into)
    {
        base.AddBubbleTips(into);
        foreach (var slot in FoodNodes) into.Add(slot.HudFollow);
    }

    public void RemoveFoodOrder(OrderForm order) => StationSlot.Showing(FoodNodes, order)?.Free();

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.ForEach(FoodNodes, static slot => slot.Free());
        readyDishes = null;
    }

    bool tappable;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Not reset on disabling, so enabling the bench again does not add a second tap to each
        // place.
        if (!tappable)
        {
            Array.ForEach(FoodNodes, StationTap.AddTo);
            tappable = true;
        }

        StationSlot.Assign(FoodNodes, KitchenManager.Instance.CookHelper.Foods.Ready, lastFirst: true);
        foreach (var slot in FoodNodes)
        {
            // A place that already has models is skipped; ShowAny picks at random, so refilling it
            // would change the dish every frame.
            if (slot.Order is null || !slot.Models.IsEmpty)
                continue;

            foreach (var place in slot.Nodes)
                slot.Models.Place(FoodTemplates.Dish, place, ItemNode_Food.ShowAny);
        }
        // Takes the place remembered from the last frame and keeps the result for the next.
        readyDishes = StationSlot.ShowShared<FoodHudItem>(FoodNodes, readyDishes, static order => order.CanServerFood, Course.Food,
            FoodHudItem.ServeFood);
    }

    /// <summary>The place whose bubble the orders ready on the pass share.</summary>
    StationSlot? readyDishes;
}
