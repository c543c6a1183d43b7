namespace LanternLane.Dev;

/// <summary>Brings a driven game to the height of service.</summary>
public static class BusyHouse
{
    /// <summary>A star at which every part of the house with table service is open.</summary>
    public const int Star = 11;

    public static void HireEveryone()
    {
        foreach (var staff in StaffManager.Instance.Staffs.Values.Where(staff => !staff.IsOwn && WorksInOpenRegion(staff.Config)))
            StaffManager.Instance.EmployStaff(staff.ID);
    }

    /// <summary>Plays on, with a full staff, until some meals are well under way.</summary>
    public static void Fill(GameDriver game)
    {
        HireEveryone();
        game.Wait(120, frameSeconds: 0.1f);
    }

    static bool WorksInOpenRegion(StaffConfig config) => Enum.GetValues<RestaurantRegion>()
        .Any(region => Staff.StaticContainRegion(region, config) && GameData.Instance.GetRegionUnlock((int)region));
}
