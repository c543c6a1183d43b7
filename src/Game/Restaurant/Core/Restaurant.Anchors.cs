namespace LanternLane.Simulation;

// The places and settings that the scene gives the restaurant.
public sealed partial class Restaurant
{
    /// <summary>Where one staff member works, rests and first appears.</summary>
    public sealed record StaffPointConfig(Destination Stand, Destination Rest, Destination Birth);

    public float SpawnInterval { get; set; } = 5;
    public float SpawnInterval3F { get; set; } = 30;
    public float SpawnIntervalCourtyard { get; set; } = 30;
    public float YardCUstomMinEatTime { get; set; } = 3;
    public float YardCUstomMaxEatTime { get; set; } = 5;

    public RestaurantConfiguration Configuration { get; set; } = null!;
    public CashRegister CashRegister { get; set; } = null!;

    public Vector2[] RoleSpawnPoints { get; set; } = [];
    public Vector2 TrafficSpawnPoint { get; set; }
    public Destination Entrance { get; set; } = null!;
    public Destination[] ExitPoints { get; set; } = [];
    public Vector2 AutoBill_Point_3F { get; set; }
    public Vector2 AutoBill_Point_Cartyard { get; set; }

    public Portal Portal_outSide_to_1F { get; set; } = null!;
    public Portal Portal_1F_to_outSide { get; set; } = null!;
    public Portal Portal_outSide_to_2F { get; set; } = null!;
    public Portal Portal_2F_to_outSide { get; set; } = null!;
    public Portal Portal_outSide_to_3F { get; set; } = null!;
    public Portal Portal_3F_to_outSide { get; set; } = null!;
    public Portal Portal_staff_1F_to_2F { get; set; } = null!;
    public Portal Portal_staff_2F_to_1F { get; set; } = null!;
    public Portal Portal_outSide_to_courtyard { get; set; } = null!;
    public Portal Portal_courtyard_to_outSide { get; set; } = null!;

    /// <summary>By staff id.</summary>
    public Dictionary<int, StaffPointConfig> StaffPointConfigs { get; } = [];

    /// <summary>By area code: 1 street, 2 hall, 4 theatre, 5 kitchen, 6 self-service hall.</summary>
    public Dictionary<int, Rect> StaffRestRegions { get; } = [];

    /// <summary>Where the guests pass through a door (<see cref="HouseLayout.Doorways"/>).</summary>
    public List<Rect> Doorways { get; } = [];

    public Destination RandomExit => Rng.Pick(ExitPoints);

    public Rect? GetStaffRestRegionSp(int area) => StaffRestRegions.TryGetValue(area, out var region) ? region : null;

    /// <summary>The way from the street to a region.</summary>
    public Portal PortalInto(RestaurantRegion region) => region switch
    {
        RestaurantRegion.演艺厅 => Portal_outSide_to_2F,
        RestaurantRegion.自助厅 => Portal_outSide_to_3F,
        RestaurantRegion.Courtyard => Portal_outSide_to_courtyard,
        _ => Portal_outSide_to_1F,
    };

    /// <summary>The way from a region back to the street; null for the street itself.</summary>
    public Portal? PortalOutOf(RestaurantRegion region) => region switch
    {
        RestaurantRegion.门厅 => null,
        RestaurantRegion.演艺厅 => Portal_2F_to_outSide,
        RestaurantRegion.自助厅 => Portal_3F_to_outSide,
        RestaurantRegion.Courtyard => Portal_courtyard_to_outSide,
        _ => Portal_1F_to_outSide,
    };
}
