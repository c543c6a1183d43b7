/*
 * Turns the current HouseLayout into a tree of nodes under one root. Build makes the restaurant
 * first, since the street ends, portals and staff markers hang from its node, then adds the
 * managers, the conveyor, the traffic and the walks of passers-by. The helpers each copy one part
 * of the layout, and Marker and Area turn its spots and zones into destinations and rectangles.
 */
namespace LanternLane.Simulation;

/// <summary>Puts the simulation into the scene: the restaurant with its markers, the kitchens and the role manager.</summary>
public static class RestaurantBuilder
{
    public static void Build(Node root)
    {
        // Read once and handed to the helpers, so that all parts of the scene follow the same
        // layout.
        var layout = HouseLayout.Current;
        var regions = layout.Regions.Select(entry => new RestaurantConfiguration.RegionConfiguration(entry.Region, Area(entry.Zone)));
        var restaurant = new Restaurant
        {
            Configuration = new() { RegionConfigurations = [.. regions] },

            // Still more guests than the tables can take, but not so many that they fill the street.
            SpawnInterval = 7,

            // Longer than the wait for the next group, so that the courtyard is never empty.
            YardCUstomMinEatTime = 35,
            YardCUstomMaxEatTime = 55,
            AutoBill_Point_3F = layout.Buffet.PayPoint.Position,
            AutoBill_Point_Cartyard = layout.CourtyardPayPoint.Position,
        };
        // The restaurant must be on its node before the three calls below, because Marker and the
        // portals add their children through restaurant.Node.
        var node = root.AddChild("Restaurant").With(restaurant).With(restaurant.Configuration);
        AddStreet(restaurant, layout.Street);
        AddPortals(restaurant, layout.Portals);
        AddStaffPoints(restaurant, layout);

        var register = node.AddChild("CashRegister", layout.Buffet.CashRegister.Position);
        var overRegister = register.AddChild("Hud", new(0, 1.3f));
        // The bubble's anchor is a child of the register, 1.3 above it, so it follows if the
        // register is moved.
        restaurant.CashRegister = register.Add(new CashRegister { BaseMaxGold = layout.Buffet.BaseMaxGold, HudFollow = overRegister });

        // Comes after the street, portals, staff points and register, so the manager is handed a
        // restaurant whose places are already filled in.
        root.AddChild("RestaurantManager").Add(new RestaurantManager { CurrentRestaurant = restaurant });
        root.AddChild("RoleManager").Add<RoleManager>();

        var kitchen = root.AddChild("Kitchen");
        // Both kitchens share one node. Each helper is added while its manager's initializer runs,
        // so it is on the node before the manager that uses it.
        kitchen.Add(new KitchenManager { CookHelper = kitchen.Add<CookHelper>() });
        kitchen.Add(new Kitchen2Manager { CookHelper = kitchen.Add<CookHelper2>() });

        AddConveyor(root.AddChild("Conveyor"), layout.Buffet);
        AddTraffic(root.AddChild("Traffic"), layout.Street);
        root.AddChild("Passersby").Add(new PassersbyManager
        {
            Paths = [.. layout.Street.Passersby.Select(walk => new PassersbyPath(End(walk.At), End(walk.Target)))],
        });

        // Both ends of a walk are children of the restaurant's node, not of the Passersby node.
        // Each call makes a new marker, even for a spot used before.
        Destination End(Spot spot) => Marker(restaurant, "Pavement", spot);
    }

    /// <summary>
    /// The belt runs through its spots in the order the layout lists them, so reordering them
    /// changes its course.
    /// </summary>
    static void AddConveyor(Node node, BuffetLayout buffet) => node.Add(new Conveyor
    {
        Spline = new(buffet.Belt.Select(spot => spot.Position)),
        NodeNum = buffet.Plates,
        CheckPoint = node.AddChild("LoadingPoint", buffet.LoadingPoint.Position),
        HudTrans = node.AddChild("Hud", buffet.CookingBubble.Position),
    });

