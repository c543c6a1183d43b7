using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev inside</c>: how long, in seconds a minute, somebody on foot stands still in a piece of furniture, as the figures are
/// drawn (<see cref="ClearStand.InACounter"/>): his figure across the width of the floor the piece blocks, his feet less than half a
/// unit in front of its front edge, where he is drawn over it though he seems to stand in it, or within its depth, where its front is
/// drawn over his legs; behind its back edge he stands behind it. Every piece counts, bought or standing locked as crates, in every
/// room open at the star, the whole house played at once with everyone hired; but for a worker at a job at a table, who stands at
/// its end. Anybody but a cook standing still on the floor of the self-service hall's cooks behind the belt
/// (as <see cref="ClearStand.AmongTheCooks"/> tells it) counts as standing in it too.</summary>
static class InsideCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [4, 8, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 4 };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 8 };
        var traced = new Option<bool>("--trace") { Description = "Tell, of each guest listed, where she is bound and her seat." };
        var command = new Command("inside", "Seconds a minute that somebody on foot stands still in a piece of furniture, in each room.") { stars, seeds, minutes, worst, traced };
        command.SetAction(given =>
        {
            trace = given.GetValue(traced);
            return Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(worst));
        });
        return command;
    }

    static readonly (string Name, RestaurantRegion Region)[] Rooms =
        [("street", RestaurantRegion.门厅), ("hall", RestaurantRegion.大堂), ("kitchen", RestaurantRegion.厨房), ("theatre", RestaurantRegion.演艺厅),
         ("buffet", RestaurantRegion.自助厅), ("garden", RestaurantRegion.Courtyard)];

    static int Run(int[] stars, int[] seeds, int minutes, int worst)
    {
        Console.WriteLine("seconds a minute that somebody on foot stands still in a piece of furniture, bought or locked, by room");
        Console.WriteLine("star seed  " + string.Join(" ", Rooms.Select(room => $"{room.Name,8}")));
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (perRoom, cases) = Measure(star, seed, minutes);
                Console.WriteLine($"{star,4} {seed,4}  " + string.Join(" ", Rooms.Select(room => $"{perRoom.GetValueOrDefault(room.Region) / minutes,8:F1}")));
                foreach (var (what, seconds) in cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    static bool trace;

    static (Dictionary<RestaurantRegion, float> PerRoom, Dictionary<string, float> Cases) Measure(int star, int seed, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        game.Settle();
        var perRoom = new Dictionary<RestaurantRegion, float>();
        var cases = new Dictionary<string, float>();
        var configuration = Restaurant.Current.Configuration;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var pieces = Pieces();
            var inRoom = new HashSet<RestaurantRegion>();
            foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed).Concat(Scenes.FindAll<Staff>()).Distinct())
            {
                if (!Faces.Shown(role) || Faces.Seated(role) || !Faces.HoldsStill(role)) continue;
                var feet = role.Node.WorldPosition;
                var figure = ClearStand.Figure(feet);
                if (role is not Staff { Type: StaffType.主厨 or StaffType.厨师 or StaffType.墩子 } && AmongTheCooks(feet))
                {
                    inRoom.Add(RestaurantRegion.自助厅);
                    string among = $"buffet: {Who(role)} at {feet.X:F1},{feet.Y:F1} among the cooks behind the belt";
                    cases[among] = cases.GetValueOrDefault(among) + FrameSeconds;
                    continue;
                }
                foreach (var (what, floor) in pieces)
                {
                    // A worker at a job at a table stands at its end by design.
                    if (what.StartsWith(nameof(FacilityType.桌椅)) && role is Staff { CurrentState: StaffState.StaffStateOrder or StaffState.StaffStateBill or StaffState.StaffStateClean or StaffState.StaffStateClean2 or StaffState.StaffStateServerPot or StaffState.StaffStateServerFood }) continue;
                    if (!(figure.Right > floor.X && figure.X < floor.Right && feet.Y > floor.Y - 0.5f && feet.Y < floor.Top)) continue;
                    var region = configuration.GetRegion(feet);
                    inRoom.Add(region);
                    string key = $"{Rooms.FirstOrDefault(room => room.Region == region).Name ?? region.ToString()}: {Who(role)} at {feet.X:F1},{feet.Y:F1} in {what}{(trace ? $" {floor}" : "")}";
                    cases[key] = cases.GetValueOrDefault(key) + FrameSeconds;
                    break;
                }
            }
            foreach (var region in inRoom) perRoom[region] = perRoom.GetValueOrDefault(region) + FrameSeconds;
        }
        return (perRoom, cases);
    }

    /// <summary>Whether one standing at these feet has his figure over the floor behind the self-service hall's belt from the one
    /// cook's figure to the other's, from a step before their feet back to the door.</summary>
    static bool AmongTheCooks(Vector2 feet)
    {
        var stands = HouseLayout.Current.Posts.Where(post => post.Area == 6 && post.Jobs.Contains((int)StaffType.厨师)).SelectMany(post => post.Stands).ToList();
        if (stands.Count == 0) return false;
        const float HalfWidth = 0.45f;
        return feet.X + HalfWidth > stands.Min(stand => stand.X) - HalfWidth && feet.X - HalfWidth < stands.Max(stand => stand.X) + HalfWidth
            && feet.Y > stands.Min(stand => stand.Y) - 0.5f && feet.Y < stands.Max(stand => stand.Y) + 2;
    }

    /// <summary>The floor each piece of furniture blocks, in world units, named by the piece.</summary>
    static List<(string What, Rect Floor)> Pieces()
    {
        var pieces = new List<(string, Rect)>();
        foreach (var box in Scenes.FindAll<BoxCollider>())
        {
            if (box is not { IsObstacle: true, Node: { Name: "Footprint", ActiveInTree: true } footprint }) continue;
            var floor = Rect.Between(footprint.ToWorld(box.Box.Min), footprint.ToWorld(box.Box.Max));
            pieces.Add((NameOf(footprint), floor));
        }
        return pieces;
    }

    static string NameOf(Node footprint)
    {
        var facility = footprint.Parent;
        while (facility is not null && facility.Get<FacilityInstance>() is null) facility = facility.Parent;
        return facility?.Get<FacilityInstance>() is { } piece ? $"{piece.Category} {piece.FacilityTag}{(piece.FacilityData.id == 0 ? " locked" : "")}".TrimEnd() + $" at {piece.Node.WorldPosition.X:F1},{piece.Node.WorldPosition.Y:F1}"
            : $"{footprint.Parent?.Name} at {footprint.WorldPosition.X:F1},{footprint.WorldPosition.Y:F1}";
    }

    static string Who(RoleBase role) => role switch
    {
        Staff worker => $"{worker.Type} ({worker.CurrentState})",
        Customer guest => $"guest ({guest.CurrentState}{(trace ? $" to {guest.DestinationNode?.Position} then {guest.DestinationNodeList.Count}, seat {guest.Seat?.Node.WorldPosition}, {guest.DestinationNode?.Destination?.Node.Name}" : "")})",
        _ => role.GetType().Name,
    };
}
