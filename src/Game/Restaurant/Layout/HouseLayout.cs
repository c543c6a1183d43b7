namespace LanternLane.Simulation;

/// <summary>Where everything in the restaurant stands. All floors lie in one plane, as islands joined by portals.</summary>
public sealed record HouseLayout
{
    public static HouseLayout Current => Settings.Read<HouseLayout>("house-layout");

    /// <summary>Top layer first, and left to right within a layer.</summary>
    public required ViewLayout[] Views { get; init; }

    public required RegionLayout[] Regions { get; init; }

    /// <summary>The floor of a graph is the union of its zones, less the footprints of the facilities on it.</summary>
    public required WalkableLayout[] Walkable { get; init; }

    public required RestAreaLayout[] RestAreas { get; init; }

    /// <summary>Where the guests pass through a door, in or out: the hall's door from the street, with the floor inside it before
    /// their ways part for the tables, and each private room's door with the corridor in front of it. No worker with nothing to
    /// do stands with his feet in one.</summary>
    public required Zone[] Doorways { get; init; }
    public required PortalsLayout Portals { get; init; }
    public required StreetLayout Street { get; init; }
    public required BuffetLayout Buffet { get; init; }
    public required Spot CourtyardPayPoint { get; init; }

    /// <summary>Where the purse of offline gold floats.</summary>
    public required Vector2 OfflineGold { get; init; }

    /// <summary>The boards that show the restaurant's name.</summary>
    public required Spot[] Signs { get; init; }

    public required PostLayout[] Posts { get; init; }
    public required LoungeLayout[] Lounges { get; init; }
    public required WingsLayout Wings { get; init; }

    /// <summary>In the order in which tables are offered to guests.</summary>
    public required SlotLayout[] Slots { get; init; }

    public Zone ZoneOf(RestaurantRegion region) => Regions.First(entry => entry.Region == region).Zone;

    /// <summary>The rest area of a staff area code: 1 street, 2 hall, 4 theatre, 5 kitchen, 6 self-service hall.</summary>
    public Zone RestAreaOf(int area) => RestAreas.First(entry => entry.Area == area).Zone;
}

/// <summary>One camera position. A view wider than the screen pans.</summary>
/// <param name="Scenery">A kind of model that stands at the centre of the view and is not for sale.</param>
/// <summary>A view of the house. A panning view may rest elsewhere than its centre when it is entered, as far as its pan allows.</summary>
/// <param name="Zoom">How much more of the room than the usual shot the view takes in, so that a room whose tables stand wider
/// apart than the screen shows every one of them at once.</param>
public sealed record ViewLayout(
    RestaurantRegion Region, int Layer, Spot Centre, float Width, string Backdrop, string? Scenery = null, Spot? Rest = null,
    float Zoom = 1);

public sealed record RegionLayout(RestaurantRegion Region, Zone Zone);

public sealed record WalkableLayout(string Graph, Zone Zone);

public sealed record RestAreaLayout(int Area, Zone Zone);

/// <summary>A way from one point to another: a portal's jump, or a passer-by's walk.</summary>
public sealed record Passage(Spot At, Spot Target);

/// <summary>The "From" portals lead back to the street.</summary>
public sealed record PortalsLayout(
    Passage OutsideTo1F, Passage OutsideTo2F, Passage OutsideTo3F, Passage OutsideToCourtyard,
    Passage From1F, Passage From2F, Passage From3F, Passage FromCourtyard,
    Passage Staff1FTo2F, Passage Staff2FTo1F);

public sealed record StreetLayout(
    Spot[] Spawns, Spot[] Exits, Spot Entrance, Spot TrafficSpawn, Spot CarEntry, Spot CarDropOff, Spot CarExit, Passage[] Passersby);

/// <summary>The self-service hall. The belt is a closed path; the register holds the base amount before bonuses.</summary>
public sealed record BuffetLayout(
    Spot PayPoint, Spot CashRegister, int BaseMaxGold, Spot LoadingPoint, Spot CookingBubble, int Plates, Spot[] Belt);

/// <summary>Where the staff of an area code stand ready. Without jobs, the posts serve every job that has none of its own.</summary>
public sealed record PostLayout(int Area, int[] Jobs, Spot[] Stands);

/// <summary>Where the staff of an area code arrive and take their breaks.</summary>
public sealed record LoungeLayout(int Area, Spot Birth, Spot[] Rests);

/// <summary>The two sides of the stage: actors enter from one and rest in the other.</summary>
public sealed record WingsLayout(Spot Rest, Spot Birth);

/// <summary>The place of one facility.</summary>
/// <param name="Name">Text id of the label on a bill, or 0.</param>
/// <param name="Tap">What the player can tap: the slot itself or, with a <paramref name="TapTag"/>, a child with that tag.</param>
/// <param name="CheckPoint">Where a self-service table takes its dishes from the belt.</param>
public sealed record SlotLayout(
    RestaurantRegion Region, FacilityType Category, Spot At, string Tag = "", int Name = 0,
    Zone? Tap = null, string? TapTag = null, Spot? CheckPoint = null);
