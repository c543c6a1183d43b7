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
        var worst = new Option<int>("--worst") { Description = "How many of the looks, heads and shapes of head (a hat, else a tail or cut, whatever its colours) seen again soon most often to list for each run.", DefaultValueFactory = _ => 0 };
        var command = new Command("looks", "Looks seen again at a table or in the queue soon after the last time, and distinct looks seen.")
            { star, seeds, minutes, within, worst };
        command.SetAction(given => Run(given.GetValue(star), given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(within), given.GetValue(worst)));
        return command;
    }

    static int Run(int? star, int[] seeds, int? minutes, int within, int worst)
    {
        var length = TimeSpan.FromMinutes(minutes ?? (star is null ? 45 : 60));
        Console.WriteLine($"{(star is { } s ? $"star {s}" : "new game")}, {length.TotalMinutes:F0} minutes; a look comes back when it is seen at a table or in the queue again within {within} minutes of the last time;"
            + " a head (a hat with its colours, or a hatless tail or cut with the hair's colour) likewise; alike-beside: seconds of two guests seated side by side, at a table or on the street's stools, whose looks read alike (RoleBase.ReadAlike)");
        Console.WriteLine("seed  sightings  back-soon  share  in-2-min  in-5-min  looks  seated/hour  median gap (min)  twin-on-street (s)  alike-beside (s)   heads: sightings  back-soon  share  in-2-min  distinct");
        foreach (int seed in seeds)
        {
            var (looks, heads, shapes, seated, twinned, alike) = Measure(star, seed, length, TimeSpan.FromMinutes(within));
            Console.WriteLine($"{seed,4} {looks.Sightings,10} {looks.BackSoon,10} {looks.Share,6:P0} {looks.Within(2),9} {looks.Within(5),9} {looks.Seen.Count,6} {seated / length.TotalHours,12:F0} {looks.MedianGapMinutes,17:F1} {twinned,19:F0} {alike,17:F0}"
                + $"   {heads.Sightings,16} {heads.BackSoon,10} {heads.Share,6:P0} {heads.Within(2),9} {heads.Seen.Count,9}");
            foreach (var (name, tally) in new[] { ("look", looks), ("head", heads), ("shape", shapes) })
                foreach (var (key, times) in tally.BackSoonBy.OrderByDescending(pair => pair.Value.Count).Take(worst))
                    Console.WriteLine($"        {name} {key,-40} {times.Count,3} times: " + string.Join(", ", times.Select(at => $"{at.TotalMinutes:F1}")));
        }
        return 0;
    }

    /// <summary>Sightings of one kind of thing the eye knows again: a look, or a head.</summary>
    sealed class Tally
    {
        public int Sightings, BackSoon;
        public readonly Dictionary<string, TimeSpan> LastSeen = [];
        public readonly HashSet<string> Seen = [], Shown = [], Now = [];
        public readonly Dictionary<string, List<TimeSpan>> BackSoonBy = [];
        public readonly List<TimeSpan> Gaps = [];

        public float Share => (float)BackSoon / Math.Max(1, Sightings);

        public int Within(int minutes) => Gaps.Count(gap => gap < TimeSpan.FromMinutes(minutes));

        /// <summary>The median time from the end of a sighting to the start of the next of the same thing.</summary>
        public double MedianGapMinutes => Gaps.Count == 0 ? double.NaN : Gaps.Order().ElementAt(Gaps.Count / 2).TotalMinutes;

        /// <summary>Ends a frame in which <see cref="Now"/> holds what was in view: a sighting begins for each that was not in view
        /// the frame before, and it comes back soon when it was last in view less than <paramref name="within"/> ago.</summary>
        public void Close(TimeSpan at, TimeSpan within)
        {
            foreach (string key in Now)
            {
                if (Shown.Contains(key)) continue;
                Sightings++;
                Seen.Add(key);
                if (!LastSeen.TryGetValue(key, out var last)) continue;
                Gaps.Add(at - last);
                if (at - last >= within) continue;
                BackSoon++;
                if (!BackSoonBy.TryGetValue(key, out var times)) BackSoonBy[key] = times = [];
                times.Add(at);
            }
            foreach (string key in Now) LastSeen[key] = at;
            Shown.Clear();
            Shown.UnionWith(Now);
            Now.Clear();
        }
    }

    /// <summary>Plays, and looks each frame at the guests at a table or in the queue (walking up to it or waiting in it): a sighting
    /// begins when a look (or a head, <see cref="RoleBase.HeadKey"/>) is there that was not the frame before, and it comes back soon
    /// when it was last there less than the given time ago. Guests in two parties at once, or two guests of one look or head, count
    /// as one sighting. Also the seconds in which a guest there, or walking up, wears the look of a passer-by on the street.</summary>
    static (Tally Looks, Tally Heads, Tally Shapes, int Seated, double Twinned, double Alike) Measure(int? star, int seed, TimeSpan length, TimeSpan within)
    {
        Tally looks = new(), heads = new(), shapes = new();
        int seated = 0;
        double twinned = 0, alike = 0;
        List<(Vector2 At, PuppetLook Look)> sitters = [];
        HashSet<string> passing = [];
        HashSet<CustomerGroup> satGroups = [];
        Dictionary<PuppetLook, (string Key, string Shape)> headKeys = [];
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

        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            if (Restaurant.Current is null) return;
            passing.Clear();
            foreach (var walker in PassersbyManager.Instance.Roles)
                if (walker.IsShown && walker.SkeletonAnim.Look is { } worn) passing.Add(worn.Address);
            bool twin = false;
            foreach (var group in Restaurant.Current.CustomerGroups)
            {
                bool sits = group.Table is not null;
                if (sits && satGroups.Add(group)) seated += group.Config.res_ID.Length;
                if (!sits && group.CurrentState is not (CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState))
                    continue;
                foreach (var guest in group.Customers)
                {
                    if (!guest.IsShown || guest.SkeletonAnim.Look is not { } look) continue;
                    looks.Now.Add(look.Address);
                    twin |= passing.Contains(look.Address);
                    if (!headKeys.TryGetValue(look, out var head)) headKeys[look] = head = (RoleBase.HeadKey(look), RoleBase.HeadShape(look));
                    heads.Now.Add(head.Key);
                    shapes.Now.Add(head.Shape);
                }
            }
            if (twin) twinned += seconds;
            sitters.Clear();
            foreach (var group in Restaurant.Current.CustomerGroups)
                foreach (var guest in group.Customers)
                    if (guest is { IsShown: true, Seat: { } seat, SkeletonAnim.Look: { } look }
                        && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < 0.1f)
                        sitters.Add((seat.Node.WorldPosition, look));
            for (int i = 0; i < sitters.Count; i++)
                for (int j = i + 1; j < sitters.Count; j++)
                    if (MathF.Abs(sitters[i].At.Y - sitters[j].At.Y) < SideBySide.Y && MathF.Abs(sitters[i].At.X - sitters[j].At.X) < SideBySide.X
                        && RoleBase.ReadAlike(sitters[i].Look, sitters[j].Look))
                        alike += seconds;
            var at = now();
            looks.Close(at, within);
            heads.Close(at, within);
            shapes.Close(at, within);
        };
        play();
        return (looks, heads, shapes, seated, twinned, alike);
    }

    /// <summary>How far apart two seats may stand, across and up, in world units, for their sitters to sit side by side: the next
    /// stool of a row, or the next seat along a table's side.</summary>
    static readonly Vector2 SideBySide = new(1.4f, 0.3f);
}
