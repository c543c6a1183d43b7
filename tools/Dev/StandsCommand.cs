using System.CommandLine;
using System.Globalization;

namespace LanternLane.Dev;

/// <summary><c>./dev stands</c>: how long, in seconds a minute, each offer's stand in the room asked for is drawn over a face, a
/// quarter or more of the face of somebody drawn behind it, as the figures draw it, down to the chin, while its board is drawn at
/// more than a third: the stands sort with the figures, so that one who walks or works just behind a board has his face hidden by
/// its picture and count.</summary>
static class StandsCommand
{
    public static Command Create()
    {
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [5, 11, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 3 };
        var room = new Option<string>("--room") { Description = "The room in view: kitchen or street.", DefaultValueFactory = _ => "kitchen" };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        var at = new Option<string[]>("--at") { Description = "Stands moved to try a place, as ThreeElement:-6.2,-2.9.", DefaultValueFactory = _ => [], AllowMultipleArgumentsPerToken = true };
        var command = new Command("stands", "Seconds a minute that an offer's stand is drawn over a face.") { stars, seeds, minutes, room, worst, at };
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(room)!, given.GetValue(worst),
            given.GetValue(at)!.Select(Place).ToDictionary()));
        return command;
    }

    static KeyValuePair<ADSpotType, Vector2> Place(string given)
    {
        var parts = given.Split(':', ',');
        return new(Enum.Parse<ADSpotType>(parts[0]), new(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture)));
    }

    static int Run(int[] stars, int[] seeds, int minutes, string room, int worst, Dictionary<ADSpotType, Vector2> moved)
    {
        ADSpotType[] types = room switch
        {
            "kitchen" => [ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle],
            "street" => [ADSpotType.Money],
            _ => throw new ArgumentException($"No room called {room}: kitchen or street."),
        };
        Console.WriteLine($"room {room}: seconds a minute each stand is shown, and of them drawn at more than {Faint} over a quarter or more");
        Console.WriteLine("of a face drawn behind it (faint: drawn at that or less; any: over the face of one walking or still; still: of one");
        Console.WriteLine("who stands still)");
        Console.WriteLine("star seed  " + string.Join("  ", types.Select(type => $"{type,16} shown faint   any still")));
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (perType, cases) = Measure(star, seed, minutes, types, moved);
                Console.WriteLine($"{star,4} {seed,4}  " + string.Join("  ", perType.Select(m => $"{"",16} {m.Shown / minutes,5:F1} {m.Faint / minutes,5:F1} {m.Over / minutes,5:F1} {m.Still / minutes,5:F1}")));
                foreach (var (what, seconds) in cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    const float FrameSeconds = 0.1f;

    /// <summary>How whole a board is drawn at most where it is let count as showing the face under it.</summary>
    const float Faint = 0.3f;

    static ((float Shown, float Faint, float Over, float Still)[] PerType, Dictionary<string, float> Cases) Measure(int star, int seed, int minutes, ADSpotType[] types,
        Dictionary<ADSpotType, Vector2> moved)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        foreach (var (type, place) in moved) Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.WorldPosition = place;
        foreach (var type in types) game.WaitForAdSpot(type);
        game.Settle();
        var result = new (float Shown, float Faint, float Over, float Still)[types.Length];
        var cases = new Dictionary<string, float>();
        var camera = Camera.Main!;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var view = camera.View;
            for (int i = 0; i < types.Length; i++)
            {
                if (StandOf(types[i]) is not { } stand || stand.Node.Find("Sign") is not { } sign) continue;
                if (ADItem.Boards([stand]).FirstOrDefault() is not { Width: > 0 } board) continue;
                result[i].Shown += FrameSeconds;
                if (BalloonsCommand.Drawn(sign) <= Faint)
                {
                    result[i].Faint += FrameSeconds;
                    continue;
                }
                var drawn = Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max));
                bool over = false, still = false;
                foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                {
                    if (!Faces.Shown(role) || !view.Contains(role.Node.WorldPosition) || role.Node.WorldPosition.Y <= stand.Node.WorldPosition.Y) continue;
                    if (BalloonsCommand.Covered(Faces.DrawnOnScreen(role, camera), drawn) < 0.25f) continue;
                    over = true;
                    still |= Faces.HoldsStill(role);
                    string what = $"{types[i]} over {Who(role)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
                if (over) result[i].Over += FrameSeconds;
                if (still) result[i].Still += FrameSeconds;
            }
        }
        return (result, cases);
    }

    /// <summary>The stand that shows the current offer of this type, if one is shown.</summary>
    static ADItem? StandOf(ADSpotType type)
    {
        var spot = Scenes.FindAll<ADUISpot>().FirstOrDefault(spot => spot.Node.Name == $"AdSpot{type}");
        return spot?.Node.AllBelow<ADItem>().FirstOrDefault(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
    }

    static string Who(RoleBase role) => role switch
    {
        Staff worker => $"{worker.Type}{(Faces.HoldsStill(worker) ? $" still at {worker.Node.WorldPosition.X:F1},{worker.Node.WorldPosition.Y:F1}" : " walking")}",
        _ => $"{role.GetType().Name}{(Faces.HoldsStill(role) ? " still" : " walking")}",
    };
}