    static void AddTraffic(Node node, StreetLayout street)
    {
        node.Add(new TrafficManager
        {
            Entrance = Point(street.CarEntry, CarDestinationType.入口),
            DropOff = Point(street.CarDropOff, CarDestinationType.下客点),
            Exit = Point(street.CarExit, CarDestinationType.出口),
        });

        // All three nodes are named Road, so only the type tells the entry, the drop-off and the
        // exit apart.
        CarDestination Point(Spot spot, CarDestinationType type) =>
            node.AddChild("Road", spot.Position).Add(new CarDestination { Type = type });
    }

    static void AddStreet(Restaurant restaurant, StreetLayout street)
    {
        // Spawn points are kept as bare positions, while the entrance and exits become
        // destinations that also carry a type and a facing.
        restaurant.RoleSpawnPoints = [.. street.Spawns.Select(spot => spot.Position)];
        restaurant.TrafficSpawnPoint = street.TrafficSpawn.Position;
        restaurant.Entrance = Marker(restaurant, "Entrance", street.Entrance, DestinationType.餐馆入口);
        restaurant.ExitPoints = [.. street.Exits.Select(spot => Marker(restaurant, "Exit", spot, DestinationType.餐馆出口))];
    }

    static void AddPortals(Restaurant restaurant, PortalsLayout portals)
    {
        // A passage leads one way, from At to Target, so going in and coming out need a portal
        // each. Only the four that lead outside are flagged as letting out onto the street; the
        // stairs for staff are not.
        restaurant.Portal_outSide_to_1F = Portal(portals.OutsideTo1F);
        restaurant.Portal_outSide_to_2F = Portal(portals.OutsideTo2F);
        restaurant.Portal_outSide_to_3F = Portal(portals.OutsideTo3F);
        restaurant.Portal_outSide_to_courtyard = Portal(portals.OutsideToCourtyard);
        restaurant.Portal_1F_to_outSide = Portal(portals.From1F, ontoTheStreet: true);
        restaurant.Portal_2F_to_outSide = Portal(portals.From2F, ontoTheStreet: true);
        restaurant.Portal_3F_to_outSide = Portal(portals.From3F, ontoTheStreet: true);
        restaurant.Portal_courtyard_to_outSide = Portal(portals.FromCourtyard, ontoTheStreet: true);
        restaurant.Portal_staff_1F_to_2F = Portal(portals.Staff1FTo2F);
        restaurant.Portal_staff_2F_to_1F = Portal(portals.Staff2FTo1F);

        Portal Portal(Passage passage, bool ontoTheStreet = false) => restaurant.Node.AddChild("Portal", passage.At.Position)
            .Add(new Portal { Target = passage.Target.Position, LetsOutOntoTheStreet = ontoTheStreet });
    }

    static void AddStaffPoints(Restaurant restaurant, HouseLayout layout)
    {
        // Rest regions are stored by area, so a second zone for the same area would replace the
        // first, whereas doorways simply add up.
        foreach (var (area, zone) in layout.RestAreas)
            restaurant.StaffRestRegions[area] = Area(zone);
        foreach (var zone in layout.Doorways)
            restaurant.Doorways.Add(Area(zone));

        var posts = new StaffPosts(layout);
        foreach (var row in ConfigMgr.Instance.Rows<StaffConfig>())
        {
            // Only the first area in a worker's row counts here, and a row with no area would
            // fail. Every row of the table gets its own three markers, stored under the worker's
            // id.
            var (stand, rest, birth) = posts.Next(row.type, row.area[0]);
            restaurant.StaffPointConfigs[row.id] =
                new(Marker(restaurant, "Stand", stand), Marker(restaurant, "Rest", rest), Marker(restaurant, "Birth", birth));
        }
    }

    /// <summary>
    /// Makes a new child node at the spot and keeps the spot's facing in RoleDir. The type stays
    /// None except for the restaurant's entrance and exits.
    /// </summary>
    static Destination Marker(Restaurant restaurant, string name, Spot spot, DestinationType type = DestinationType.None) =>
        restaurant.Node.AddChild(name, spot.Position).Add(new Destination { Type = type, RoleDir = spot.Dir });

    /// <summary>
    /// Passes two opposite corners, not a corner and a size.
    /// </summary>
    static Rect Area(Zone zone) => Rect.Between(zone.Min, zone.Max);
}
