using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev balloons</c>: how long the guests' order balloons, the dish each names as she orders, are seen over the head of
/// another guest seated at the tables of the busy hall, hair, hat and the back of the head, as the figures are drawn; and how long
/// any balloon, small talk too, lies over somebody else's face, over the furniture a player looks at, or under the top bar and the
/// arrows to the next floors.</summary>
static class BalloonsCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [6, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 4 };
        var command = new Command("balloons", "Seconds of order balloons over a seated guest's head in the busy hall.") { stars, seeds, minutes };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes)));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes)
    {
        Console.WriteLine("star seed  balloons  over-head   all  faces  furniture  top");
        Console.WriteLine("  (seconds: order balloons shown in the hall; of them, over another seated guest's head; every balloon shown;");
        Console.WriteLine("   of them, over another's face, over a counter, bar or the pass, under the top bar or a floor arrow)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var m = Measure(star, seed, minutes);
                Console.WriteLine($"{star,4} {seed,4} {m.Shown,9:F1} {m.Over,10:F1} {m.All,5:F1} {m.Faces,6:F1} {m.Furniture,10:F1} {m.Top,4:F1}");
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    /// <summary>Plays the busy hall, everyone hired and the camera on it, and adds up, frame by frame, the balloon-seconds of the
    /// order balloons shown and of those that lie over the drawn head of a guest seated in view who is not the one ordering; and of
    /// every balloon drawn, and of those that lie over the face of somebody in view not its speaker (a seated guest's who faces the
    /// room, or a standing or walking figure's), over the furniture a player looks at, or under the top bar or a floor's arrow.</summary>
    static (float Shown, float Over, float All, float Faces, float Furniture, float Top) Measure(int star, int seed, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        float shown = 0, over = 0, all = 0, overFaces = 0, overFurniture = 0, top = 0;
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
        }
        return (shown, over, all, overFaces, overFurniture, top);
    }
}
