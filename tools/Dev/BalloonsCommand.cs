using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev balloons</c>: how long the guests' order balloons, the dish each names as she orders, are seen over the head of
/// another guest seated at the tables of the busy hall, hair, hat and the back of the head, as the figures are drawn; and how long
/// any balloon, small talk too, lies over somebody else's face, over the furniture a player looks at, or under the top bar and the
/// arrows to the next floors; and, in the room asked for, how long the round bubbles over the rooms (a table's order, bill or broom,
/// the pass's, the belt's dial) are drawn over somebody's face, and the coins that fly from a bill over a seated guest's.</summary>
static class BalloonsCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [6, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 4 };
        var room = new Option<string>("--room") { Description = "The room in view: hall or buffet.", DefaultValueFactory = _ => "hall" };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases of bubbles over faces to list for each run.", DefaultValueFactory = _ => 0 };
        var command = new Command("balloons", "Seconds of order balloons over a seated guest's head in the busy hall.") { stars, seeds, minutes, room, worst };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(room)!, given.GetValue(worst)));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes, string room, int worst)
    {
        var region = room switch
        {
            "hall" => RestaurantRegion.大堂,
            "buffet" => RestaurantRegion.自助厅,
            _ => throw new ArgumentException($"No room called {room}: hall or buffet."),
        };
        Console.WriteLine("star seed  balloons  over-head   all  faces  furniture  top  bubbles  on-faces  coins  on-seated  on-any");
        Console.WriteLine("  (seconds: order balloons shown in the room; of them, over another seated guest's head; every balloon shown;");
        Console.WriteLine("   of them, over another's face, over a counter, bar or the pass, under the top bar or a floor arrow;");
        Console.WriteLine("   round bubbles and dials drawn over the room at more than 0.3; of them, over a quarter or more of a face,");
        Console.WriteLine("   a worker's or a guest's, not the cook's under the belt's dial; coins flying from a bill; of them, drawn at");
        Console.WriteLine("   more than 0.3 over a quarter or more of the face of a guest seated facing the room, of anyone in view)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var m = Measure(star, seed, minutes, region);
                Console.WriteLine($"{star,4} {seed,4} {m.Shown,9:F1} {m.Over,10:F1} {m.All,5:F1} {m.Faces,6:F1} {m.Furniture,10:F1} {m.Top,4:F1}"
                    + $" {m.Bubbles,8:F1} {m.BubblesOverFaces,9:F1} {m.Coins,6:F1} {m.CoinsOverSeated,10:F1} {m.CoinsOverFaces,7:F1}");
                foreach (var (what, seconds) in m.Cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    /// <summary>How whole a bubble or a coin is drawn at most where it is let count as showing the face under it.</summary>
    const float Faint = 0.3f;

    /// <summary>The layer of a figure that makes its face.</summary>
    static readonly string[] FaceLayer = ["head"];

    /// <summary>Plays the busy hall, everyone hired and the camera on it, and adds up, frame by frame, the balloon-seconds of the
    /// order balloons shown and of those that lie over the drawn head of a guest seated in view who is not the one ordering; and of
    /// every balloon drawn, and of those that lie over the face of somebody in view not its speaker (a seated guest's who faces the
    /// room, or a standing or walking figure's), over the furniture a player looks at, or under the top bar or a floor's arrow; and
    /// of the round bubbles and dials over the rooms drawn at more than <see cref="Faint"/>, and of those that lie over a quarter or
    /// more of a face as the figures draw it, the lower two thirds of the head, its hair and hat left out, a worker's, a guest's on
    /// foot or seated facing the room, but the one under the dial's tip, the cook it stands over; and of the coins flying from a bill
    /// across the screen, and of those drawn at more than <see cref="Faint"/> over a quarter or more of a seated guest's face, or of
    /// anyone's in view.</summary>
    static (float Shown, float Over, float All, float Faces, float Furniture, float Top, float Bubbles, float BubblesOverFaces, float Coins,
        float CoinsOverSeated, float CoinsOverFaces, Dictionary<string, float> Cases) Measure(int star, int seed, int minutes, RestaurantRegion region)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(region);
        game.Settle();
        float shown = 0, over = 0, all = 0, overFaces = 0, overFurniture = 0, top = 0, bubbles = 0, bubblesOverFaces = 0, coins = 0, coinsOverSeated = 0, coinsOverFaces = 0;
        var cases = new Dictionary<string, float>();
        var furniture = new List<Rect>();
        var never = new List<Rect>();
        var camera = Camera.Main!;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var view = camera.View;
            var heads = new List<(Customer Guest, Rect Head)>();
            foreach (var guest in Scenes.FindAll<Customer>())
                if (guest is { Seat: { } seat, IsShown: true } && guest.Node.ActiveInTree && view.Contains(guest.Node.WorldPosition)
                    && Vector2.Distance(guest.Node.WorldPosition, seat.Node.WorldPosition) <= 0.1f
                    && guest.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is { } head)
                    heads.Add((guest, Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max))));
            var faces = new List<(RoleBase Role, Rect Face)>();
            foreach (var role in RoleManager.Instance.Roles)
                if (Faces.Shown(role) && view.Contains(role.Node.WorldPosition)
                    && !(role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role))
                    && Faces.Of(role) is var face)
                    faces.Add((role, Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max))));
            furniture.Clear();
            CameraController.Instance.AddLookedAtOnScreen(furniture);
            never.Clear();
            if (TipsHudItem.TopBarFoot() is var foot && foot < Screen.Height) never.Add(new(0, foot, Screen.Width, Screen.Height - foot));
            ArrowGuideHud.AddLayerArrowsOnScreen(never);
            foreach (var balloon in SpeechHudItem.Shown)
            {
                if (balloon.ShownArea is { } seen && balloon.Node.Alpha > 0)
                {
                    all += FrameSeconds;
                    if (faces.Exists(other => !balloon.IsSaidBy(other.Role.Node) && other.Face.Overlaps(seen))) overFaces += FrameSeconds;
                    if (furniture.Exists(seen.Overlaps)) overFurniture += FrameSeconds;
                    if (never.Exists(seen.Overlaps)) top += FrameSeconds;
                }
                if (balloon is not OrderTalkHudItem || balloon.ShownArea is not { } area || balloon.Node.Alpha <= 0) continue;
                shown += FrameSeconds;
                if (heads.Exists(seated => !balloon.IsSaidBy(seated.Guest.Node) && seated.Head.Overlaps(area))) over += FrameSeconds;
            }

            var drawnFaces = new List<(RoleBase Role, Rect Face, bool Seated)>();
            foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                if (Faces.Shown(role) && view.Contains(role.Node.WorldPosition)
                    && !(role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role))
                    && role.SkeletonAnim.DrawnBox(FaceLayer) is { } head)
                {
                    var face = Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max));
                    drawnFaces.Add((role, face with { Height = face.Height * 2 / 3 }, Faces.Seated(role)));
                }
            foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            {
                if (bubble.Node is not { ActiveInTree: true, HasBox: true, Name: "Button" or "Dial" } node || Drawn(node) <= Faint
                    || node.GetAbove<HudItem>() is not { } item) continue;
                var drawn = node.Box.ScreenRect;
                bubbles += FrameSeconds;
                // The tip, the point it follows, stands on what it tells of: the cook under the belt's dial is its own.
                var tip = node.Parent is { HasBox: true } holder ? holder.Box.ScreenRect.Center : drawn.Center;
                bool ownsTheTip(Rect face) => item is FoodCooking2HudItem && face.Expand(face.Width / 2).Contains(tip);
                foreach (var (role, face, _) in drawnFaces)
                {
                    if (ownsTheTip(face) || Covered(face, drawn) < 0.25f) continue;
                    bubblesOverFaces += FrameSeconds;
                    string what = $"{item.GetType().Name} over {Who(role)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
            foreach (var counter in Scenes.FindAll<RollAndFly>())
                if (counter.Node.Find("Flights") is { } flights)
                    foreach (var coin in flights.Children)
                    {
                        if (!coin.ActiveInTree || !coin.HasBox) continue;
                        coins += FrameSeconds;
                        var drawn = coin.Box.ScreenRect;
                        if (Drawn(coin) <= Faint) continue;
                        if (drawnFaces.Exists(seated => seated.Seated && Covered(seated.Face, drawn) >= 0.25f))
                        {
                            coinsOverSeated += FrameSeconds;
                            cases["a coin over a seated face"] = cases.GetValueOrDefault("a coin over a seated face") + FrameSeconds;
                        }
                        if (drawnFaces.Exists(face => Covered(face.Face, drawn) >= 0.25f)) coinsOverFaces += FrameSeconds;
                    }
        }
        return (shown, over, all, overFaces, overFurniture, top, bubbles, bubblesOverFaces, coins, coinsOverSeated, coinsOverFaces, cases);

        static string Who(RoleBase role) => role switch
        {
            Staff worker => $"{worker.Type} {worker.CurrentState.ToString().Replace("StaffState", "")}{(Faces.HoldsStill(worker) ? $" at {worker.Node.WorldPosition.X:F1},{worker.Node.WorldPosition.Y:F1}" : " walking")}",
            Customer guest when Faces.Seated(guest) => "a seated guest",
            _ => $"{role.GetType().Name}{(Faces.HoldsStill(role) ? $" at {role.Node.WorldPosition.X:F1},{role.Node.WorldPosition.Y:F1}" : " walking")}",
        };
    }

    /// <summary>How whole a node is drawn, with all that it stands in.</summary>
    internal static float Drawn(Node node)
    {
        float alpha = 1;
        for (var at = node; at is not null; at = at.Parent) alpha *= at.Alpha;
        return alpha;
    }

    /// <summary>The share of the face that the thing drawn over it covers.</summary>
    internal static float Covered(Rect face, Rect over)
    {
        float across = MathF.Min(face.Right, over.Right) - MathF.Max(face.X, over.X);
        float up = MathF.Min(face.Top, over.Top) - MathF.Max(face.Y, over.Y);
        return across <= 0 || up <= 0 || face.Width * face.Height <= 0 ? 0 : across * up / (face.Width * face.Height);
    }
}
