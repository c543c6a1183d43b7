/*
 * Plays prepared saves under several seeds and tallies, second by second, why a hall table goes
 * unused while some party queues. Run starts one Measure for each star and seed, Measure steps the
 * game and asks Cause about the active hall tables, and Cause passes a table that waits for a
 * broom on to Cleaners. The wording of a cause is also its key in the tally and its class: the
 * beginning "dirty", a leading space and the endings "(fault)" and "another room" are tested by
 * Run and Measure, so a reworded cause must keep them.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev door</c>: on prepared saves, every second, each hall table that no party sits at or walks to while a party
/// waits in the street queue, and why nobody goes to it: the seconds by cause, and their medians over the seeds.</summary>
static class DoorCommand
{
    public static Command Create()
    {
        // One flag takes several values, as in --star 5 15; the same holds for --seed.
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [5, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 4 };
        var log = new Option<bool>("--log") { Description = "List every such moment." };
        var command = new Command("door", "Seconds of a hall table standing free while a party waits in the street, by why.") { stars, seeds, minutes, log };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(log)));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes, bool log)
    {
        foreach (int star in stars)
        {
            var runs = new List<Dictionary<string, int>>();
            foreach (int seed in seeds)
            {
                var why = Measure(star, seed, minutes, log);
                runs.Add(why);
                // Keys with a leading space count parties, not table-seconds, so they stay out of
                // both sums. The first sum takes everything else that is not "dirty", the "held
                // for" causes included.
                Console.WriteLine($"star {star} seed {seed}: {why.Where(pair => !pair.Key.StartsWith("dirty", StringComparison.Ordinal)).Where(pair => !pair.Key.StartsWith(' ')).Sum(pair => pair.Value)} table-seconds a clean hall table stood free, "
                    + $"{why.Where(pair => pair.Key.StartsWith("dirty", StringComparison.Ordinal)).Sum(pair => pair.Value)} one stood dirty, while a party waited in the street ({minutes * 60} s)");
                foreach (var (what, count) in why.OrderByDescending(pair => pair.Value)) Console.WriteLine($"{count,6}  {what}");
            }
            Console.WriteLine($"star {star}, median of seeds {string.Join(" ", seeds)}:");
            // Goes over the causes of all the seeds together, since a cause may turn up under one
            // seed and not another; where it is missing it counts as 0.
            foreach (string what in runs.SelectMany(run => run.Keys).Distinct().Order())
            {
                // Sorted for the median, so the bracketed counts printed below stand in rising
                // order, not in the order of the seeds. With an even number of seeds the upper
                // middle one is taken: of 4 counts, the one at index 2.
                var counts = runs.Select(run => run.GetValueOrDefault(what)).Order().ToList();
                Console.WriteLine($"{counts[counts.Count / 2],6}  {what}   [{string.Join(" ", counts)}]");
            }
        }
        // Causes marked as faults do not change the exit code; the command only reports.
        return 0;
    }

    static Dictionary<string, int> Measure(int star, int seed, int minutes, bool log)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        game.Settle();
        var why = new Dictionary<string, int>();
        // Frames of the coming second that the recheck below has already played. After a recheck
        // the next second starts at frame 3 and plays 27 more, so every sample stays 30 frames
        // from the last.
        int lag = 0;
        var last = new Dictionary<CustomerGroup, CustomerGroupState>();
        for (int second = 0; second < minutes * 60; second++)
        {
            // Hall parties that turn away at the door, the queue too full for them, while a hall table stands free and clean.
            for (int frame = lag; frame < 30; frame++)
            {
                game.Step();
                // Looked up anew after each step, because whether a party was turned away past a
                // free table depends on the hall in that very frame.
                bool free = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Exists(table => table is { Node.Active: true, State: FacilityState.Free, OrderState: OrderState.None });
                foreach (var group in Restaurant.Current.CustomerGroups)
                {
                    var state = group.CurrentState;
                    // A party that goes straight from walking up to leaving never stood in the
                    // queue. Comparing with the state last seen counts it once, at the change; a
                    // party seen for the first time has no earlier state and counts nothing.
                    if (last.TryGetValue(group, out var was) && was == CustomerGroupState.GroupGoToRestaurantState && state == CustomerGroupState.GroupLeaveState
                        && (CustomerGroupType)group.Config.room == CustomerGroupType.大堂)
                    {
                        string turned = free ? " (hall parties turned away at the door while a hall table stood free)" : " (hall parties turned away at the door, no hall table free)";
                        why[turned] = why.GetValueOrDefault(turned) + 1;
                    }
                    last[group] = state;
                }
            }
            lag = 0;
            var groups = Restaurant.Current.CustomerGroups;
            // A party waiting for any room is enough to go on, not only one for the hall; Cause
            // tells the two apart. With nobody waiting, the second adds nothing to the table
            // causes.
            if (!groups.Exists(group => group.CurrentState == CustomerGroupState.GroupWaitState)) continue;
            // Kept as a list so that tables[i] and causes[i] go on meaning the same table after
            // the recheck has stepped the game.
            var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.Node.Active).ToList();
            var causes = tables.Select(table => Cause(table, groups)).ToList();
            // A fault seen as a table frees, before the waiting party's or the cleaner's next look, is gone three frames on.
            if (causes.Exists(cause => cause?.EndsWith("(fault)", StringComparison.Ordinal) == true))
            {
                game.Step(lag = 3);
                // Only a cause that has changed since is reworded: "... is not sent (fault)"
                // becomes "... is not sent (gone three frames on)" and is tallied under that key.
                // One that reads the same keeps its ending.
                for (int i = 0; i < tables.Count; i++)
                    if (causes[i]?.EndsWith("(fault)", StringComparison.Ordinal) == true && Cause(tables[i], groups) != causes[i])
                        causes[i] = causes[i]![..^"(fault)".Length] + "(gone three frames on)";
            }
            for (int i = 0; i < tables.Count; i++)
            {
                // Null means the table is in use, so it adds nothing.
                if (causes[i] is not { } cause) continue;
                // What the queue waits for while the hall stands free for want of a party of its own.
                if (cause.EndsWith("another room", StringComparison.Ordinal))
                    foreach (var group in groups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState))
                    {
                        // Added once for each waiting party and each such table: two free tables
                        // and three waiting parties add six in one second. The leading space keeps
                        // these out of Run's sums.
                        string bound = $"  (queue while free: a party waits for {(CustomerGroupType)group.Config.room})";
                        why[bound] = why.GetValueOrDefault(bound) + 1;
                    }
                why[cause] = why.GetValueOrDefault(cause) + 1;
                if (log) Console.WriteLine($"{second,4}s table at {tables[i].Node.WorldPosition}: {cause}");
            }
        }
        return why;
    }

    /// <summary>Why nobody of the street goes to the table; null while a party sits at it or walks in to it.</summary>
    static string? Cause(Table table, List<CustomerGroup> groups)
    {
        // The order's state is judged first. Any state other than the two named here and None
        // means a party is being served, hence null; below the switch there is no order on the
        // table.
        switch (table.OrderState)
        {
            case OrderState.正在打扫:
                return "dirty: being cleaned";
            case OrderState.已结账:
                return table.CleanBubble is null ? "dirty: the party still getting up" : "dirty: " + Cleaners(table);
            case not OrderState.None:
                return null;
        }

        // Taken but without an order: either its party is still walking in, which counts as in
        // use, or the table is held for a party that is missing or has gone on to another state.
        if (table.State != FacilityState.Free)
            return table.CustomerGroup?.CurrentState switch
            {
                CustomerGroupState.GroupTakeSeatState => null,
                null => "held for nobody",
                var state => $"held for a party gone to {state}",
            };

        var hall = groups.Where(group => (CustomerGroupType)group.Config.room == CustomerGroupType.大堂).ToList();
        var queued = hall.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState).ToList();
        if (queued.Count == 0)
            return hall.Exists(group => group.CurrentState == CustomerGroupState.GroupGoToRestaurantState)
                ? "free: the hall's party still walks up to the queue"
                : "free: every party in the queue is bound for another room";
        // One waiting party that fits is enough to pass. With parties of 4 and 6 before a table of
        // 2 seats, none does, and size is the cause.
        if (!queued.Exists(group => group.CustomerCount <= table.TotalSeat))
            return "free: the party is bigger than the table";
        if (GameWorld.Remodeling) return "free: the house is being remodelled";
        // Reached only when a party fits and the house is not being remodelled. If the game's own
        // search finds no table for such a party, although this one stands free, the first answer
        // is given.
        return queued.Exists(group => group.CustomerCount <= table.TotalSeat && Restaurant.Current.FindFreeTable(group) is null)
            ? "free: a guest of the party sits at another table"
            : "free: a party that fits waits and is not sent (fault)";
    }

    /// <summary>What the hall's cleaners do while a table waits for a broom.</summary>
    static string Cleaners(Table table)
    {
        // Goes from the hired staff's data to their figures in the house, dropping those without
        // one, and keeps whoever has either cleaning state and works in this table's region.
        var cleaners = StaffManager.Instance.GetAllOwnStaffs().Select(data => Restaurant.Current.GetStaffById(data.ID))
            .OfType<Staff>().Where(staff => (staff.IsContainsState(StaffState.StaffStateClean) || staff.IsContainsState(StaffState.StaffStateClean2))
                && staff.ContainRegion(table.Region)).ToList();
        if (cleaners.Count == 0) return "no cleaner works in the hall";
        // Must come before the idle test: once a cleaner has claimed the table, another one
        // standing idle is no fault.
        if (table.Order is { IsClaimedByCleaner: true }) return "a cleaner is on his way";
        if (cleaners.Exists(staff => staff.CurrentState == StaffState.StaffStateIdle)) return "a cleaner stands idle (fault)";
        if (cleaners.Exists(staff => staff.TableJob?.Table == table)) return "a cleaner walks to it or cleans it";
        var cleaning = cleaners.Where(staff => staff.CurrentState == StaffState.StaffStateClean && staff.TableJob is { } job).ToList();
        if (cleaning.Count > 0 && cleaners.TrueForAll(staff => cleaning.Contains(staff) || staff.Dozes || staff.CurrentState != StaffState.StaffStateIdle))
        {
            // Counts different tables among the cleaners at work: three cleaners with two tables
            // between them give 2 < 3, so at least two share a table while this one waits.
            int jobs = cleaning.Select(staff => staff.TableJob!.Table).Distinct().Count();
            if (jobs < cleaning.Count) return $"{cleaning.Count} cleaners make for {jobs} other table(s) (fault)";
        }
        if (cleaners.Exists(staff => staff.CurrentState is StaffState.StaffStateClean or StaffState.StaffStateClean2))
            return $"the hall's {cleaners.Count} cleaner(s) clean or walk to other tables";
        if (cleaners.TrueForAll(staff => staff.Dozes)) return "every cleaner dozes";
        // Sorted, so that the same mix of states gives the same text, and so one key in the tally,
        // whatever the order of the staff.
        return "the cleaners at other jobs or resting: " + string.Join(",", cleaners.Select(staff => staff.Dozes ? "dozes" : staff.CurrentState.ToString().Replace("StaffState", "")).Order());
    }
}
