using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev stacked</c>: how long a worker's face is seen under another worker's figure in the busy hall, as the figures
/// are drawn (<see cref="Puppet.DrawnBox(string[])"/>, eased aside from their nodes where they are), with both standing and with
/// one or both walking; who walks is told by where the figures stand.</summary>
static class StackedCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [2, 3, 4, 5, 6], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 12 };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        var command = new Command("stacked", "Seconds of workers' faces a quarter or more under another worker's figure in the busy hall.") { stars, seeds, minutes, worst };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(worst)));
        return command;
    }

    static int Run(int[] stars, int[] seeds, int minutes, int worst)
    {
        Console.WriteLine("star seed  standing  walking   seated   (face-seconds, a quarter or more of a worker's face under another worker's figure;");
        Console.WriteLine("                                        seated: of a seated guest's face under a worker's figure)");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (standing, walking, seated, cases) = Measure(star, seed, minutes);
                Console.WriteLine($"{star,4} {seed,4} {standing,9:F1} {walking,8:F1} {seated,8:F1}");
                foreach (var (what, seconds) in cases.Where(pair => pair.Key.StartsWith("all ")).OrderByDescending(pair => pair.Value)
                    .Concat(cases.Where(pair => !pair.Key.StartsWith("all ") && !pair.Key.StartsWith("seated ")).OrderByDescending(pair => pair.Value).Take(worst))
                    .Concat(cases.Where(pair => pair.Key.StartsWith("seated ")).OrderByDescending(pair => pair.Value).Take(worst)))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    /// <summary>The face of a figure as drawn, and the whole figure with what it holds, not its shadow.</summary>
    static readonly string[] Face = ["head"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    const float FrameSeconds = 0.1f;

    /// <summary>Plays the busy hall, everyone hired and the camera on it, and adds up, frame by frame, the seconds for which a
    /// worker in view has a quarter or more of his face under the figure of another worker drawn over him; and those for which a
    /// guest seated at her table has a quarter or more of her face under the figure of a worker drawn over her.</summary>
    public static (float Standing, float Walking, float Seated, Dictionary<string, float> Cases) Measure(int star, int seed, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        float standing = 0, walking = 0, seated = 0;
        var cases = new Dictionary<string, float>();
        var ways = new Dictionary<string, float>();
        var lastAt = new Dictionary<Staff, Vector2>();
        var stepped = new Dictionary<Staff, Vector2>();
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var view = Camera.Main!.View;
            var workers = Scenes.FindAll<Staff>().Where(worker => worker is { IsShown: true } && worker.Node.ActiveInTree && view.Contains(worker.Node.WorldPosition)).ToList();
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
                    seated += FrameSeconds;
                    string what = $"seated guest behind {Name(front, moving)}"
                        + (moving.Contains(front) ? "" : $" at {front.Node.WorldPosition.X:F1},{front.Node.WorldPosition.Y:F1}");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    string how = moving.Contains(front) ? "seated guest behind one walking" : "seated guest behind one standing";
                    ways[how] = ways.GetValueOrDefault(how) + FrameSeconds;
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
                    string what = $"{how}: {Name(back, moving)} behind {Name(front, moving)}"
                        + (walks ? "" : $" at {back.Node.WorldPosition.X:F1},{back.Node.WorldPosition.Y:F1}");
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    break;
                }
            }
        }
        foreach (var (how, seconds) in ways) cases["all " + how] = seconds;
        return (standing, walking, seated, cases);
    }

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
