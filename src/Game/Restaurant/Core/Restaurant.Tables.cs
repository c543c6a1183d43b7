namespace LanternLane.Simulation;

// Every waiting group searches in every frame, so nothing here allocates.
public sealed partial class Restaurant
{
    /// <summary>Private rooms go before the theatre, and upstairs the smallest table that fits goes first; a room where one of the
    /// group's guests already sits with another party is passed over.</summary>
    public Table? FindFreeTable(CustomerGroup group)
    {
        if (GameWorld.Remodeling)
            return null;

        int guests = group.CustomerCount;
        return (CustomerGroupType)group.Config.room switch
        {
            CustomerGroupType.CourtyardEat => Free(RestaurantRegion.Courtyard, FacilityType.TeaTable),
            CustomerGroupType.CourtyardCard => Free(RestaurantRegion.Courtyard, FacilityType.CardTable),
            CustomerGroupType.包间演艺厅 => Free(RestaurantRegion.包间1) ?? Free(RestaurantRegion.包间2) ?? Free(RestaurantRegion.包间3)
                ?? Free(RestaurantRegion.演艺厅),
            CustomerGroupType.自助厅 => SharesGuestIn(RestaurantRegion.自助厅, group) ? null : SmallestFree(RestaurantRegion.自助厅, guests),
            _ => Free(RestaurantRegion.大堂),
        };

        Table? Free(RestaurantRegion region, FacilityType kind = FacilityType.桌椅) =>
            SharesGuestIn(region, group) ? null : FirstFree(region, guests, kind);
    }

    static Table? FirstFree(RestaurantRegion region, int guests, FacilityType kind = FacilityType.桌椅)
    {
        foreach (var table in TablesOf(region))
        {
            if (IsFree(table, guests, kind))
                return table;
        }

        return null;
    }

    static Table? SmallestFree(RestaurantRegion region, int guests)
    {
        Table? smallest = null;
        foreach (var table in TablesOf(region))
        {
            if (IsFree(table, guests, FacilityType.桌椅) && (smallest is null || table.TotalSeat < smallest.TotalSeat))
                smallest = table;
        }

        return smallest;
    }

    static bool IsFree(Table table, int guests, FacilityType kind) =>
        table is { State: FacilityState.Free, OrderState: OrderState.None, Node.Active: true }
        && table.Category == kind && table.TotalSeat >= guests;

    static List<Table> TablesOf(RestaurantRegion region) => FacilityInstanceManager.Instance.GetTablesByArea(region);
}
