/*
 * Plays a prepared save and looks at it once per game second to find out why parties stay outside.
 * Run makes two passes at each look: one sums up the free tables of two rooms against everybody
 * outside, the other goes through each waiting party and the tables of the rooms that RoomsOf
 * gives for it. Both passes write their findings as text into one tally, where equal texts add up
 * to seconds. The report at the end prints the totals, the parties that came by kind, and the
 * tally from the most frequent down.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev seating</c>: on a prepared save, every second, each party waiting outside and what the tables of the rooms it
/// may go to are doing: the seconds for which a party waits while a table of its room that would seat it stands free and clean.</summary>
static class SeatingCommand
{
    public static Command Create()
    {
        var star = new Option<int>("--star") { Description = "Prepared save to play.", DefaultValueFactory = _ => 15 };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 4 };
        var log = new Option<bool>("--log") { Description = "List every such moment." };
        var command = new Command("seating", "Seconds of parties waiting outside while a table of their room stands free.") { star, seed, minutes, log };
        command.SetAction(given => Run(given.GetValue(star), given.GetValue(seed), given.GetValue(minutes), given.GetValue(log)));
        return command;
    }

    /// <summary>
    /// The regions whose tables are looked at for a kind of party. Both courtyard kinds share one
    /// region, one kind has four, and a kind not named here falls to 大堂.
    /// </summary>
    static RestaurantRegion[] RoomsOf(CustomerGroupType type) => type switch
    {
        CustomerGroupType.CourtyardEat or CustomerGroupType.CourtyardCard => [RestaurantRegion.Courtyard],
        CustomerGroupType.包间演艺厅 => [RestaurantRegion.包间1, RestaurantRegion.包间2, RestaurantRegion.包间3, RestaurantRegion.演艺厅],
        CustomerGroupType.自助厅 => [RestaurantRegion.自助厅],
        _ => [RestaurantRegion.大堂],
    };

    static int Run(int star, int seed, int minutes, bool log)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        game.Settle();
        // moments grows once for each pair of a waiting party and a free table that seats it: one
        // party beside two such tables adds 2 in a second.
        int moments = 0, looks = 0;
        var why = new Dictionary<string, int>();
        // Remembers the groups already seen, so that each is counted once in came however long it
        // stays. Groups present at the first look count as having come.
        var known = new HashSet<CustomerGroup>();
        var came = new Dictionary<string, int>();
        for (int second = 0; second < minutes * 60; second++)
        {
            game.Wait(1);
            looks++;
            foreach (var group in Restaurant.Current.CustomerGroups)
                if (known.Add(group))
                {
                    string kind = ((CustomerGroupType)group.Config.room).ToString();
                    came[kind] = came.GetValueOrDefault(kind) + 1;
                }
            // Takes in the parties still walking up as well as those waiting; the second pass
            // below looks only at those waiting.
            var waiting = Restaurant.Current.CustomerGroups.Where(group => group.CurrentState is CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState).ToList();
            foreach (var room in new[] { RestaurantRegion.大堂, RestaurantRegion.自助厅 })
            {
                var tables = FacilityInstanceManager.Instance.GetTablesByArea(room).Where(table => table.Node.Active).ToList();
                int free = tables.Count(table => table.State == FacilityState.Free);
                if (free == 0 || waiting.Count == 0) continue;
                // Groups parties of the same kind, size and state: two waiting 大堂 parties of 3
                // read "2 大堂x3", and one on its way reads "1 大堂x3(coming)". Sorting by that text
                // gives the same crowd the same line each time, which the tally needs to add it
                // up.
                string outside = string.Join(",", waiting.GroupBy(group => $"{(CustomerGroupType)group.Config.room}x{group.CustomerCount}{(group.CurrentState == CustomerGroupState.GroupWaitState ? "" : "(coming)")}")
                    .OrderBy(kind => kind.Key).Select(kind => $"{kind.Count()} {kind.Key}"));
                string what = $"{room} {free}/{tables.Count} free [{string.Join(" ", tables.Where(table => table.State == FacilityState.Free).Select(table => table.TotalSeat))}]; outside: {outside}";
                why[what] = why.GetValueOrDefault(what) + 1;
                if (log) Console.WriteLine($"{second,4}s {what}");
            }
            foreach (var group in Restaurant.Current.CustomerGroups)
            {
                if (group.CurrentState != CustomerGroupState.GroupWaitState) continue;
                var type = (CustomerGroupType)group.Config.room;
                foreach (var room in RoomsOf(type))
                    foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(room))
                    {
                        if (!table.Node.Active || table.TotalSeat < group.CustomerCount) continue;
                        string state = $"{table.State}/{table.OrderState}/{(table.CustomerGroup is null ? "nobody" : table.CustomerGroup.CurrentState.ToString())}";
                        // A table with a party and an order under way is plainly taken and needs
                        // no line. What remains is free, in another state, or in use with the
                        // party or the order missing.
                        if (table.State == FacilityState.Using && table.CustomerGroup is not null && table.OrderState != OrderState.None) continue;
                        // FindFreeTable gives the game's own answer for this party, to set beside
                        // the table's state. As it is part of the text, the same state with
                        // another answer is tallied apart.
                        string what = $"{room} {table.Category} seats {table.TotalSeat}: {state}; party of {group.CustomerCount} {type} finds {Restaurant.Current.FindFreeTable(group)?.Region.ToString() ?? "none"}";
                        why[what] = why.GetValueOrDefault(what) + 1;
                        if (table.State == FacilityState.Free) moments++;
                        if (log) Console.WriteLine($"{second,4}s {what}");
                    }
            }
        }
        Console.WriteLine($"star {star} seed {seed}: {moments} party-seconds waiting outside beside a free table of its room, in {looks} s");
        foreach (var type in new[] { CustomerGroupType.大堂, CustomerGroupType.包间演艺厅, CustomerGroupType.自助厅, CustomerGroupType.CourtyardEat, CustomerGroupType.CourtyardCard })
        {
            var configs = GameDataHelp.Instance.GetCustomerGroupByRoom((int)type);
            // The parties are summed over the run, but the groups with a guest in the house are
            // counted only now, after the last second.
            Console.WriteLine($"{type}: {came.GetValueOrDefault(type.ToString())} parties came; {configs.Count} groups of the room, {configs.Count(config => Restaurant.Current.VisitingIn(config) != 0)} with a guest in the house at the end");
        }
        Console.WriteLine($"hall share of the street's comers: {Restaurant.Current.GetHallGroupProbability()} %");
        foreach (var (what, count) in why.OrderByDescending(pair => pair.Value)) Console.WriteLine($"{count,6}  {what}");
        return 0;
    }
}
