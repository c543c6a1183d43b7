/*
 * Connects the main kitchen's furniture to its cooking lines: a facility change reaches
 * AdoptStation, which sizes a line or stores the station. Work stations limit how many orders of a
 * course cook at once, while the bench limits how many finished ones may wait. Orders leave in two
 * halves, pots through the inherited RemovePotOrder and the rest through RemoveFoodOrder.
 */
namespace LanternLane.Simulation;

/// <summary>The kitchen of every dining area but the self-service hall.</summary>
public sealed class KitchenManager() : KitchenBase<KitchenManager>(dirtyDishLimit: 5)
{
    public CookHelper CookHelper { get; set; } = null!;
    public CookingBench? CookingBench { get; private set; }

    public override CookingLine Pots => CookHelper.Pots;
    public override PotBench? PotBench => CookingBench;

    /// <summary>Takes an order's dishes, snacks and drinks out of the kitchen for serving.</summary>
    public void RemoveFoodOrder(OrderForm order)
    {
        // The bench refills its places from the ready dishes each frame, so the order must leave
        // the line as well as its place.
        CookingBench?.RemoveFoodOrder(order);
        CookHelper.Foods.Remove(order);
        CookHelper.Snacks.Remove(order);
        CookHelper.Drinks.Remove(order);
    }

    protected override void AdoptStation(FacilityInstance slot)
    {
        var model = slot.FacilityGo;
        switch (slot.Region, slot.Category)
        {
            // Region counts as well as category: the hall's cabinet sizes the drinks line, the
            // courtyard's is only told its type.
            case (RestaurantRegion.大堂, FacilityType.酒柜):
                SizeTo(CookHelper.Drinks, model?.Get<WineCabinet>());
                break;
            case (RestaurantRegion.Courtyard, FacilityType.酒柜):
                model?.Get<WineCabinet>()?.SetWineType(wineCabinetType.yard);
                break;
            case (RestaurantRegion.厨房, FacilityType.灶台):
                SizeTo(CookHelper.Snacks, model?.Get<Cooktop>());
                break;
            case (RestaurantRegion.厨房, FacilityType.墩子台):
                SizeTo(CookHelper.Foods, model?.Get<CuttingTable>());
                break;
            case (RestaurantRegion.厨房, FacilityType.配菜台):
                AdoptBench(model?.Get<CookingBench>());
                break;
            case (RestaurantRegion.厨房, FacilityType.洗碗槽):
                WashSink = model?.Get<WashSink>();
                break;
        }
    }

    void AdoptBench(CookingBench? bench)
    {
        // Stored even when null, so a removed bench is forgotten while the lines keep their last
        // limits.
        CookingBench = bench;
        if (bench is null)
            return;

        // The other three courses each get the full count: with four dish places, each line may
        // have four ready before it stops starting orders.
        Pots.MaxCooking = Pots.MaxReady = bench.PotNodes.Length;
        CookHelper.Foods.MaxReady = CookHelper.Snacks.MaxReady = CookHelper.Drinks.MaxReady = bench.FoodNodes.Length;
    }

    static void SizeTo(CookingLine line, CookingStation? station)
    {
        if (station is not null)
            line.MaxCooking = station.Slots.Length;
    }
}
