using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev street</c>: with the street in view, how long the faces of those waiting outside are seen under another
/// guest's figure, as the figures are drawn, and how long guests stand waiting while a stool their party may take is free.</summary>
static class StreetCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [2, 3, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int?>("--minutes") { Description = "Minutes of play in each (4 on a prepared save, 30 in a new game, unless given)." };
        var every = new Option<float?>("--every") { Description = "Seconds between groups sent besides the house's own (0: none; unless given, none at star 2 and 2.5 past it)." };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        var trace = new Option<bool>("--trace") { Description = "Every 12 seconds, list each guest standing still on the street while a stool stands empty, with what he waits for." };
        var fresh = new Option<bool>("--new") { Description = "A new game played by taps, the tutorial and then the task strip, for the minutes given (30 unless given), instead of the prepared saves." };
        var window = new Option<float?>("--window")
        {
            Description = "Opens the real window on the first star given, to be played by hand, and prints each spell of a stool empty beside a still waiting guest once it has lasted these seconds.",
        };
        var frame = new Option<float>("--frame") { Description = "Seconds of a frame of the headless play, as the real window's 1/60 (the street is looked at each tenth of a second).", DefaultValueFactory = _ => FrameSeconds };
        var data = new Option<string?>("--data") { Description = "With --window: a folder that keeps the save; one that holds a save is played on." };
        var command = new Command("street", "Seconds of waiting faces under another guest's figure, and of guests standing by a free stool, on the street.")
            { stars, seeds, minutes, every, worst, fresh, trace, frame, window, data };
        command.SetAction(given =>
        {
            Frame = given.GetValue(frame);
            return given.GetValue(window) is { } longer ? StreetWatch.Run(given.GetValue(stars)![0], given.GetValue(data), longer) : Run(given.GetValue(fresh) ? [0] : given.GetValue(stars)!, given.GetValue(seeds)!,
                given.GetValue(minutes) ?? (given.GetValue(fresh) ? 30 : 4), given.GetValue(every), given.GetValue(worst), given.GetValue(trace));
        });
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes, float? every, int worst, bool trace)
    {
        Tracing = trace;
        Console.WriteLine("star seed    hidden  by-stool    worker  walk-own walk-other walk-seat      over    mostly  long  wholly  (guest-seconds: a waiting guest's face a quarter or more");
        Console.WriteLine("      under another guest's figure; one of a waiting party standing still while a stool stands empty; worker: face-seconds of a");
        Console.WriteLine("      worker on the street, as the usher, with a quarter or more of his face under a guest's figure; walk-: guest-seconds of a guest");
        Console.WriteLine("      on his way, walking or held, with a quarter or more of his face under the figure of a guest on foot of his own party, on foot");
        Console.WriteLine("      of another party, or seated on a stool; over: of a guest at or bound for a place of the queue past as many as it may");
        Console.WriteLine("      hold, with the most seen past it; mostly: of any guest's face on the street, on foot or seated, half or more under one other");
        Console.WriteLine("      figure, a guest's or a passer-by's; long: of those in spells of over a second, and wholly, of these, nine tenths or more");
        Console.WriteLine("      under it; star 0 a new game)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (hidden, byStool, worker, walking, over, cases, faces) = star == 0 ? MeasureNewGame(seed, minutes) : Measure(star, seed, minutes, every ?? (star > 2 ? 2.5f : 0));
                Console.WriteLine($"{star,4} {seed,4} {hidden,9:F1} {byStool,9:F1} {worker,9:F1} {walking.Own,9:F1} {walking.Other,10:F1} {walking.Seat,9:F1} {over.Seconds,9:F1} ({over.Most}) {faces.Seconds,7:F1} {faces.Long,5:F1} {faces.LongWholly,7:F1}");
                if (Tracing)
                    foreach (var (kind, seconds) in Watch.Kinds.OrderByDescending(pair => pair.Value))
                        Console.WriteLine($"            {seconds,6:F1} s  by a free stool: {kind}");
                Watch.Kinds.Clear();
                if (Tracing)
                    foreach (var (kind, seconds) in Watch.Holders.OrderByDescending(pair => pair.Value))
                        Console.WriteLine($"            {seconds,6:F1} s  by a free stool, {kind}");
                Watch.Holders.Clear();
                if (Tracing)
                    foreach (var (kind, seconds) in Watch.Others.OrderByDescending(pair => pair.Value))
                        Console.WriteLine($"            {seconds,6:F1} s  still while a stool stands empty, not waiting: {kind}");
                Watch.Others.Clear();
                if (Tracing)
                    foreach (var (origin, (count, stood)) in Watch.SpellsByOrigin.OrderByDescending(pair => pair.Value.Stood))
                        Console.WriteLine($"            {stood,6:F1} s in {count,3} spells  taken {origin}");
                Watch.SpellsByOrigin.Clear();
                if (Tracing)
                    foreach (var (span, (count, stood)) in Watch.SpellsByLength.OrderBy(pair => pair.Key))
                        Console.WriteLine($"            {stood,6:F1} s in {count,3} spells  lasting {span}");
                Watch.SpellsByLength.Clear();
                if (Tracing)
                    foreach (var (kind, seconds) in Watch.Faces.OrderByDescending(pair => pair.Value))
                        Console.WriteLine($"            {seconds,6:F1} s  face hidden: {kind}");
                Watch.Faces.Clear();
                if (Tracing)
                {
                    Console.WriteLine($"            {Watch.InBlobs,6:F1} s  of guests in bunches of three or more faces");
                    Console.WriteLine($"            {Watch.Crowded,6:F1} s  of guests in crowds of five or more below the stools, {Watch.CrowdedArriving:F1} s with a party still to be given a table or stool");
                    Console.WriteLine($"            {Watch.SideBySide,6:F1} s  of sitters with one on the next stool, {Watch.Between:F1} s with one on either side, {Watch.UnderTheNext:F1} s with the face under his figure");
                    Console.WriteLine($"            {Watch.Seated.Count} parties went in, {Watch.Unseated.Count} left unseated; {Watch.AtTheEnds:F1} guest-seconds waiting at the street's ends to set off");
                    foreach (var (kind, seconds) in Watch.Blobs.OrderByDescending(pair => pair.Value).Take(16))
                        Console.WriteLine($"            {seconds,6:F1} s  in a bunch: {kind}");
                }
                (Watch.InBlobs, Watch.AtTheEnds, Watch.SideBySide, Watch.Between, Watch.UnderTheNext, Watch.Crowded, Watch.CrowdedArriving) = (0, 0, 0, 0, 0, 0, 0);
                Watch.Seated.Clear();
                Watch.Unseated.Clear();
                Watch.Blobs.Clear();
                foreach (var (what, seconds) in new[] { "hidden", "by a free stool", "worker hidden", "walking" }
                    .SelectMany(kind => cases.Where(pair => pair.Key.StartsWith(kind + ":")).OrderByDescending(pair => pair.Value).Take(worst)))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
                foreach (var (what, seconds) in faces.Cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  mostly hidden over a second: {what}");
                if (worst > 0)
                    foreach (var (span, (count, seconds)) in faces.ByLength)
                        Console.WriteLine($"            {seconds,6:F1} s in {count,4} spells of a face mostly hidden lasting {span[2..]}");
            }
        return 0;
    }

    /// <summary>The face of a figure as drawn, and the whole figure with what it holds, not its shadow.</summary>
    static readonly string[] Face = ["head"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    const float FrameSeconds = 0.1f;

    /// <summary>Seconds of a frame of the prepared saves' play.</summary>
    static float Frame = FrameSeconds;

    static bool Tracing;

    /// <summary>Plays the street, the camera on it, with a group every so many seconds besides the house's own, and adds up what
    /// <see cref="Watch"/> counts.</summary>
    public static (float Hidden, float ByStool, float Worker, (float Own, float Other, float Seat) Walking, (float Seconds, int Most) Over, Dictionary<string, float> Cases, StreetFaces Faces) Measure(int star, int seed, int minutes, float every)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var watch = new Watch(inView: true);
        float untilNext = 0;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            if (every > 0 && (untilNext -= FrameSeconds) <= 0)
            {
                Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
                untilNext = every;
            }
            game.Wait(FrameSeconds, frameSeconds: Frame);
            watch.Look(FrameSeconds);
        }
        return (watch.Hidden, watch.ByStool, watch.Worker, (watch.WalkOwn, watch.WalkOther, watch.WalkSeat), (watch.Over, watch.MostOver), watch.Cases, watch.Mostly);
    }

    /// <summary>As <see cref="Measure"/>, in a new game that the scripted player plays from its start, whatever he has in view: the
    /// street as a newcomer first sees it, with no stools until he buys them, and the rush as they are bought.</summary>
    public static (float Hidden, float ByStool, float Worker, (float Own, float Other, float Seat) Walking, (float Seconds, int Most) Over, Dictionary<string, float> Cases, StreetFaces Faces) MeasureNewGame(int seed, int minutes)
    {
        using var game = new GameDriver(new() { Seed = seed });
        var player = new ScriptedPlayer(game);
        var watch = new Watch(inView: false);
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            if (Restaurant.Current is not null) watch.Look(seconds);
        };
        player.PlayFor(TimeSpan.FromMinutes(minutes));
        return (watch.Hidden, watch.ByStool, watch.Worker, (watch.WalkOwn, watch.WalkOther, watch.WalkSeat), (watch.Over, watch.MostOver), watch.Cases, watch.Mostly);
    }

    /// <summary>Adds up, frame by frame, the seconds for which a guest of a party waiting outside (walking up or waiting, not
    /// seated) stands still with a quarter or more of his face under the figure of another guest drawn over him, and those for
    /// which such a guest stands still while a stool stands empty as the window shows it: nobody sits on it
    /// or is a step from it, held for one still far off or for nobody; and those for which a worker on the street, as the usher with her nibbles, has a
    /// quarter or more of her face under a guest's figure drawn over her. Only the guests in the camera's view count, or else all
    /// on the street within the view's width of the door.</summary>
    sealed class Watch(bool inView)
    {
        public float Hidden, ByStool, Worker, WalkOwn, WalkOther, WalkSeat, Over;
        public int MostOver;
        public readonly Dictionary<string, float> Cases = [];

        /// <summary>The spells of faces mostly hidden under one figure.</summary>
        public readonly StreetFaces Mostly = new();

        /// <summary>For the trace: the seconds of any face on the street, of a party's guest in any step or of a passer-by, a quarter
        /// or more under another's figure, by what the two do, their parties' steps and the stretch of the street.</summary>
        public static readonly Dictionary<string, float> Faces = [], Blobs = [];

        /// <summary>For the trace: the guest-seconds of those in a bunch of three or more faces, each joined to the next by a face
        /// a quarter or more under the other's figure.</summary>
        public static float InBlobs, AtTheEnds;

        /// <summary>For the trace: the guest-seconds of those in a crowd of five or more on foot on the walk below the stools, within
        /// four of the carpet, and of those in such a crowd while a party in it has still to be given a table or a stool.</summary>
        public static float Crowded, CrowdedArriving;

        /// <summary>For the trace: the guest-seconds of those sitting on a street stool with another sitting on the next stool of
        /// the row, of those with sitters on both sides, and of those with a quarter or more of the face under the figure of the one
        /// on the next stool.</summary>
        public static float SideBySide, Between, UnderTheNext;

        /// <summary>For the trace: the parties seen go in to their tables, and those seen turned away or leaving unseated.</summary>
        public static readonly HashSet<CustomerGroup> Seated = [], Unseated = [];

        /// <summary>The seconds by a free stool by what the stander does and his party's step, and whom the empty stools are held for.</summary>
        public static readonly Dictionary<string, float> Kinds = [];

        /// <summary>For the trace: the seconds by a free stool by what the one who holds the empty stool nearest the stander does, and
        /// how far from him it is.</summary>
        public static readonly Dictionary<string, float> Holders = [];

        /// <summary>For the trace: the seconds of those not waiting for a table who stand still on the street while a stool stands
        /// empty, by what they do and where.</summary>
        public static readonly Dictionary<string, float> Others = [];

        /// <summary>What the one who holds the seat does: nobody holds it, he is still in the car, walks up from the street's end or
        /// the walk below the queue, has still to set off from where he stands, is held on his way or walks to it, with the way left.</summary>
        static string HolderOf(Seat seat)
        {
            var holder = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                .FirstOrDefault(each => each.guest.Seat == seat);
            if (holder.guest is not { } who) return seat.IsUsing ? "held" : "held for nobody";
            string step = holder.group.CurrentState.ToString().Replace("Group", "").Replace("State", "");
            if (!who.IsShown) return $"held for one in the car ({step})";
            if (!who.IsBoundForSpot(seat.Node.WorldPosition)) return $"held for one yet to set off ({step})";
            float left = Vector2.Distance(who.Node.WorldPosition, seat.Node.WorldPosition);
            string way = left < 2 ? "under 2" : left < 4 ? "2 to 4" : "4 or more";
            if (StreetQueue.IsBelowTheQueue(who)) return $"held for one walking up the street, {way} off ({step})";
            return who.AiPath.IsStopped ? $"held for one held on his way, {way} off ({step})" : $"held for one walking to it, {way} off ({step})";
        }
        Dictionary<Customer, Vector2> lastAt = [];

        float clock, lastCrowdShown = -10;

        /// <summary>How near a stool one on his way to it is, a step, for it to stand no longer empty.</summary>
        const float AStep = 0.8f;

        /// <summary>Prints the empty stools, as the window shows them, and each guest standing still on the street by them, with his
        /// party's step, his own, where he is bound and what seat he holds.</summary>
        void Trace(List<(Customer guest, CustomerGroup group)> shown, List<WaitPew> pews)
        {
            var everyone = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group))).ToList();
            var empty = new List<string>();
            foreach (var seat in pews.SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats))
            {
                var at = seat.Node.WorldPosition;
                if (everyone.Exists(each => each.guest.IsShown && Vector2.Distance(each.guest.Node.WorldPosition, at) < 0.3f)) continue;
                var holder = everyone.Find(each => each.guest.Seat == seat);
                empty.Add($"{at.X:F1},{at.Y:F1}" + (holder.guest is { } who ? $" held by one {Doing(who)} at {who.Node.WorldPosition.X:F1},{who.Node.WorldPosition.Y:F1}"
                    + $" of a group {holder.group.CurrentState.ToString().Replace("Group", "").Replace("State", "")}" : seat.IsUsing ? " held" : ""));
            }
            Console.WriteLine($"  t {Time.Now:F0}: {empty.Count} empty stools: {string.Join("; ", empty)}");
            if (empty.Count == 0) return;
            foreach (var (guest, group) in shown)
            {
                if (guest.CurrentState == CustomerState.CustomerSeatState || !lastAt.TryGetValue(guest, out var was)
                    || Vector2.Distance(was, guest.Node.WorldPosition) >= 0.001f) continue;
                var to = (guest.DestinationNodeList is [.., var last] ? last : guest.DestinationNode)?.Position;
                Console.WriteLine($"    {How(guest, group)} {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}"
                    + (to is { } end ? $" to {end.X:F1},{end.Y:F1}" : "") + (guest.Seat is { } held ? $" holds {held.Node.WorldPosition.X:F1},{held.Node.WorldPosition.Y:F1}" : ""));
            }
        }

        /// <summary>For the trace: each spell in which a stool stands empty while someone stands still, with the guest-seconds
        /// stood meanwhile, by where the one who came to it was when first seen holding it, and which stool it was.</summary>
        readonly Dictionary<Seat, (float Stood, string? From)> spells = [];

        public static readonly Dictionary<string, (int Spells, float Stood)> SpellsByOrigin = [], SpellsByLength = [];

        /// <summary>When each spell began to count, as the first guest stood still by the empty stool.</summary>
        readonly Dictionary<Seat, float> spellStarts = [];

        void Spells(List<Seat> empty, int standing, float seconds)
        {
            foreach (var seat in spells.Keys.ToList())
                if (!empty.Contains(seat))
                {
                    var (stood, from) = spells[seat];
                    spells.Remove(seat);
                    if (stood <= 0) continue;
                    string key = from ?? "nobody took it";
                    float lasted = Time.Now - spellStarts.GetValueOrDefault(seat, Time.Now);
                    spellStarts.Remove(seat);
                    string span = lasted < 1 ? "under 1 s" : lasted < 2 ? "1 to 2 s" : lasted < 4 ? "2 to 4 s" : lasted < 8 ? "4 to 8 s" : "8 s or more";
                    var had = SpellsByLength.GetValueOrDefault(span);
                    SpellsByLength[span] = (had.Spells + 1, had.Stood + stood);
                    var was = SpellsByOrigin.GetValueOrDefault(key);
                    SpellsByOrigin[key] = (was.Spells + 1, was.Stood + stood);
                }
            foreach (var seat in empty)
            {
                var (stood, from) = spells.GetValueOrDefault(seat);
                if (from is null && seat.IsUsing && Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                    .FirstOrDefault(each => each.guest.Seat == seat) is { guest: { } who } holder)
                {
                    var at = who.Node.WorldPosition;
                    float door = Restaurant.Current.Entrance.Node.WorldPosition.X;
                    from = !who.IsShown ? "from the car" : StreetQueue.IsBelowTheQueue(who) || at.Y < StreetQueue.SeatsBlock()!.Value.Y + 0.5f
                        ? MathF.Abs(at.X - door) > 4 ? "from the street's end" : "from the walk below the queue"
                        : $"from the queue, seen first at {MathF.Round(at.X * 2) / 2:F1},{MathF.Round(at.Y * 2) / 2:F1}";
                    from += $" ({holder.group.CurrentState.ToString().Replace("Group", "").Replace("State", "")}) to {seat.Node.WorldPosition.X:F1},{seat.Node.WorldPosition.Y:F1}";
                }
                if (standing > 0 && stood <= 0) spellStarts[seat] = Time.Now;
                spells[seat] = (stood + standing * seconds, from);
            }
        }

        public void Look(float seconds)
        {
            var view = Camera.Main!.View;
            var door = Restaurant.Current.Entrance.Node.WorldPosition;
            var street = Navigation.GraphAt(door);
            var pews = FacilityInstanceManager.Instance.GetAllWaitPews().Where(pew => pew.Region == RestaurantRegion.门厅).ToList();
            var shown = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (guest, group)))
                .Where(each => each.guest is { IsShown: true } && each.guest.Node.ActiveInTree && (inView
                    ? view.Contains(each.guest.Node.WorldPosition) : OnTheStreet(each.guest.Node.WorldPosition)))
                .ToList();
            var still = shown.Where(each => each.group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState
                    && each.guest.CurrentState != CustomerState.CustomerSeatState
                    && lastAt.TryGetValue(each.guest, out var was) && Vector2.Distance(was, each.guest.Node.WorldPosition) < 0.001f)
                .ToList();
            // For the trace: five or more on foot on the walk below the stools, by the carpet's foot, at once, seen as one crowd.
            if (Tracing && StreetQueue.SeatsBlock() is { } under)
            {
                var crowd = shown.Where(each => each.guest.CurrentState != CustomerState.CustomerSeatState && each.guest.Node.WorldPosition.Y < under.Y + 0.5f
                    && MathF.Abs(each.guest.Node.WorldPosition.X - door.X) < 4).ToList();
                if (crowd.Count >= 5)
                {
                    Crowded += crowd.Count * seconds;
                    if (crowd.Exists(each => each.group.CurrentState == CustomerGroupState.GroupGoToRestaurantState && each.group.Table is null && each.group.UsedPews.Count == 0))
                        CrowdedArriving += crowd.Count * seconds;
                    if (Time.Now - lastCrowdShown > 3)
                    {
                        lastCrowdShown = Time.Now;
                        Console.WriteLine($"  crowd of {crowd.Count} below the stools at t {Time.Now:F1}: " + string.Join("; ", crowd.Select(each =>
                            $"{Doing(each.guest)} {each.group.CurrentState.ToString().Replace("Group", "").Replace("State", "")} #{Restaurant.Current.CustomerGroups.IndexOf(each.group)}"
                            + $" at {each.guest.Node.WorldPosition.X:F1},{each.guest.Node.WorldPosition.Y:F1} to {each.guest.AiPath.Destination.X:F1},{each.guest.AiPath.Destination.Y:F1}")));
                    }
                }
            }
            if (Tracing && (clock += seconds) >= 12)
            {
                clock -= 12;
                Trace(shown, pews);
            }
            if (Tracing)
            {
                CountFaces(shown, seconds, at => inView ? view.Contains(at) : OnTheStreet(at));
                var sitting = shown.Where(each => each.guest.CurrentState == CustomerState.CustomerSeatState && each.guest.Seat is { } seat
                        && StreetQueue.IsAStool(seat.Node.WorldPosition)).Select(each => each.guest).ToList();
                foreach (var sitter in sitting)
                {
                    var at = sitter.Seat!.Node.WorldPosition;
                    var beside = sitting.Where(other => other != sitter && MathF.Abs(other.Seat!.Node.WorldPosition.Y - at.Y) < 0.5f
                        && MathF.Abs(other.Seat!.Node.WorldPosition.X - at.X) < 1.35f).ToList();
                    if (beside.Count > 0) SideBySide += seconds;
                    if (beside.Count > 1) Between += seconds;
                    if (sitter.SkeletonAnim.DrawnBox(Face) is { } face && beside.Exists(other => DrawOrder.Compare(other.Node, sitter.Node) > 0
                            && other.SkeletonAnim.DrawnBox(WholeFigure) is { } figure && Covered(face, figure) >= 0.25f))
                        UnderTheNext += seconds;
                }
                foreach (var group in Restaurant.Current.CustomerGroups)
                {
                    if (group.CurrentState == CustomerGroupState.GroupTakeSeatState) Seated.Add(group);
                    else if (group.CurrentState == CustomerGroupState.GroupLeaveState && !Seated.Contains(group)) Unseated.Add(group);
                    if (group.CurrentState == CustomerGroupState.GroupGoToRestaurantState)
                        foreach (var guest in group.Customers)
                            if (guest.IsShown && !guest.IsOnTheWay && guest.Seat is null
                                && Restaurant.Current.RoleSpawnPoints.Any(spawn => Vector2.Distance(spawn, guest.Node.WorldPosition) < 0.05f))
                                AtTheEnds += seconds;
                }
            }
            Mostly.Look(shown, PassersbyManager.Instance.Roles.Concat(Scenes.FindAll<Staff>()).Where(walker => walker is { IsShown: true } && walker.Node.ActiveInTree
                && (inView ? view.Contains(walker.Node.WorldPosition) : OnTheStreet(walker.Node.WorldPosition))), seconds);
            var before = lastAt;
            lastAt = shown.ToDictionary(each => each.guest, each => each.guest.Node.WorldPosition);
            var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(door, index)).OfType<DestinationNode>().ToList();
            int past = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers)
                .Count(guest => places.Exists(place => guest.IsBoundFor(place))) - StreetQueue.StandingRoom;
            if (past > 0) (Over, MostOver) = (Over + past * seconds, Math.Max(MostOver, past));

            // The street as the view at rest on it shows it, from side to side, whatever the view shows now.
            bool OnTheStreet(Vector2 at) => Navigation.GraphAt(at) == street && MathF.Abs(at.X - door.X) < view.Width / 2;

            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker is not { IsShown: true } || !worker.Node.ActiveInTree || !(inView ? view.Contains(worker.Node.WorldPosition) : OnTheStreet(worker.Node.WorldPosition))
                    || worker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var (front, _) in shown)
                {
                    if (DrawOrder.Compare(front.Node, worker.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure || Covered(face, figure) < 0.25f) continue;
                    Worker += seconds;
                    var at = worker.Node.WorldPosition;
                    string what = $"worker hidden: {worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")} at {at.X:F1},{at.Y:F1} behind one {Doing(front)}{Whose(front, null!)}";
                    Cases[what] = Cases.GetValueOrDefault(what) + seconds;
                    break;
                }
            }
            // A guest on his way, walking or held behind another, his face under another guest's figure drawn over it: a party
            // walking in bunched, walking into another party, or passing behind the stools.
            foreach (var (walker, group) in shown)
            {
                if (!walker.IsOnTheWay || walker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var (front, frontGroup) in shown)
                {
                    if (front == walker || DrawOrder.Compare(front.Node, walker.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    if (front.CurrentState == CustomerState.CustomerSeatState) WalkSeat += seconds;
                    else if (frontGroup == group) WalkOwn += seconds;
                    else WalkOther += seconds;
                    string what = $"walking: {How(walker, group)} going {Going(walker)} behind one {Doing(front)} going {Going(front)}{Whose(front, group)}";
                    Cases[what] = Cases.GetValueOrDefault(what) + seconds;
                    break;
                }
            }
            // A stool stands empty as the window shows it while nobody sits on it or is a step from it, whether or not one still
            // far off, walking up from the street's end, holds it.
            var empty = pews.SelectMany(pew => pew.Chairs).SelectMany(chair => chair.Seats).Where(seat => !Restaurant.Current.CustomerGroups
                .Exists(group => group.Customers.Exists(guest => guest.IsShown && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) < AStep))).ToList();
            bool emptyStool = empty.Count > 0;
            if (Tracing) Spells(empty, still.Count, seconds);
            // For the trace: those of a party going in to its table or leaving who stand still on the street beside the empty
            // stools, read by a player as a queue beside them though they wait for no table.
            if (Tracing && emptyStool)
                foreach (var (guest, group) in shown)
                {
                    if (group.CurrentState is CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState
                        || guest.CurrentState == CustomerState.CustomerSeatState || !before.TryGetValue(guest, out var was)
                        || Vector2.Distance(was, guest.Node.WorldPosition) >= 0.001f || StreetQueue.SeatsBlock() is not { } block
                        || guest.Node.WorldPosition.Y > door.Y + 0.5f) continue;
                    var at = guest.Node.WorldPosition;
                    string where = at.Y < block.Y + 0.5f ? MathF.Abs(at.X - door.X) > 4 ? "at the street's end" : "below the queue" : "by the queue";
                    if (MathF.Abs(at.X - door.X) < 0.5f && where != "by the queue") where = "at the carpet's foot";
                    string kind = $"{Doing(guest)} of a group {group.CurrentState.ToString().Replace("Group", "").Replace("State", "")} {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}, {where}{HeldBehind(guest, group)}";
                    Others[kind] = Others.GetValueOrDefault(kind) + seconds;
                }
            string stools = empty.Exists(seat => !seat.IsUsing) ? "one held for nobody" : $"all held for ones on their way, of a group {string.Join(" or ",
                empty.Select(seat => Restaurant.Current.CustomerGroups.Find(group => group.Customers.Exists(guest => guest.Seat == seat))?.CurrentState.ToString()
                    .Replace("Group", "").Replace("State", "")).Distinct().Order())}";
            foreach (var (back, group) in still)
            {
                if (back.SkeletonAnim.DrawnBox(Face) is { } face)
                    foreach (var (front, _) in shown)
                    {
                        if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                            || Covered(face, figure) < 0.25f) continue;
                        Hidden += seconds;
                        string what = $"hidden: {How(back, group)} behind one {Doing(front)}{Whose(front, group)}";
                        Cases[what] = Cases.GetValueOrDefault(what) + seconds;
                        break;
                    }
                if (emptyStool)
                {
                    ByStool += seconds;
                    string what = $"by a free stool: {How(back, group)}";
                    Cases[what] = Cases.GetValueOrDefault(what) + seconds;
                    string kind = $"{Doing(back)} of a group {group.CurrentState.ToString().Replace("Group", "").Replace("State", "")}, the empty stools {stools}";
                    Kinds[kind] = Kinds.GetValueOrDefault(kind) + seconds;
                    if (Tracing)
                    {
                        var near = empty.MinBy(seat => Vector2.Distance(seat.Node.WorldPosition, back.Node.WorldPosition))!;
                        float apart = Vector2.Distance(near.Node.WorldPosition, back.Node.WorldPosition);
                        bool unsent = group.CurrentState == CustomerGroupState.GroupGoToRestaurantState && back.Seat is null && !back.IsOnTheWay
                            && Restaurant.Current.RoleSpawnPoints.Any(spawn => Vector2.Distance(spawn, back.Node.WorldPosition) < 0.05f);
                        string by = $"{(unsent ? "[unsent at the street's end] " : "")}{HolderOf(near)}; the nearest empty stool {(apart < 1.5f ? "beside him (under 1.5)" : apart < 3 ? "1.5 to 3 off" : "3 or more off")}";
                        Holders[by] = Holders.GetValueOrDefault(by) + seconds;
                    }
                }
            }
        }
    }

    /// <summary>Adds to <see cref="Watch.Faces"/> the faces of all on the street as shown under another's figure, and to
    /// <see cref="Watch.Blobs"/> each bunch of three or more so joined, by who is in it and where.</summary>
    static float lastBunchShown = -10;

    static void CountFaces(List<(Customer guest, CustomerGroup group)> shown, float seconds, Func<Vector2, bool> seen)
    {
        var all = shown.Select(each => ((RoleBase)each.guest, (CustomerGroup?)each.group)).ToList();
        foreach (var walker in PassersbyManager.Instance.Roles)
            if (walker is { IsShown: true } && walker.Node.ActiveInTree && seen(walker.Node.WorldPosition)) all.Add((walker, null));
        var bunch = Enumerable.Range(0, all.Count).ToArray();
        int Root(int i) => bunch[i] == i ? i : bunch[i] = Root(bunch[i]);
        for (int b = 0; b < all.Count; b++)
        {
            var (back, group) = all[b];
            if (back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
            bool counted = false;
            for (int f = 0; f < all.Count; f++)
            {
                var (front, frontGroup) = all[f];
                if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                    || Covered(face, figure) < 0.25f) continue;
                bunch[Root(b)] = Root(f);
                if (counted) continue;
                counted = true;
                string kind = $"{Kind(back, group)} under {Kind(front, frontGroup)}{(frontGroup is not null && frontGroup == group ? " (same party)" : "")}, {Ways(back, front)}, {Where(back.Node.WorldPosition)}";
                Watch.Faces[kind] = Watch.Faces.GetValueOrDefault(kind) + seconds;
            }
        }
        foreach (var members in Enumerable.Range(0, all.Count).GroupBy(Root).Where(members => members.Count() >= 3))
        {
            var at = members.Aggregate(Vector2.Zero, (sum, i) => sum + all[i].Item1.Node.WorldPosition) / members.Count();
            string kind = $"{string.Join(" + ", members.Select(i => Kind(all[i].Item1, all[i].Item2)).Order())}, {Where(at)}";
            Watch.Blobs[kind] = Watch.Blobs.GetValueOrDefault(kind) + seconds * members.Count();
            Watch.InBlobs += seconds * members.Count();
            if (members.Count() >= 4 && Time.Now - lastBunchShown > 3)
            {
                lastBunchShown = Time.Now;
                Console.WriteLine($"  bunch at t {Time.Now:F1}: " + string.Join("; ", members.Select(i => all[i] is var (role, group)
                    ? $"{Kind(role, group)} #{(group is null ? -1 : Restaurant.Current.CustomerGroups.IndexOf(group))} at {role.Node.WorldPosition.X:F1},{role.Node.WorldPosition.Y:F1} to {role.AiPath.Destination.X:F1},{role.AiPath.Destination.Y:F1}" : "")));
            }
        }

        // Whether the two walk one way along the street, opposite ways, or one of them stands.
        static string Ways(RoleBase back, RoleBase front)
        {
            if (back.AiPath is not { IsStopped: false, HasArrived: false } || front.AiPath is not { IsStopped: false, HasArrived: false }) return "one still";
            float cos = MathF.Cos(float.DegreesToRadians(back.AiPath.Heading - front.AiPath.Heading));
            return cos > 0.7f ? "same way" : cos < -0.7f ? "opposite ways" : "crossing";
        }

        static string Where(Vector2 at)
        {
            float door = Restaurant.Current.Entrance.Node.WorldPosition.X;
            return StreetQueue.SeatsBlock() is { } block && at.Y < block.Y + 0.5f
                ? MathF.Abs(at.X - door) > 4 ? (at.X < door ? "at the left end" : "at the right end") : "below the queue" : "by the queue";
        }

        static string Kind(RoleBase role, CustomerGroup? group)
        {
            if (group is null || role is not Customer guest) return "passer-by";
            string step = group.CurrentState.ToString().Replace("Group", "").Replace("State", "");
            string doing = Doing(guest);
            if (group.CurrentState == CustomerGroupState.GroupGoToRestaurantState && guest.CurrentState != CustomerState.CustomerPatrolState
                && guest.Seat is null && !guest.IsOnTheWay && Restaurant.Current.RoleSpawnPoints.Any(spawn => Vector2.Distance(spawn, guest.Node.WorldPosition) < 0.05f))
                doing = "unsent at the spawn";
            return $"{doing} {step}";
        }
    }

    /// <summary>Of which group the one in front is, his own or another's and in what step, and where he is bound, to a half.</summary>
    static string Whose(Customer front, CustomerGroup own)
    {
        var group = Restaurant.Current.CustomerGroups.Find(each => each.Customers.Contains(front));
        string whose = group == own ? " of his own" : group is null ? "" : $" of a group {group.CurrentState.ToString().Replace("Group", "").Replace("State", "")}";
        var to = (front.DestinationNodeList is [.., var last] ? last : front.DestinationNode)?.Position;
        return to is { } at ? $"{whose} to {MathF.Round(at.X * 2) / 2:F1},{MathF.Round(at.Y * 2) / 2:F1}" : whose;
    }

    /// <summary>Which way the guest walks, to the nearest of the four, or still.</summary>
    static string Going(Customer guest) => !guest.IsOnTheWay || guest.AiPath.IsStopped ? "nowhere"
        : ((int)MathF.Round(guest.AiPath.Heading / 90) % 4) switch { 0 => "up", 1 => "left", 2 => "down", _ => "right" };

    /// <summary>What the guest is doing and where, to a tenth, for the list of cases.</summary>
    static string How(Customer guest, CustomerGroup? group)
    {
        var at = guest.Node.WorldPosition;
        string state = group is null ? "" : $" of a group {group.CurrentState.ToString().Replace("Group", "").Replace("State", "")}";
        return $"{Doing(guest)}{state} at {at.X:F1},{at.Y:F1}";
    }

    /// <summary>For the trace: whom one held on his way stands behind, within a face's room ahead of him along his way, a mate or
    /// one of another party; else whom he stands before or beside within a face's room (a mate sent after him may have less of
    /// the way left and go first); else nobody, as one held for the door, or behind one just walked out of his face's room.</summary>
    static string HeldBehind(Customer guest, CustomerGroup group)
    {
        if (!guest.IsOnTheWay || !guest.AiPath.IsStopped) return "";
        float heading = float.DegreesToRadians(guest.AiPath.Heading);
        var way = new Vector2(-MathF.Sin(heading), MathF.Cos(heading));
        var at = guest.Node.WorldPosition;
        foreach (var other in Restaurant.Current.CustomerGroups)
            foreach (var ahead in other.Customers)
            {
                if (ahead == guest || !ahead.IsShown || !ahead.IsOnTheWay) continue;
                var apart = ahead.Node.WorldPosition - at;
                if (MathF.Abs(apart.X) >= StreetQueue.FaceRoom.X || MathF.Abs(apart.Y) >= StreetQueue.FaceRoom.Y || Vector2.Dot(apart, way) <= 0) continue;
                return other == group ? $", behind a mate {Doing(ahead)}"
                    : $", behind one {Doing(ahead)} of a group {other.CurrentState.ToString().Replace("Group", "").Replace("State", "")}";
            }
        foreach (var other in Restaurant.Current.CustomerGroups)
            foreach (var by in other.Customers)
            {
                if (by == guest || !by.IsOnTheWay) continue;
                var apart = Vector2.Abs(by.Node.WorldPosition - at);
                if (apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                    return other == group ? $", before or beside a mate {Doing(by)}{(by.IsShown ? "" : " unseen")}{(by.AiPath.Remaining < guest.AiPath.Remaining ? " with less of the way left" : "")}"
                        : $", before or beside one {Doing(by)} of a group {other.CurrentState.ToString().Replace("Group", "").Replace("State", "")}";
            }
        return ", behind nobody";
    }

    static string Doing(Customer guest) => guest.CurrentState == CustomerState.CustomerSeatState ? "sitting" : guest.ReachedEndOfPath ? "standing"
        : guest.IsOnTheWay && !guest.AiPath.IsStopped ? "walking" : "held";

    /// <summary>The share of the face that the figure covers.</summary>
    static float Covered(Rect face, Rect figure)
    {
        float across = MathF.Min(face.Right, figure.Right) - MathF.Max(face.X, figure.X);
        float up = MathF.Min(face.Top, figure.Top) - MathF.Max(face.Y, figure.Y);
        return across <= 0 || up <= 0 || face.Width * face.Height <= 0 ? 0 : across * up / (face.Width * face.Height);
    }
}
