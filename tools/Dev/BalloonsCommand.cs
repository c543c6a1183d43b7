using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev balloons</c>: how long the guests' order balloons, the dish each names as she orders, are seen over the head of
/// another guest seated at the tables of the busy hall, hair, hat and the back of the head, as the figures are drawn.</summary>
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
        Console.WriteLine("star seed  balloons  over-head  (seconds: order balloons shown in the hall; of them, over another seated guest's head)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (shown, over) = Measure(star, seed, minutes);
                Console.WriteLine($"{star,4} {seed,4} {shown,9:F1} {over,10:F1}");
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    /// <summary>Plays the busy hall, everyone hired and the camera on it, and adds up, frame by frame, the balloon-seconds of the
    /// order balloons shown and of those that lie over the drawn head of a guest seated in view who is not the one ordering.</summary>
    static (float Shown, float Over) Measure(int star, int seed, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        float shown = 0, over = 0;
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
            foreach (var balloon in SpeechHudItem.Shown)
            {
                if (balloon is not OrderTalkHudItem || balloon.ShownArea is not { } area || balloon.Node.Alpha <= 0) continue;
                shown += FrameSeconds;
                if (heads.Exists(seated => !balloon.IsSaidBy(seated.Guest.Node) && seated.Head.Overlaps(area))) over += FrameSeconds;
            }
        }
        return (shown, over);
    }
}
