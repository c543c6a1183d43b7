using System.CommandLine;
using LanternLane.MiniGames;

namespace LanternLane.Dev;

/// <summary><c>./dev drops</c>: how long the guests' drops, left to lie their whole minute, are drawn with their ring over
/// somebody's face in the room in view, the hall or the street, per minute of play: over one who sits or stands still, and over one
/// walking by. A ring drawn faint, at less than a third of its whole, lets the face read through and is counted apart: faint over
/// one at rest, whose face then stays behind it, still read as a ring on a face; faint over one walking; and, of those faint, over a
/// worker at his work, walking to it or standing at it, since a faded ring still read as something on his face.</summary>
static class DropsCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [4, 8, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each room.", DefaultValueFactory = _ => 3 };
        var command = new Command("drops", "Seconds a minute of drops drawn over a face in the hall and on the street.") { stars, seeds, minutes };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes)));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes)
    {
        Console.WriteLine("star seed room    drops  still  walking  faint  fwalk  fwork  table   edge  things   msgs  mface  mwalk  mdrop");
        Console.WriteLine("  (seconds a minute: drops lying in view; of them, with the ring drawn over the face of one at rest, of one walking)");
        Console.WriteLine("  (a ring drawn at 0.3 or less is counted only in 'faint', drawn faint over the face of one at rest, or in 'fwalk',");
        Console.WriteLine("   faint over the face of one walking and of nobody at rest; 'fwork': of those two, faint over a worker at his work)");
        Console.WriteLine("  ('table': seconds a minute of drops lying on a table's top, their middle drawn over the table's drawing)");
        Console.WriteLine("  ('edge': seconds a minute of drops drawn under a side button, its name or an arrow to the next room;");
        Console.WriteLine("   'things': over a sign, a stand's board, a name board or plate, a framed screen or a snack cart)");
        Console.WriteLine("  ('msgs': in a play apart, a drop's message told each time none is up, seconds a minute of messages shown;");
        Console.WriteLine("   'mface': of a message drawn over the face of one who holds still, 'mwalk': of one walking and nobody at rest,");
        Console.WriteLine("   'mdrop': over a drop lying there)");
        Console.WriteLine("  (the 'all' rows: minutes of drops lying in view over every seed, and seconds over a face for each such minute)");
        foreach (int star in stars)
            foreach (var room in new[] { RestaurantRegion.大堂, RestaurantRegion.门厅 })
            {
                string name = room == RestaurantRegion.大堂 ? "hall  " : "street";
                var all = new Seconds();
                (float Shown, float OverAFace, float OverAWalker, float OverADrop) allTold = default;
                foreach (int seed in seeds)
                {
                    var m = Measure(star, seed, room, minutes);
                    var told = MeasureMessages(star, seed, room, minutes);
                    Console.WriteLine($"{star,4} {seed,4} {name} {m.Lying / minutes,7:F1} {m.Still / minutes,6:F2} {m.Walking / minutes,8:F2} {m.Faint / minutes,6:F2} {m.FaintWalking / minutes,6:F2} {m.FaintWorking / minutes,6:F2} {m.OnATable / minutes,6:F2} {m.UnderAnEdge / minutes,6:F2} {m.OverAThing / minutes,7:F2} {told.Shown / minutes,6:F1} {told.OverAFace / minutes,6:F2} {told.OverAWalker / minutes,6:F2} {told.OverADrop / minutes,6:F2}");
                    all = all.Add(m);
                    allTold = (allTold.Shown + told.Shown, allTold.OverAFace + told.OverAFace, allTold.OverAWalker + told.OverAWalker, allTold.OverADrop + told.OverADrop);
                }
                if (all.Lying > 0)
                {
                    float per = 60 / all.Lying;
                    Console.WriteLine($"{star,4}  all {name} {all.Lying / 60,7:F1} {all.Still * per,6:F2} {all.Walking * per,8:F2} {all.Faint * per,6:F2} {all.FaintWalking * per,6:F2} {all.FaintWorking * per,6:F2} {all.OnATable * per,6:F2} {all.UnderAnEdge * per,6:F2} {all.OverAThing * per,7:F2} {allTold.Shown / (minutes * seeds.Length),6:F1} {allTold.OverAFace / (minutes * seeds.Length),6:F2} {allTold.OverAWalker / (minutes * seeds.Length),6:F2} {allTold.OverADrop / (minutes * seeds.Length),6:F2}");
                }
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    /// <summary>Drop-seconds: lying in view, and over a face as <see cref="Measure"/> counts them.</summary>
    readonly record struct Seconds(float Lying, float Still, float Walking, float Faint, float FaintWalking, float FaintWorking, float OnATable,
        float UnderAnEdge, float OverAThing)
    {
        public Seconds Add(Seconds o) => new(Lying + o.Lying, Still + o.Still, Walking + o.Walking, Faint + o.Faint,
            FaintWalking + o.FaintWalking, FaintWorking + o.FaintWorking, OnATable + o.OnATable, UnderAnEdge + o.UnderAnEdge,
            OverAThing + o.OverAThing);
    }

    /// <summary>How whole a drop's ring is drawn at most where it is let count as showing the face under it.</summary>
    const float Faint = 0.3f;

    /// <summary>Plays the house, everyone hired and the camera on a room, and adds up, frame by frame, the drop-seconds of the drops
    /// that lie in the room, shown, and of those whose ring, as drawn, bobbing and swelling, lies over the face of somebody shown
    /// there as drawn (a seated guest's who faces the room, or a standing or walking figure's), still or on his way, its ring
    /// drawn at more than <see cref="Faint"/>; and apart, of those drawn fainter over the face of one at rest, or else of one walking,
    /// and of those faint ones, over the face of a worker at his work (on shift, not dozing), walking or standing; and of those on a
    /// table's top.</summary>
    static Seconds Measure(int star, int seed, RestaurantRegion room, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        // The pointer rests in the screen's corner, away from every drop: one near it holds whole for the click on its way.
        Input.FeedMove(Vector2.Zero);
        var house = Restaurant.Current!.Configuration!;
        float lying = 0, still = 0, walking = 0, faint = 0, faintWalking = 0, faintWorking = 0, onATable = 0, underAnEdge = 0, overAThing = 0;
        var edges = new List<Rect>();
        var things = new List<Rect>();
        var drops = new List<PersonDropItem>();
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            Scenes.FindAll(drops);
            edges.Clear();
            EdgeControls.AddOnScreen(edges);
            EdgeControls.AddCaptionsOnScreen(edges);
            Things(things);
            var camera = Camera.Main!;
            foreach (var drop in drops)
            {
                if (!drop.CanBeTaken || drop.Node.Alpha <= 0 || house.GetRegion(drop.Node.WorldPosition) != room) continue;
                var body = drop.Node.Find("Body")!;
                float radius = PersonDropItem.Radius * body.Scale.X;
                lying += FrameSeconds;
                if (PersonDropItem.OnATable(drop.Node.WorldPosition, PersonDropItem.TableTops())) onATable += FrameSeconds;
                var drawn = Rect.Around(body.WorldPosition, new Vector2(2 * radius));
                var onScreen = Rect.Between(camera.WorldToScreen(drawn.Min), camera.WorldToScreen(drawn.Max));
                if (edges.Exists(onScreen.Overlaps)) underAnEdge += FrameSeconds;
                if (things.Exists(drawn.Overlaps)) overAThing += FrameSeconds;
                // The ring as drawn: the rim's picture where it is shown, else the middle's own edge.
                float ring = drop.Node.Alpha * (drop.Node.Find("Rim") is { ActiveInTree: true } rim ? MathF.Max(rim.Alpha, body.Alpha) : body.Alpha);
                bool overStill = false, overWalking = false, overAtWork = false;
                foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                {
                    if (!Faces.Shown(role) || (role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role)))
                        continue;
                    var face = Faces.Of(role);
                    face = face with { X = face.X + role.SkeletonAnim.Aside.X, Y = face.Y + role.SkeletonAnim.Aside.Y };
                    if (Vector2.Distance(body.WorldPosition, face.Clamp(body.WorldPosition)) >= radius) continue;
                    if (Faces.HoldsStill(role)) overStill = true;
                    else overWalking = true;
                    if (role is Staff { IsWorking: true, Dozes: false }) overAtWork = true;
                }
                if (ring <= Faint)
                {
                    if (overStill) faint += FrameSeconds;
                    else if (overWalking) faintWalking += FrameSeconds;
                    if (overAtWork) faintWorking += FrameSeconds;
                }
                else if (overStill) still += FrameSeconds;
                else if (overWalking) walking += FrameSeconds;
            }
        }
        return new(lying, still, walking, faint, faintWalking, faintWorking, onATable, underAnEdge, overAThing);
    }

    /// <summary>The pieces whose drops are told taken, in turn.</summary>
    static readonly int[] Told = [1101, 1201, 1301, 1401];

    /// <summary>Plays the house as <see cref="Measure"/> does, its drops left to lie, and tells a drop's message, as a click on one
    /// does, each time none is on the screen, so that one stands there nearly all the time; adds up, frame by frame, the seconds
    /// of the messages shown, and of those the seconds any is drawn over the face of somebody shown who holds still there, as a
    /// guest queued on the street, else of one walking, and over a drop lying there that waits for its own click.</summary>
    static (float Shown, float OverAFace, float OverAWalker, float OverADrop) MeasureMessages(int star, int seed, RestaurantRegion room, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(room);
        game.Settle();
        Input.FeedMove(Vector2.Zero);
        float shown = 0, overAFace = 0, overAWalker = 0, overADrop = 0;
        var faces = new List<Rect>();
        var walkers = new List<Rect>();
        var lying = new List<Rect>();
        int told = 0;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            if (!Toast.AnyShown && GameDataHelp.Instance.GetFusionItemConfigById(Told[told++ % Told.Length]) is { } piece)
                PersonDropItem.Tell(FusionGameController.Instance.FoundGoesToStock, LocalizationManager.GetString(piece.name));
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var camera = Camera.Main!;
            if (UIManager.Instance.FindUI<Toast>() is not { } toast) continue;
            toast.Node.Box.LayoutNow();
            faces.Clear();
            walkers.Clear();
            foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                if (Faces.Shown(role)
                    && !(role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role)))
                    (Faces.HoldsStill(role) ? faces : walkers).Add(Faces.DrawnOnScreen(role, camera));
            lying.Clear();
            PersonDropItem.AddOnScreen(lying, camera);
            foreach (var label in toast.Node.AllBelow<Label>())
            {
                if (!label.Node.ActiveInTree || label.Text.Length == 0 || label.Node.GetAbove<FloatingLine>() is not { } line
                    || label.Node.Parent is not { HasBox: true, Alpha: > 0 } pill || pill == line.Node) continue;
                var box = pill.Box.ScreenRect;
                var half = box.Size * line.Size / 2;
                var drawn = Rect.Between(box.Center - half, box.Center + half);
                shown += FrameSeconds;
                if (faces.Exists(drawn.Overlaps)) overAFace += FrameSeconds;
                else if (walkers.Exists(drawn.Overlaps)) overAWalker += FrameSeconds;
                if (lying.Exists(drawn.Overlaps)) overADrop += FrameSeconds;
            }
        }
        return (shown, overAFace, overAWalker, overADrop);
    }

    /// <summary>Where the things a drop keeps off are drawn, in world units: the signs over heads, the offers' stands, the name boards,
    /// the take-out shop's plate and the street's menu board, the framed screens on the walls and the snack carts, awning and all.</summary>
    static void Things(List<Rect> into)
    {
        into.Clear();
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
            if (role is { Sign: { Sprite: { } sign } view, Node.ActiveInTree: true } && view.Node.ActiveInTree)
                into.Add(PersonDropItem.WorldArea(view.Node, sign));
        into.AddRange(LanternLane.Ads.ADItem.Boards());
        LanternLane.Management.TakeoutPlate.AddAreas(into);
        foreach (var title in Scenes.FindAll<RestaurantTitle>())
            if (title.Node.ActiveInTree && title.Node.Get<SpriteView>() is { Sprite: { } board }) into.Add(PersonDropItem.WorldArea(title.Node, board));
        foreach (var facility in FacilityInstanceManager.Instance.GetAllFacility())
            if (facility is { Category: FacilityType.电视 or FacilityType.小吃台, Node.ActiveInTree: true })
                foreach (var view in facility.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true }) into.Add(PersonDropItem.WorldArea(view.Node, picture));
        foreach (var view in Scenes.FindAll<SpriteView>())
            if (view is { Enabled: true, Sprite: { } picture, Node: { Name: "menu-board", ActiveInTree: true } }) into.Add(PersonDropItem.WorldArea(view.Node, picture));
    }
}
