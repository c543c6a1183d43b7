using LanternLane.Desktop;

namespace LanternLane.Dev;

/// <summary><c>./dev street --window</c>: the real window, on a prepared save or a kept data folder, played by hand, while the street
/// is watched: each spell in which a stool stands empty, nobody on it, a step from it or walking to it, while a guest of a party
/// waiting outside stands still on the street, is printed once it has lasted the seconds given, with what every guest outside
/// does and which stool his party would send him to, and its length once it ends. Those at the street's ends, beyond the window's
/// edges, are not counted. A stool held for one who has not moved since the
/// last look counts as empty, as the window shows it.</summary>
static class StreetWatch
{
    /// <summary>Seconds between looks.</summary>
    const float Every = 0.1f;

    public static int Run(int star, string? data, float longer)
    {
        string folder = data is null ? Directory.CreateTempSubdirectory("lantern-lane-").FullName : Path.GetFullPath(data);
        bool isFresh = !Directory.Exists(folder) || !Directory.EnumerateFileSystemEntries(folder).Any();
        var app = new DesktopApp(folder);
        try
        {
            return app.Run(() => Watch(new() { Star = isFresh ? star : null, PopUps = true }, longer));
        }
        finally
        {
            if (data is null) Directory.Delete(folder, recursive: true);
        }
    }

    static IEnumerable<Wait> Watch(GameOptions options, float longer)
    {
        foreach (var step in DirectStart.Steps(options)) yield return step;
        Console.WriteLine($"Watching the street: spells of {longer} s and more of a stool empty beside a still waiting guest, and of over {StreetFaces.Moment / 2} s of a face half or more under one figure.");
        var faces = new StreetFaces { Listed = StreetFaces.Moment / 2 };
        var lastAt = new Dictionary<Customer, Vector2>();
        float spell = 0, longest = 0, last = Time.Now;
        bool shown = false;
        while (true)
        {
            yield return Wait.Seconds(Every);
            float seconds = Time.Now - last;
            last = Time.Now;
            if (Restaurant.Current is not { } house) continue;
            var everyone = house.CustomerGroups.SelectMany(group => group.Customers).Where(guest => guest.IsShown).ToList();
            var empty = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅)
                .Select(pew => pew.Chairs[0].Seats[0]).Where(seat => !everyone.Exists(guest => Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.8f
                    || guest.Seat == seat && lastAt.TryGetValue(guest, out var was) && Vector2.Distance(was, guest.Node.WorldPosition) > 0.01f)).ToList();
            bool still = house.CustomerGroups.Where(group => group.CurrentState is CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState)
                .SelectMany(group => group.Customers).Any(guest => guest.IsShown && guest.CurrentState != CustomerState.CustomerSeatState
                    && OnTheStreet(guest.Node.WorldPosition)
                    && lastAt.TryGetValue(guest, out var was) && Vector2.Distance(was, guest.Node.WorldPosition) < 0.001f);
            lastAt = everyone.ToDictionary(guest => guest, guest => guest.Node.WorldPosition);
            var view = Camera.Main!.View;
            faces.Look([.. house.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                    .Where(each => each.guest.IsShown && each.guest.Node.ActiveInTree && view.Contains(each.guest.Node.WorldPosition))],
                PassersbyManager.Instance.Roles.Concat(Scenes.FindAll<Staff>()).Where(walker => walker is { IsShown: true } && walker.Node.ActiveInTree && view.Contains(walker.Node.WorldPosition)), seconds);
            foreach (var (what, lasted, began) in faces.Ended)
                Console.WriteLine($"t {began:F1} ({DateTime.Now.AddSeconds(-lasted):HH:mm:ss.f}): a face mostly hidden for {lasted:F1} s: {what}");
            faces.Ended.Clear();
            if (empty.Count > 0 && still)
            {
                spell += seconds;
                if (spell >= longer && !shown)
                {
                    shown = true;
                    Show(empty);
                }
                continue;
            }
            if (shown) Console.WriteLine($"  ... the spell lasted {spell:F1} s");
            (longest, spell, shown) = (MathF.Max(longest, spell), 0, false);
        }
    }

    /// <summary>Whether the point lies on the street as the view at rest on it shows it, from side to side: not at its ends, beyond
    /// the window's edges, where parties wait to set off.</summary>
    static bool OnTheStreet(Vector2 at)
    {
        var door = Restaurant.Current.Entrance.Node.WorldPosition;
        return Navigation.GraphAt(at) == Navigation.GraphAt(door) && MathF.Abs(at.X - door.X) < Camera.Main!.View.Width / 2;
    }

    static string At(Vector2 at) => $"{at.X:F2},{at.Y:F2}";

    static string Step(CustomerGroup group) => group.CurrentState.ToString().Replace("Group", "").Replace("State", "");

    /// <summary>Prints the empty stools, whom each is held for, and every guest of a party outside the house: what he does, where he
    /// is bound and which stool his party would send him to now.</summary>
    static void Show(List<Seat> empty)
    {
        var house = Restaurant.Current;
        Console.WriteLine($"t {Time.Now:F1}: {empty.Count} stool(s) empty beside a still waiting guest");
        foreach (var seat in empty)
        {
            var pew = FacilityInstanceManager.Instance.GetAllWaitPews().First(pew => pew.Chairs[0].Seats[0] == seat);
            var holder = house.CustomerGroups.SelectMany(group => group.Customers).FirstOrDefault(guest => guest.Seat == seat);
            Console.WriteLine($"  stool {At(seat.Node.WorldPosition)}: {pew.State}, {(pew.IsAvailable ? "free" : "not free")}, "
                + (holder is null ? seat.IsUsing ? "held by nobody's guest" : "held by nobody" : $"held by one at {At(holder.Node.WorldPosition)}, {holder.CurrentState}{(holder.AiPath.IsStopped ? ", held back" : "")}"));
        }
        var street = Navigation.GraphAt(house.Entrance.Node.WorldPosition);
        foreach (var group in house.CustomerGroups)
        {
            if (!group.Customers.Exists(guest => guest.IsShown && Navigation.GraphAt(guest.Node.WorldPosition) == street)) continue;
            string next = group.CurrentState == CustomerGroupState.GroupWaitState && GroupWaitState.NextToSeat(group) is var (member, free)
                ? $", would send the one at {At(member.Node.WorldPosition)} to {(free is null ? "his own stool" : At(free.Chairs[0].Seats[0].Node.WorldPosition))}" : "";
            Console.WriteLine($"  party #{house.CustomerGroups.IndexOf(group)} {Step(group)} for {(CustomerGroupType)group.Config.room}, {group.UsedPews.Count} stool(s){next}");
            foreach (var guest in group.Customers)
            {
                var to = (guest.DestinationNodeList is [.., var end] ? end : guest.DestinationNode)?.Position;
                Console.WriteLine($"    {(guest.IsShown ? At(guest.Node.WorldPosition) : "unseen")} {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}"
                    + $"{(guest.IsOnTheWay ? guest.AiPath.IsStopped ? " held back" : " walking" : "")}{(to is { } spot ? $" to {At(spot)}" : "")}"
                    + $"{(guest.Seat is { } held ? $", holds {At(held.Node.WorldPosition)}" : "")}{(StreetQueue.IsPassedBy(guest.Node.WorldPosition, group) ? ", passed by" : "")}");
            }
        }
    }
}
