/*
 * Plays prepared saves without a player and reports how long figures lie under the controls at the
 * screen's edges or are cut by the edges themselves. Create binds the options to Run, which calls
 * Measure once for each star, room and seed and divides the totals by the minutes as it prints
 * them. Measure steps a new game a tenth of a second at a time and looks at the drawn boxes after
 * each step, adding the frame's length to a total for each condition that holds. Cut decides
 * whether the view's edge cuts a figure, in world units; Covered gives the share of a face or load
 * under a control, in screen pixels. Positions kept from earlier frames tell walking from
 * standing.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev edges</c>: how long a worker's face, or what he carries in his hands, a tray, a pot or a pad, lies under a
/// control at the screen's edge: a side button, the bell's column, or an arrow to the next room, in each room, as the figures are
/// drawn. A button faded over him still stands on his face, and an arrow drawn for a head still runs its outline across it. And how
/// long anybody, worker or guest, who stands still or is held on his way, is drawn cut by the screen's edge; one walking out of the
/// view, as through a side door, is not counted. And how long anybody walks along a side of the screen cut by it, up or down it
/// rather than across it, as along a corridor by the edge.</summary>
static class EdgesCommand
{
    public static Command Create()
    {
        // Several values may follow one option, as in --star 4 8; giving any replaces the
        // defaults.
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [4, 8, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each room.", DefaultValueFactory = _ => 4 };
        var rooms = new Option<string[]>("--room")
        {
            Description = "The rooms to look at: hall, kitchen, rooms (the first private room), buffet, garden, theatre, street.",
            DefaultValueFactory = _ => ["hall", "kitchen", "rooms", "buffet", "garden"],
            AllowMultipleArgumentsPerToken = true,
        };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        // This only chooses which list --worst draws from, so with --worst at its default of 0 it
        // prints nothing more.
        var cut = new Option<bool>("--cut") { Description = "List the worst cases of figures cut by the screen's edge rather than of those under a control." };
        var rows = new Option<bool>("--rows") { Description = "Also list, up each side's band, the seconds a minute of faces of workers and of guests at each height." };
        var command = new Command("edges", "Seconds a minute of a worker's face or what he carries under a side button or an arrow to the next room.")
            { stars, seeds, minutes, rooms, worst, cut, rows };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(rooms)!, given.GetValue(worst),
            given.GetValue(cut), given.GetValue(rows)));
        return command;
    }

    /// <summary>
    /// A name is looked up when its turn comes in Run, so an unknown one throws after the rows
    /// before it are printed.
    /// </summary>
    static RestaurantRegion Region(string room) => room switch
    {
        "hall" => RestaurantRegion.大堂,
        "kitchen" => RestaurantRegion.厨房,
        "rooms" => RestaurantRegion.包间1,
        "buffet" => RestaurantRegion.自助厅,
        "garden" => RestaurantRegion.Courtyard,
        "theatre" => RestaurantRegion.演艺厅,
        "street" => RestaurantRegion.门厅,
        _ => throw new ArgumentException($"No room called {room}: hall, kitchen, rooms, buffet, garden, theatre or street."),
    };

    /// <summary>
    /// The number of games played is stars times rooms times seeds: the defaults give 3 × 5 × 2 =
    /// 30, each of four minutes of play.
    /// </summary>
    static int Run(int[] stars, int[] seeds, int minutes, string[] rooms, int worst, bool cut, bool rows)
    {
        Console.WriteLine("star seed room     under  walking  standing    hidden   face-btn face-arrow   load-btn load-arrow  g-under  g-hidden      cut   w-cut   g-cut  walk-cut");
        Console.WriteLine("  (seconds a minute of workers, each counted once a frame, with a quarter or more of the face or of what he carries");
        Console.WriteLine("   in his hands under a side button or an arrow to the next room; 'walking' and 'standing' split 'under' by whether he");
        Console.WriteLine("   moved that frame; 'hidden': of those, with that quarter drawn under the control, not drawn again in front of it; the");
        Console.WriteLine("   next four split 'hidden': of the face, or of what he carries, under a button or under an arrow; 'g-under': seconds a");
        Console.WriteLine("   minute of guests on foot, seated ones left out, with a quarter or more of the face under a control; 'g-hidden': of");
        Console.WriteLine("   those, with it drawn under the control; 'cut': seconds a minute that anybody, worker or guest, standing still or held");
        Console.WriteLine("   on his way, has a tenth or more of his figure as drawn off the screen and a tenth or more on it, one figure counted");
        Console.WriteLine("   once a frame; 'w-cut' and 'g-cut' split it into workers and guests; 'walk-cut': seconds a minute that anybody walking up or");
        Console.WriteLine("   down along the screen's left or right side, more along it than across it that frame, is so cut; --cut lists the worst");
        Console.WriteLine("   cases of both)");
        foreach (int star in stars)
            foreach (string room in rooms)
                foreach (int seed in seeds)
                {
                    var m = Measure(star, seed, minutes, Region(room));
                    Console.WriteLine($"{star,4} {seed,4} {room,-7} {m.Under / minutes,6:F2} {m.Walking / minutes,8:F2} {m.Standing / minutes,9:F2} {m.Hidden / minutes,9:F2} {m.FaceButton / minutes,10:F2} {m.FaceArrow / minutes,10:F2} {m.LoadButton / minutes,10:F2} {m.LoadArrow / minutes,10:F2} {m.GuestsUnder / minutes,8:F2} {m.Guests / minutes,9:F2} {(m.WorkersCut + m.GuestsCut) / minutes,8:F2} {m.WorkersCut / minutes,7:F2} {m.GuestsCut / minutes,7:F2} {m.WalkingCut / minutes,9:F2}");
                    // These are seconds over the whole run, not per minute, so a case listed at
                    // 8.0 s in a run of four minutes adds 2.00 to its column.
                    foreach (var (what, seconds) in (cut ? m.CutCases : m.Cases).OrderByDescending(pair => pair.Value).Take(worst))
                        Console.WriteLine($"            {seconds,6:F1} s  {what}");
                    if (!rows) continue;
                    Console.WriteLine("            height  left: workers guests  right: workers guests  (pixels from the screen's foot, of 1920)");
                    // Counts down so that the top of the screen is printed first; the height shown
                    // is the lower edge of the row.
                    for (int row = RowCount - 1; row >= 0; row--)
                        Console.WriteLine($"            {row * RowHeight,6}  {m.Rows[0, row, 0] / minutes,14:F2} {m.Rows[0, row, 1] / minutes,6:F2} {m.Rows[1, row, 0] / minutes,15:F2} {m.Rows[1, row, 1] / minutes,6:F2}");
                }
        return 0;
    }

    /// <summary>
    /// The step the game is advanced by and also the weight of one frame in the totals; the two
    /// must stay equal for the sums to be seconds.
    /// </summary>
    const float FrameSeconds = 0.1f;

    /// <summary>The face of a figure as drawn, and what it holds: the props in its hands and what it carries before it.</summary>
    static readonly string[] Face = ["head"], Load = ["load", "toss", "right", "left"],
        WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>
    /// Totals in seconds for a whole run, not yet divided by the minutes. Guests is the part of
    /// GuestsUnder whose face is drawn under the control. Rows is indexed by side (0 left, 1
    /// right), row from the screen's foot, and kind (0 worker, 1 guest). Most members are floats in
    /// a row, so a swapped pair in the constructor call would still compile.
    /// </summary>
    public readonly record struct Seconds(float Under, float Walking, float Standing, float Hidden, float FaceButton, float FaceArrow, float LoadButton, float LoadArrow,
        float GuestsUnder, float Guests, Dictionary<string, float> Cases, float[,,] Rows, float WorkersCut, float GuestsCut, Dictionary<string, float> CutCases,
        float WalkingCut);

    /// <summary>The side bands the rows are counted in, as wide as a side button from the screen's edge, and the rows' height, in pixels.</summary>
    const float Band = 140;
    /// <summary>
    /// A screen 1920 high gives 1920 / 40 = 48 rows, the last starting at 1880.
    /// </summary>
    const int RowHeight = 40, RowCount = (int)(Screen.Height / RowHeight);

    /// <summary>Plays the busy house, everyone hired and the camera on the room, and adds up, frame by frame, the seconds for which a
    /// worker in view has a quarter or more of his face, or of what he holds, under one of the controls at the screen's edges.</summary>
    public static Seconds Measure(int star, int seed, int minutes, RestaurantRegion region)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        // Staff and camera are set before Settle, so the counting starts with both in place.
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(region);
        game.Settle();
        float under = 0, walking = 0, standing = 0, hidden = 0, faceButton = 0, faceArrow = 0, loadButton = 0, loadArrow = 0, guestsUnder = 0, guests = 0;
        var cases = new Dictionary<string, float>();
        // Where each worker stood when last looked at; a worker not yet in here counts as
        // standing.
        var lastAt = new Dictionary<Staff, Vector2>();
        var lastGuestAt = new Dictionary<Customer, Vector2>();
        var controls = new List<Rect>();
        var arrows = new List<(Rect Box, string Name)>();
        var rows = new float[2, RowCount, 2];
        var inFrontOf = new List<Rect>();
        float workersCut = 0, guestsCut = 0, walkingCut = 0;
        var cutCases = new Dictionary<string, float>();
        var lastAllAt = new Dictionary<RoleBase, Vector2>();
        // Four minutes come to 4 × 60 / 0.1 = 2400 frames.
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var camera = Camera.Main!;
            controls.Clear();
            EdgeControls.AddOnScreen(controls);
            arrows.Clear();
            // The arrows' boxes are kept a second time with their names, since the list of
            // controls holds bare rectangles.
            if (Scenes.Find<ArrowGuideHud>() is { } guide)
                foreach (var arrow in guide.Node.Children)
                    if (arrow is { ActiveInTree: true, HasBox: true }) arrows.Add((arrow.Box.ScreenRect, arrow.Name.ToLowerInvariant() + " arrow"));
            // Finds a control's name by its exact rectangle. With no equal arrow, FirstOrDefault
            // gives an empty pair whose name is null, and the control is called a button.
            string Control(Rect box) => arrows.FirstOrDefault(arrow => arrow.Box == box).Name ?? "button";
            Rect? OnScreen(Rect? world) => world is { } box ? Rect.Between(camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max)) : null;
            // The parts of figures drawn again over the controls, each with the node of its
            // figure; empty when the scene has no such component.
            var front = Scenes.Find<SeeThroughColumns>()?.InFront ?? [];
            var view = camera.View;
            // One snapshot of the positions serves this pass and becomes the previous frame's for
            // the next.
            var allAt = Scenes.FindAll<RoleBase>().ToDictionary(role => role, role => role.Node.WorldPosition);
            foreach (var (role, at) in allAt)
            {
                // A figure absent from the last snapshot is passed over, because its step is
                // unknown; so the first frame counts nobody as cut.
                if (role is not ({ IsShown: true } and (Staff or Customer)) || !role.Node.ActiveInTree || role.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure
                    || !lastAllAt.TryGetValue(role, out var was)) continue;
                var step = at - was;
                // Anyone who moved leaves the loop here, counted or not, so the code below sees
                // only figures at rest.
                if (step.Length() > 0.001f)
                {
                    // Along the side means more up or down than across in this frame: a step of
                    // (0.02, 0.05) counts, one of (0.05, 0.02) is someone walking out of view or
                    // into it.
                    if (Cut(figure, view) is { } side and ("left" or "right") && MathF.Abs(step.Y) > MathF.Abs(step.X))
                    {
                        walkingCut += FrameSeconds;
                        string walker = role is Staff w ? $"{w.Type} {w.CurrentState.ToString().Replace("StaffState", "")}" : "a guest";
                        // Positions are rounded to a tenth so that frames at nearly the same place
                        // add up under one text.
                        string along = $"{walker} walking along the {side} edge at x {at.X:F1} to {role.AiPath.Destination.X:F1},{role.AiPath.Destination.Y:F1}";
                        cutCases[along] = cutCases.GetValueOrDefault(along) + FrameSeconds;
                    }
                    continue;
                }
                if (Cut(figure, view) is not { } edge) continue;
                // The discard lets a conditional expression stand as a statement; only the chosen
                // total grows.
                _ = role is Staff ? workersCut += FrameSeconds : guestsCut += FrameSeconds;
                var agent = role.AiPath;
                // The first reason that fits is named: giving way, then keeping back, then a path
                // not yet finished. One who has arrived gets no remark.
                string held = agent.Waits ? " giving way" : agent.KeepsBack ? " keeping back" : !role.ReachedEndOfPath ? $" {(agent.IsStopped ? "held" : "paused")} on the way to {agent.Destination.X:F1},{agent.Destination.Y:F1}" : "";
                string who = role switch
                {
                    Staff worker => $"{worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")}",
                    Customer guest => $"a guest {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}{(guest.Seat is { } seat && Vector2.Distance(at, seat.Node.WorldPosition) <= 0.1f ? " seated" : "")}",
                    _ => role.GetType().Name,
                };
                string what = $"{who}{held} at {at.X:F1},{at.Y:F1}, cut by the {edge} edge";
                cutCases[what] = cutCases.GetValueOrDefault(what) + FrameSeconds;
            }
            // Replaced only after the loop has compared against the old snapshot; figures that
            // have left the scene drop out with it.
            lastAllAt = allAt;
            foreach (var role in Scenes.FindAll<RoleBase>())
            {
                // Faces are counted here whether or not a control covers them, which shows where
                // along the sides a control would meet few.
                if (role is not ({ IsShown: true } and (Staff or Customer)) || !role.Node.ActiveInTree || OnScreen(role.SkeletonAnim.DrawnBox(Face)) is not { } face) continue;
                for (int side = 0; side < 2; side++)
                {
                    // The left band runs from 0 to 140 pixels, the right one over the last 140 of
                    // the width.
                    float left = side == 0 ? 0 : Screen.Width - Band, right = left + Band;
                    if (face.Right <= left || face.X >= right) continue;
                    // A face counts in full in each row it touches: one from 90 to 170 pixels high
                    // starts at row 90 / 40 = 2 and is added to rows 2, 3 and 4. The rows
                    // therefore add up to more than the time faces were there. The bounds keep a
                    // face partly off the screen inside the array.
                    for (int row = Math.Max(0, (int)(face.Y / RowHeight)); row < RowCount && row * RowHeight < face.Top; row++)
                        rows[side, row, role is Staff ? 0 : 1] += FrameSeconds;
                }
            }
            foreach (var guest in Scenes.FindAll<Customer>())
            {
                // A guest within 0.1 of his seat's position is taken as seated and left out; one
                // who has a seat but is still on his way to it is counted.
                if (guest is not { IsShown: true } || !guest.Node.ActiveInTree
                    || guest.Seat is { } seat && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) <= 0.1f
                    || OnScreen(guest.SkeletonAnim.DrawnBox(Face)) is not { } face) continue;
                inFrontOf.Clear();
                foreach (var (figure, part) in front)
                    if (figure == guest.Node) inFrontOf.Add(part);
                var at = guest.Node.WorldPosition;
                bool moved = lastGuestAt.TryGetValue(guest, out var was) && Vector2.Distance(was, at) > 0.001f;
                // Noted before the test for controls, so that a guest who later comes under one is
                // compared with a recent position.
                lastGuestAt[guest] = at;
                // One control must cover the quarter by itself; two covering 0.2 each do not
                // count.
                if (!controls.Exists(control => Covered(face, control) >= 0.25f)) continue;
                guestsUnder += FrameSeconds;
                // Takes off what is drawn again in front: with 0.4 of the face under the control
                // and 0.2 of it redrawn, 0.2 is left, so the guest is under but not hidden.
                if (!controls.Exists(control => Covered(face, control) - inFrontOf.Sum(part => Covered(face, control, part)) >= 0.25f)) continue;
                guests += FrameSeconds;
                // Walking guests are gathered by state alone, standing ones by place as well.
                string what = $"a guest {guest.CurrentState.ToString().Replace("Customer", "").Replace("State", "")}{(moved ? " walking" : $" at {at.X:F1},{at.Y:F1}")}: face under a control";
                cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
            }
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                if (worker is not { IsShown: true } || !worker.Node.ActiveInTree) continue;
                var at = worker.Node.WorldPosition;
                bool moved = lastAt.TryGetValue(worker, out var was) && Vector2.Distance(was, at) > 0.001f;
                lastAt[worker] = at;
                var face = OnScreen(worker.SkeletonAnim.DrawnBox(Face));
                var load = OnScreen(worker.SkeletonAnim.DrawnBox(Load));
                inFrontOf.Clear();
                foreach (var (figure, part) in front)
                    if (figure == worker.Node) inFrontOf.Add(part);
                // Each keeps the first control in list order that fits. The under and hidden names
                // may differ, when a face is redrawn over one control and hidden by another.
                string? faceUnder = null, loadUnder = null, faceHidden = null, loadHidden = null;
                foreach (var control in controls)
                {
                    if (face is { } f && Covered(f, control) >= 0.25f)
                    {
                        faceUnder ??= Control(control);
                        // Tested only inside the covering test, so hidden time is always part of
                        // the time under.
                        if (Covered(f, control) - inFrontOf.Sum(part => Covered(f, control, part)) >= 0.25f) faceHidden ??= Control(control);
                    }
                    if (load is { } l && Covered(l, control) >= 0.25f)
                    {
                        loadUnder ??= Control(control);
                        if (Covered(l, control) - inFrontOf.Sum(part => Covered(l, control, part)) >= 0.25f) loadHidden ??= Control(control);
                    }
                }
                if (faceUnder is null && loadUnder is null) continue;
                // Added once a frame, however many controls cover him and whether by face, load or
                // both.
                under += FrameSeconds;
                if (moved) walking += FrameSeconds;
                else standing += FrameSeconds;
                if (faceHidden is not null || loadHidden is not null) hidden += FrameSeconds;
                // The face and the load are added separately, so in a frame where both are hidden
                // the four columns grow by 0.2 s while hidden grows by 0.1 s.
                if (faceHidden is { } fu) _ = fu == "button" ? faceButton += FrameSeconds : faceArrow += FrameSeconds;
                if (loadHidden is { } lu) _ = lu == "button" ? loadButton += FrameSeconds : loadArrow += FrameSeconds;
                // A walker's place is rounded to whole units, coarser than a standing worker's, so
                // that a walk does not break into a new case at nearly every frame.
                string what = $"{worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")}{(moved ? $" walking by {MathF.Round(at.X),0},{MathF.Round(at.Y),0} to {worker.AiPath.Destination.X:F1},{worker.AiPath.Destination.Y:F1}" : $" at {at.X:F1},{at.Y:F1}")}: "
                    + string.Join(", ", new[] { faceUnder is null ? null : $"face {(faceHidden is null ? "in front of" : "under")} the {faceUnder}",
                        loadUnder is null ? null : $"load {(loadHidden is null ? "in front of" : "under")} the {loadUnder}" }.OfType<string>());
                cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
            }
        }
        return new(under, walking, standing, hidden, faceButton, faceArrow, loadButton, loadArrow, guestsUnder, guests, cases, rows, workersCut, guestsCut, cutCases,
            walkingCut);
    }

    /// <summary>Which edge of the view, if any, cuts a figure as drawn: a tenth or more of it, across or up, off the view and a tenth or
    /// more on it.</summary>
    static string? Cut(Rect figure, Rect view)
    {
        if (figure.Width <= 0 || figure.Height <= 0 || !figure.Overlaps(view)) return null;
        (float Off, string Edge)[] sides =
        [
            (view.X - figure.X, "left"), (figure.Right - view.Right, "right"),
            (view.Y - figure.Y, "bottom"), (figure.Top - view.Top, "top"),
        ];
        // The first side that fits is the answer, so a figure cut at the lower left corner is
        // reported as left.
        foreach (var (off, edge) in sides)
        {
            float size = edge is "left" or "right" ? figure.Width : figure.Height;
            // Off is negative while the figure is inside that edge. A figure 2 wide that reaches 1
            // past the right edge is half off and counts; one reaching 0.1 past is 5% off and does
            // not. Above 0.9 too little is left in view to count.
            if (off >= 0.1f * size && off <= 0.9f * size) return edge;
        }
        return null;
    }

    /// <summary>The share of a part that a control covers, on the screen; with a third rectangle, the share that lies within that too.</summary>
    static float Covered(Rect part, Rect control, Rect? within = null)
    {
        // Without a third rectangle the control stands in for it, which leaves the overlap
        // unchanged.
        var other = within ?? control;
        float across = MathF.Min(MathF.Min(part.Right, control.Right), other.Right) - MathF.Max(MathF.Max(part.X, control.X), other.X);
        float up = MathF.Min(MathF.Min(part.Top, control.Top), other.Top) - MathF.Max(MathF.Max(part.Y, control.Y), other.Y);
        // A face of 40 by 40 with a strip 10 wide and 40 high under the control gives 400 / 1600 =
        // 0.25, just enough for the callers. Rectangles that only touch, or a part without area,
        // give 0, which also avoids dividing by zero.
        return across <= 0 || up <= 0 || part.Width * part.Height <= 0 ? 0 : across * up / (part.Width * part.Height);
    }
}
