using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev looks</c>: how often a player watching the tables and the queue sees a guest's look again soon after the last
/// time, and how many looks he sees at all.</summary>
static class LooksCommand
{
    public static Command Create()
    {
        var star = new Option<int?>("--star") { Description = "A prepared save left to its staff; a new game played by taps unless given." };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int?>("--minutes") { Description = "Minutes of play (45 for a new game, 60 on a prepared save, unless given)." };
        var within = new Option<int>("--within") { Description = "Minutes within which a look seen again counts as seen again soon.", DefaultValueFactory = _ => 10 };
        var worst = new Option<int>("--worst") { Description = "How many of the looks seen again soon most often to list for each run.", DefaultValueFactory = _ => 0 };
        var command = new Command("looks", "Looks seen again at a table or in the queue soon after the last time, and distinct looks seen.")
            { star, seeds, minutes, within, worst };
        command.SetAction(given => Run(given.GetValue(star), given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(within), given.GetValue(worst)));
        return command;
    }

    static int Run(int? star, int[] seeds, int? minutes, int within, int worst)
    {
        var length = TimeSpan.FromMinutes(minutes ?? (star is null ? 45 : 60));
        Console.WriteLine($"{(star is { } s ? $"star {s}" : "new game")}, {length.TotalMinutes:F0} minutes; a look comes back when it is seen at a table or in the queue again within {within} minutes of the last time");
        Console.WriteLine("seed  sightings  back-soon  share  in-2-min  in-5-min  looks  seated/hour  median gap (min)");
        foreach (int seed in seeds)
        {
            var record = Measure(star, seed, length, TimeSpan.FromMinutes(within));
            Console.WriteLine($"{seed,4} {record.Sightings,10} {record.BackSoon,10} {(float)record.BackSoon / Math.Max(1, record.Sightings),6:P0} {record.Gaps.Count(gap => gap < TimeSpan.FromMinutes(2)),9} {record.Gaps.Count(gap => gap < TimeSpan.FromMinutes(5)),9} {record.Looks.Count,6} {record.Seated / length.TotalHours,12:F0} {record.MedianGapMinutes,17:F1}");
            foreach (var (look, times) in record.BackSoonByLook.OrderByDescending(pair => pair.Value.Count).Take(worst))
                Console.WriteLine($"        {look,-18} {times.Count,3} times: " + string.Join(", ", times.Select(at => $"{at.TotalMinutes:F1}")));
        }
        return 0;
    }

    sealed class Record
    {
        public int Sightings, BackSoon, Seated;
        public readonly Dictionary<string, TimeSpan> LastSeen = [];
        public readonly HashSet<string> Looks = [], Shown = [];
        public readonly Dictionary<string, List<TimeSpan>> BackSoonByLook = [];
        public readonly HashSet<CustomerGroup> SatGroups = [];
        public readonly List<TimeSpan> Gaps = [];

        /// <summary>The median time from the end of a look's sighting to the start of its next.</summary>
        public double MedianGapMinutes => Gaps.Count == 0 ? double.NaN : Gaps.Order().ElementAt(Gaps.Count / 2).TotalMinutes;
    }

    /// <summary>Plays, and looks each frame at the guests at a table or in the queue (walking up to it or waiting in it): a sighting
    /// begins when a look is there that was not the frame before, and it comes back soon when that look was last there less than
    /// the given time ago. Guests in two parties at once, or two guests of one look, count as one sighting.</summary>
    static Record Measure(int? star, int seed, TimeSpan length, TimeSpan within)
    {
        var record = new Record();
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        Func<TimeSpan> now;
        Action play;
        if (star is null)
        {
            var player = new ScriptedPlayer(game);
            now = () => player.PlayTime;
            play = () => player.PlayFor(length);
        }
        else
        {
            var start = game.Clock.GetUtcNow();
            now = () => game.Clock.GetUtcNow() - start;
            play = () => game.Wait((float)length.TotalSeconds, frameSeconds: 0.1f);
        }

        HashSet<string> shown = [];
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            if (Restaurant.Current is null) return;
            var at = now();
            shown.Clear();
            foreach (var group in Restaurant.Current.CustomerGroups)
            {
                bool sits = group.Table is not null;
                if (sits && record.SatGroups.Add(group)) record.Seated += group.Config.res_ID.Length;
                if (!sits && group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState))
                    continue;
                foreach (var guest in group.Customers)
                    if (guest.IsShown && guest.SkeletonAnim.Look is { } look) shown.Add(look.Address);
            }
            foreach (string look in shown)
            {
                if (record.Shown.Contains(look)) continue;
                record.Sightings++;
                record.Looks.Add(look);
                if (!record.LastSeen.TryGetValue(look, out var last)) continue;
                record.Gaps.Add(at - last);
                if (at - last < within)
                {
                    record.BackSoon++;
                    if (!record.BackSoonByLook.TryGetValue(look, out var times)) record.BackSoonByLook[look] = times = [];
                    times.Add(at);
                }
            }
            foreach (string look in shown) record.LastSeen[look] = at;
            record.Shown.Clear();
            record.Shown.UnionWith(shown);
        };
        play();
        return record;
    }
}
