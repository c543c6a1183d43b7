using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev stacked</c>: how long a worker's face is seen under another worker's figure in the busy hall, as the figures
/// are drawn (<see cref="Puppet.DrawnBox(string[])"/>, eased aside from their nodes where they are), with both standing and with
/// one or both walking; who walks is told by where the figures stand; and how long a worker's body is seen under another's, which
/// draws the two as one figure with two heads even where both faces show.</summary>
static class StackedCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [2, 3, 4, 5, 6], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 12 };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        var room = new Option<string>("--room") { Description = "The room in view: hall, theatre, garden, kitchen, rooms (the first private room) or buffet (the self-service hall).", DefaultValueFactory = _ => "hall" };
        var command = new Command("stacked", "Seconds of workers' faces a quarter or more under another worker's figure in the busy hall.") { stars, seeds, minutes, worst, room };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(worst), given.GetValue(room)!));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes, int worst, string room)
    {
        var region = room switch
        {
            "hall" => RestaurantRegion.大堂,
            "theatre" => RestaurantRegion.演艺厅,
            "garden" => RestaurantRegion.Courtyard,
            "kitchen" => RestaurantRegion.厨房,
            "rooms" => RestaurantRegion.包间1,
            "buffet" => RestaurantRegion.自助厅,
            _ => throw new ArgumentException($"No room called {room}: hall, theatre, garden, kitchen, rooms or buffet."),
        };
        Console.WriteLine("star seed  standing  walking   seated   behind  on-head  on-foot by-guest  at-door by-sitter by-stander  at-seats   bodies  in-file     chin   column    backs  at-edge  in-band by-board on-stage (face-seconds, a quarter or more of a worker's face under another");
        Console.WriteLine("                                        worker's figure; seated: of the face of a guest seated facing the room or along the table under a");
        Console.WriteLine("                                        worker's figure; behind: of a worker's face");
        Console.WriteLine("                                        under a seated guest's figure; on-head: of a worker's feet within a head's height over a seated head;");
        Console.WriteLine("                                        on-foot: of the face of a guest on her way, as through the door, under a standing worker's figure;");
        Console.WriteLine("                                        by-guest: of a worker's face under the figure of a guest on foot; at-door: of the face of a guest on");
        Console.WriteLine("                                        foot within two units of the hall's door under another guest's figure; by-sitter: of a seated guest's");
        Console.WriteLine("                                        face under the figure of a guest seated in front of her; by-stander: of a seated guest's face under the");
        Console.WriteLine("                                        figure of a guest on foot in front of her; at-seats: of the face of a guest on foot under the figure of");
        Console.WriteLine("                                        a seated guest in front of her; bodies: body-seconds, a quarter or more of a");
        Console.WriteLine("                                        worker's body under another worker's body drawn over him, faces clear or not; in-file: of the face");
        Console.WriteLine("                                        of a guest on foot anywhere in view, walking in, along the carpet and aisles or at the buffet, under");
        Console.WriteLine("                                        the figure of another guest on foot; chin: of a worker's chin and mouth, the lower half of his");
        Console.WriteLine("                                        face, a quarter or more under a seated guest's head or hat drawn over him; column: seconds in which");
        Console.WriteLine("                                        three figures on foot, workers or guests, stand or walk one over another, each face a quarter or more");
        Console.WriteLine("                                        under the figure of the one in front; backs: of the back of the head of a guest seated with her back to the");
        Console.WriteLine("                                        room under a worker's figure, as one walks by in front of her; at-edge: seconds of anyone, worker or guest,");
        Console.WriteLine("                                        standing still with a tenth or more of his figure, as drawn, off the screen's side and");
        Console.WriteLine("                                        a quarter or more on it; in-band: of the face of a worker standing still, as drawn,");
        Console.WriteLine("                                        across the band of a side column of buttons; by-board: of the face of a worker standing still under");
        Console.WriteLine("                                        an offer's board drawn over him; on-stage, with --room theatre, where the");
        Console.WriteLine("                                        performers are kept on the programme: seconds of anyone but the performers");
        Console.WriteLine("                                        on foot on the stage while a show is on, summed over them)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (standing, walking, seated, behind, onHead, onFoot, byGuest, atDoor, bySitter, byStander, atSeats, bodies, inFile, chin, column, backs, atEdge, inBand, byBoard, onStage, cases) = Measure(star, seed, minutes, region);
                Console.WriteLine($"{star,4} {seed,4} {standing,9:F1} {walking,8:F1} {seated,8:F1} {behind,8:F1} {onHead,8:F1} {onFoot,8:F1} {byGuest,8:F1} {atDoor,8:F1} {bySitter,9:F1} {byStander,10:F1} {atSeats,9:F1} {bodies,8:F1} {inFile,8:F1} {chin,8:F1} {column,8:F1} {backs,8:F1} {atEdge,8:F1} {inBand,8:F1} {byBoard,8:F1} {onStage,8:F1}");
                foreach (var (what, seconds) in cases.Where(pair => pair.Key.StartsWith("all ")).OrderByDescending(pair => pair.Value)
                    .Concat(cases.Where(pair => !pair.Key.StartsWith("all ") && !pair.Key.StartsWith("seated ") && !pair.Key.StartsWith("back of") && !pair.Key.StartsWith("behind ") && !pair.Key.StartsWith("on a head:") && !pair.Key.StartsWith("on foot ")
                        && !pair.Key.StartsWith("by a guest") && !pair.Key.StartsWith("at the door") && !pair.Key.StartsWith("by a sitter") && !pair.Key.StartsWith("by a stander") && !pair.Key.StartsWith("at the seats") && !pair.Key.StartsWith("bodies:") && !pair.Key.StartsWith("in file:") && !pair.Key.StartsWith("chin:") && !pair.Key.StartsWith("column:") && !pair.Key.StartsWith("at the edge:") && !pair.Key.StartsWith("in a band:") && !pair.Key.StartsWith("by a board:") && !pair.Key.StartsWith("on the stage:"))
                        .OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("seated ") || pair.Key.StartsWith("back of")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("behind ")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("on a head:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("on foot ")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("by a guest")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("at the door")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("by a sitter")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("by a stander")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("at the seats")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("bodies:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("in file:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("chin:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("column:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("at the edge:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("in a band:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("by a board:")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("on the stage:")).OrderByDescending(pair => pair.Value).Take(worst)))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    /// <summary>The face of a figure as drawn, and the whole figure with what it holds, not its shadow.</summary>
    static readonly string[] Body = ["body"], Face = ["head"], HeadAndHat = ["tail", "head", "hair", "acc", "hat"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    const float FrameSeconds = 0.1f;

    /// <summary>Plays the busy hall, everyone hired and the camera on it, and adds up, frame by frame, the seconds for which a
    /// worker in view has a quarter or more of his face under the figure of another worker drawn over him; and those for which a
    /// guest seated at her table has a quarter or more of her face under the figure of a worker drawn over her; those for which a
    /// worker has a quarter or more of his face under the figure of a seated guest drawn over him, as one between the two back stools
    /// of a table; those for which a worker drawn behind a seated guest has his feet over her head, within a head's height
    /// of its top, so that he seems to stand on it; and those for which a guest on her way, in through the door or out, to her
    /// seat or from it, has a quarter or more of her face under the figure of a worker who stands still in front of her; those for
    /// which a worker has a quarter or more of his face under the figure of a guest on foot drawn over him, walking by or standing;
    /// and those for which a guest on foot within two units of the hall's door, coming in or going out, has a quarter or more of
    /// her face under another guest's figure; and those for which a guest seated at her table has a quarter or more of her face under
    /// the figure of another guest drawn over her, seated in front of her or on foot; and those for which a guest on foot has a quarter or
    /// more of her face under the figure of a seated guest in front of her; and those for which a worker has a quarter or more of his
    /// body under the body of another worker drawn over him, the two drawn as one whether their faces are clear or not; and those for
    /// which a guest on foot anywhere in view, walking in through the door, up the carpet, along an aisle or standing at the buffet,
    /// has a quarter or more of her face under the figure of another guest on foot drawn over her, the two seen as one blob; and those
    /// for which anyone, a worker or a guest, who stands still has a tenth or more of his figure, as drawn, past the screen's left or right side and a
    /// quarter or more of it on the screen, seen cut in two by its edge; and those
    /// for which a worker standing still has his face as drawn across the band of a side column of buttons, where a button faded over
    /// it hides it; and those for which a worker standing still has a quarter or more of his face under the board of an offer's stand
    /// drawn over him, which fades for him; and, in the theatre, with its performers kept on the programme, those for which anyone but
    /// a performer, worker or guest, has his feet on the stage while a show is on.</summary>
    public static (float Standing, float Walking, float Seated, float Behind, float OnHead, float OnFoot, float ByGuest, float AtDoor, float BySitter,
        float ByStander, float AtSeats, float Bodies, float InFile, float Chin, float Column, float Backs, float AtEdge, float InBand, float ByBoard, float OnStage, Dictionary<string, float> Cases) Measure(int star, int seed, int minutes, RestaurantRegion region = RestaurantRegion.大堂)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(region);
        game.Settle();
        var stage = region == RestaurantRegion.演艺厅
            ? HouseLayout.Current.Slots.First(slot => slot is { Region: RestaurantRegion.演艺厅, Category: FacilityType.舞台 }).Tap : null;
        float onStage = 0;
        float standing = 0, walking = 0, seated = 0, behind = 0, onHead = 0, onFoot = 0, byGuest = 0, atDoor = 0, bySitter = 0, byStander = 0, atSeats = 0, bodies = 0, inFile = 0, chin = 0, column = 0, backs = 0, atEdge = 0, inBand = 0, byBoard = 0;
        var door = Restaurant.Current.PortalOutOf(RestaurantRegion.大堂)!.Node.WorldPosition;
        var lastGuestAt = new Dictionary<Customer, Vector2>();
        var cases = new Dictionary<string, float>();
        var ways = new Dictionary<string, float>();
        var lastAt = new Dictionary<Staff, Vector2>();
        var lastAllAt = new Dictionary<RoleBase, Vector2>();
        var stepped = new Dictionary<Staff, Vector2>();
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            if (stage is not null && ProgramListManager.Instance.ProgramList.Count == 0
                && StaffManager.Instance.GetOwnStaffs(StaffCategory.演员) is [_, ..] actors)
                ProgramListManager.Instance.ApplyProgramsToList(actors.Take(ProgramListManager.Instance.ProgramMaxLength).Select(actor => new ProgramItem(actor.id)));
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var view = Camera.Main!.View;
            if (stage is { } boards && Scenes.FindAll<Staff>().Exists(actor => actor is { Type: StaffType.演员, CurrentState: StaffState.StaffStateActorShow }))
                foreach (var role in Scenes.FindAll<RoleBase>())
                {
                    if (role is not { IsShown: true } || !role.Node.ActiveInTree || role is Staff { Type: StaffType.演员 } || !boards.Contains(role.Node.WorldPosition)) continue;
                    onStage += FrameSeconds;
                    string who = role is Staff worker ? $"{worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")}" : $"a guest {(role as Customer)?.CurrentState}";
                    string what = $"on the stage: {who} to {role.AiPath.Destination.X:F1},{role.AiPath.Destination.Y:F1}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
            var workers = Scenes.FindAll<Staff>().Where(worker => worker is { IsShown: true } && worker.Node.ActiveInTree && view.Contains(worker.Node.WorldPosition)).ToList();
            var allAt = Scenes.FindAll<RoleBase>().ToDictionary(role => role, role => role.Node.WorldPosition);
            foreach (var (role, at) in allAt)
            {
                if (role is not { IsShown: true } || !role.Node.ActiveInTree || role.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                    || !figure.Overlaps(view) || !lastAllAt.TryGetValue(role, out var was) || Vector2.Distance(was, at) > 0.001f) continue;
                float off = MathF.Max(0, view.X - figure.X) + MathF.Max(0, figure.Right - view.Right);
                if (off < 0.1f * figure.Width || off > 0.75f * figure.Width) continue;
                atEdge += FrameSeconds;
                var agent = role.AiPath;
                string held = agent.Waits ? $" giving way to {(role as Staff)?.GivesWayTo?.Type}" : agent.KeepsBack ? " keeping back" : "";
                string who = role switch
                {
                    Staff worker => Name(worker, []),
                    Customer guest => $"a guest {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}{(guest.ReachedEndOfPath ? "" : " on her way")}",
                    _ => role.GetType().Name,
                };
                string what = $"at the edge: {who}{held} at {at.X:F1},{at.Y:F1}";
                cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
            }
            lastAllAt = allAt;
            stepped = workers.ToDictionary(worker => worker, worker => lastAt.TryGetValue(worker, out var was) ? worker.Node.WorldPosition - was : Vector2.Zero);
            var moving = workers.Where(worker => stepped[worker].Length() > 0.001f).ToHashSet();
            lastAt = workers.ToDictionary(worker => worker, worker => worker.Node.WorldPosition);
            foreach (var guest in Scenes.FindAll<Customer>())
            {
                if (guest is not { Seat: { } seat, IsShown: true } || !guest.Node.ActiveInTree || !view.Contains(guest.Node.WorldPosition)
                    || Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) > 0.1f || guest.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in workers)
                {
                    if (DrawOrder.Compare(front.Node, guest.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    bool back = seat.RoleDir == DestinationDir.Back;
                    if (back) backs += FrameSeconds;
                    else seated += FrameSeconds;
                    string what = $"{(back ? "back of a seated guest" : "seated guest")} behind {Name(front, moving)}"
                        + (moving.Contains(front) ? "" : $" at {front.Node.WorldPosition.X:F1},{front.Node.WorldPosition.Y:F1}") + $" ({Seat(guest)})";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    string how = (back ? "back of a seated guest" : "seated guest") + (moving.Contains(front) ? " behind one walking" : " behind one standing");
                    ways[how] = ways.GetValueOrDefault(how) + FrameSeconds;
                    break;
                }
            }
            foreach (var guest in Scenes.FindAll<Customer>())
            {
                if (guest is not { IsShown: true } || !guest.Node.ActiveInTree || !view.Contains(guest.Node.WorldPosition)
                    || guest.Seat is { } seat && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) <= 0.1f
                    || guest.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in workers)
                {
                    if (moving.Contains(front) || DrawOrder.Compare(front.Node, guest.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    onFoot += FrameSeconds;
                    string what = $"on foot behind {Name(front, moving)} at {front.Node.WorldPosition.X:F1},{front.Node.WorldPosition.Y:F1}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            var onFootNow = Scenes.FindAll<Customer>().Where(guest => guest is { IsShown: true } && guest.Node.ActiveInTree
                && view.Contains(guest.Node.WorldPosition) && !(guest.Seat is { } seat && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) <= 0.1f)).ToList();
            var guestSteps = onFootNow.ToDictionary(guest => guest, guest => lastGuestAt.TryGetValue(guest, out var was) ? guest.Node.WorldPosition - was : Vector2.Zero);
            var guestWalks = onFootNow.Where(guest => guestSteps[guest].Length() > 0.001f).ToHashSet();
            lastGuestAt = onFootNow.ToDictionary(guest => guest, guest => guest.Node.WorldPosition);
            string Where(Vector2 at) => Vector2.Distance(at, door) < 2 ? "at the door" : $"at {at.X:F1},{at.Y:F1}";
            foreach (var worker in workers)
            {
                if (worker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var guest in onFootNow)
                {
                    if (DrawOrder.Compare(guest.Node, worker.Node) <= 0 || guest.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    byGuest += FrameSeconds;
                    string what = $"by a guest {(guestWalks.Contains(guest) ? "walking" : "standing")}: {Name(worker, moving)} {Where(worker.Node.WorldPosition)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var back in onFootNow)
            {
                if (Vector2.Distance(back.Node.WorldPosition, door) >= 2 || back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in onFootNow)
                {
                    if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    atDoor += FrameSeconds;
                    string what = $"at the door: a guest {(guestWalks.Contains(back) ? "walking" : "standing")} behind one {(guestWalks.Contains(front) ? "walking" : "standing")}"
                        + (Vector2.Dot(guestSteps[back], guestSteps[front]) < 0 ? " towards her" : "")
                        + $" at {back.Node.WorldPosition.X:F1},{back.Node.WorldPosition.Y:F1} (to {back.AiPath.Destination.X:F1},{back.AiPath.Destination.Y:F1}; hers {front.Node.WorldPosition.X:F1},{front.Node.WorldPosition.Y:F1} to {front.AiPath.Destination.X:F1},{front.AiPath.Destination.Y:F1})";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var back in onFootNow)
            {
                if (back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in onFootNow)
                {
                    if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    inFile += FrameSeconds;
                    var at = back.Node.WorldPosition;
                    string what = $"in file: a guest {(guestWalks.Contains(back) ? "walking" : "standing")} behind one {(guestWalks.Contains(front) ? "walking" : "standing")}"
                        + (Vector2.Dot(guestSteps[back], guestSteps[front]) < 0 ? " towards her" : "") + $" {Where(at)}"
                        + (Vector2.Distance(at, door) < 2 ? "" : $" (to {back.AiPath.Destination.X:F1},{back.AiPath.Destination.Y:F1})");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            var sitters = Scenes.FindAll<Customer>().Where(guest => guest is { Seat: { } seat, IsShown: true } && guest.Node.ActiveInTree
                && view.Contains(guest.Node.WorldPosition) && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) <= 0.1f).ToList();
            foreach (var guest in sitters)
            {
                if (guest.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in sitters.Concat(onFootNow))
                {
                    if (front == guest || DrawOrder.Compare(front.Node, guest.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    bool sits = sitters.Contains(front);
                    if (sits) bySitter += FrameSeconds;
                    else byStander += FrameSeconds;
                    string what = sits ? $"by a sitter: {Seat(guest)} behind {Seat(front)}"
                        : $"by a stander: {Seat(guest)} behind a guest {front.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}"
                            + (guestWalks.Contains(front) ? " walking" : $" standing at {front.Node.WorldPosition.X:F1},{front.Node.WorldPosition.Y:F1}");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var back in onFootNow)
            {
                if (back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in sitters)
                {
                    if (DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                        || Covered(face, figure) < 0.25f) continue;
                    atSeats += FrameSeconds;
                    string what = $"at the seats: a guest {back.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}"
                        + (guestWalks.Contains(back) ? " walking" : $" standing at {back.Node.WorldPosition.X:F1},{back.Node.WorldPosition.Y:F1}") + $" behind {Seat(front)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var worker in workers)
            {
                if (worker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                var feet = worker.Node.WorldPosition;
                bool hidden = false, stoodOn = false, chinHidden = false;
                foreach (var guest in sitters)
                {
                    if (DrawOrder.Compare(guest.Node, worker.Node) <= 0) continue;
                    if (!hidden && guest.SkeletonAnim.DrawnBox(WholeFigure) is { } figure && Covered(face, figure) >= 0.25f)
                    {
                        hidden = true;
                        behind += FrameSeconds;
                        string what = $"behind a seated guest: {Name(worker, moving)}" + (moving.Contains(worker) ? "" : $" at {feet.X:F1},{feet.Y:F1}");
                        cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    }
                    if (!chinHidden && guest.SkeletonAnim.DrawnBox(HeadAndHat) is { } over
                        && Covered(face with { Height = face.Height / 2 }, over) >= 0.25f)
                    {
                        chinHidden = true;
                        chin += FrameSeconds;
                        string what = $"chin: {Name(worker, moving)}" + (moving.Contains(worker) ? "" : $" at {feet.X:F1},{feet.Y:F1}") + $" behind {Seat(guest)}";
                        cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    }
                    if (!stoodOn && guest.SkeletonAnim.DrawnBox(HeadAndHat) is { } head && feet.X > head.X && feet.X < head.Right
                        && feet.Y > head.Top - 0.25f * head.Height && feet.Y < head.Top + head.Height)
                    {
                        stoodOn = true;
                        onHead += FrameSeconds;
                        string what = $"on a head: {Name(worker, moving)}" + (moving.Contains(worker) ? "" : $" at {feet.X:F1},{feet.Y:F1}") + $" ({Seat(guest)})";
                        cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    }
                }
            }
            // Three on foot one over another: the face of each of the back two under the figure of the one drawn in front of it.
            var standers = workers.Select(worker => (Node: worker.Node, Anim: worker.SkeletonAnim, Name: Name(worker, moving)))
                .Concat(onFootNow.Select(guest => (Node: guest.Node, Anim: guest.SkeletonAnim, Name: $"guest {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}"))).ToList();
            (Node Node, Puppet Anim, string Name)? Over((Node Node, Puppet Anim, string Name) back) =>
                back.Anim.DrawnBox(Face) is not { } face ? null
                : standers.Where(front => front.Node != back.Node && DrawOrder.Compare(front.Node, back.Node) > 0
                    && front.Anim.DrawnBox(WholeFigure) is { } figure && Covered(face, figure) >= 0.25f).Select(front => ((Node, Puppet, string)?)front).FirstOrDefault();
            foreach (var back in standers)
            {
                if (Over(back) is not { } middle || Over(middle) is not { } front) continue;
                column += FrameSeconds;
                var at = middle.Node.WorldPosition;
                string what = $"column: {back.Name} behind {middle.Name} behind {front.Name} at {at.X:F1},{at.Y:F1}";
                cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                break;
            }
            var stands = Scenes.FindAll<LanternLane.Ads.ADItem>().Select(stand => (Foot: stand.Node.WorldPosition.Y, Board: LanternLane.Ads.ADItem.Boards([stand]).FirstOrDefault()))
                .Where(stand => stand.Board.Width > 0).ToList();
            foreach (var worker in workers)
            {
                if (moving.Contains(worker) || worker.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                var at = worker.Node.WorldPosition;
                var onScreen = Rect.Between(Camera.Main!.WorldToScreen(face.Min), Camera.Main!.WorldToScreen(face.Max));
                if (EdgeControls.InAColumn(onScreen.X, onScreen.Right))
                {
                    inBand += FrameSeconds;
                    string what = $"in a band: {Name(worker, moving)} at {at.X:F1},{at.Y:F1}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
                if (stands.Any(stand => stand.Foot < at.Y && Covered(face, stand.Board) >= 0.25f))
                {
                    byBoard += FrameSeconds;
                    string what = $"by a board: {Name(worker, moving)} at {at.X:F1},{at.Y:F1}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
            }
            foreach (var back in workers)
            {
                if (back.SkeletonAnim.DrawnBox(Body) is not { } body) continue;
                foreach (var front in workers)
                {
                    if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(Body) is not { } over
                        || Covered(body, over) < 0.25f) continue;
                    bodies += FrameSeconds;
                    var still = !moving.Contains(back) ? back : front;
                    string what = $"bodies: {Name(back, moving)} behind {Name(front, moving)}"
                        + (moving.Contains(still) ? "" : $" at {still.Node.WorldPosition.X:F1},{still.Node.WorldPosition.Y:F1}");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var back in workers)
            {
                if (back.SkeletonAnim.DrawnBox(Face) is not { } face) continue;
                foreach (var front in workers)
                {
                    if (front == back || DrawOrder.Compare(front.Node, back.Node) <= 0 || front.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure) continue;
                    if (Covered(face, figure) < 0.25f) continue;
                    bool walks = moving.Contains(back) || moving.Contains(front);
                    if (walks) walking += FrameSeconds;
                    else standing += FrameSeconds;
                    string how = !walks ? "standing" : !moving.Contains(back) || !moving.Contains(front) ? "walking past one who stands"
                        : Vector2.Dot(Vector2.Normalize(stepped[back]), Vector2.Normalize(stepped[front])) is var cos && cos > 0.5f ? "walking one way"
                        : cos < -0.5f ? "walking towards each other" : "walking across";
                    ways[how] = ways.GetValueOrDefault(how) + FrameSeconds;
                    var still = !moving.Contains(back) ? back : front;
                    string what = $"{how}: {Name(back, moving)} behind {Name(front, moving)}"
                        + (walks && moving.Contains(still) ? "" : $" at {still.Node.WorldPosition.X:F1},{still.Node.WorldPosition.Y:F1}");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
        }
        foreach (var (how, seconds) in ways) cases["all " + how] = seconds;
        return (standing, walking, seated, behind, onHead, onFoot, byGuest, atDoor, bySitter, byStander, atSeats, bodies, inFile, chin, column, backs, atEdge, inBand, byBoard, onStage, cases);
    }

    /// <summary>The seat a guest sits on: the way it faces and where it stands.</summary>
    static string Seat(Customer guest) => guest.Seat is { } seat
        ? $"seat facing {seat.RoleDir} at {seat.Node.WorldPosition.X:F1},{seat.Node.WorldPosition.Y:F1}" : "no seat";

    static string Name(Staff worker, HashSet<Staff> moving) =>
        $"{worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")}{(moving.Contains(worker) ? " walking" : worker.ReachedEndOfPath ? "" : worker.AiPath.MaxSpeed == 0 ? " waiting" : " on his way")}";

    /// <summary>The share of the face that the figure covers.</summary>
    static float Covered(Rect face, Rect figure)
    {
        float across = MathF.Min(face.Right, figure.Right) - MathF.Max(face.X, figure.X);
        float up = MathF.Min(face.Top, figure.Top) - MathF.Max(face.Y, figure.Y);
        return across <= 0 || up <= 0 || face.Width * face.Height <= 0 ? 0 : across * up / (face.Width * face.Height);
    }
}
