namespace LanternLane.Management;

// The tables and benches among the slots. The lists are the manager's own: read them, do not change them.
public sealed partial class FacilityInstanceManager
{
    readonly List<Table> tables = [];
    readonly List<WaitPew> waitPews = [];
    readonly Dictionary<RestaurantRegion, List<Table>> tableGroup = [];

    public List<Table> GetAllTables() => tables;

    public int GetAllTablesCount() => tables.Count;

    public List<Table> GetTablesByArea(RestaurantRegion region) => tableGroup.GetValueOrDefault(region) ?? (tableGroup[region] = []);

    public List<WaitPew> GetAllWaitPews() => waitPews;

    void RegisterSeating(FacilityInstance facility)
    {
        if (facility is WaitPew pew)
            waitPews.Add(pew);
        if (facility is not Table table)
            return;

        tables.Add(table);
        GetTablesByArea(table.Region).Add(table);
    }
}
