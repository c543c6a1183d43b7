/*
 * Fits the shared kitchen to the self-service hall: a facility change brings the slot here, and
 * its model supplies the bench or the sink.
 */
namespace LanternLane.Simulation;

/// <summary>The self-service hall's own kitchen: a pot bench and a sink.</summary>
public sealed class Kitchen2Manager() : KitchenBase<Kitchen2Manager>(dirtyDishLimit: 10)
{
    public CookHelper2 CookHelper { get; set; } = null!;
    public CookingBench2? CookingBench { get; private set; }

    public override CookingLine Pots => CookHelper.Pots;
    public override PotBench? PotBench => CookingBench;

    protected override void AdoptStation(FacilityInstance slot)
    {
        switch (slot.Region, slot.Category)
        {
            case (RestaurantRegion.自助厅, FacilityType.配菜台):
                CookingBench = slot.FacilityGo?.Get<CookingBench2>();
                // Six pot places let six pots cook and six wait. Without a bench the last limits
                // stay. CookHelper must be set before this, since Pots reads through it.
                if (CookingBench is not null)
                    Pots.MaxCooking = Pots.MaxReady = CookingBench.PotNodes.Length;
                break;
            case (RestaurantRegion.自助厅, FacilityType.洗碗槽):
                WashSink = slot.FacilityGo?.Get<WashSink>();
                break;
        }
    }
}
