using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev monkey</c>: random input against the whole game and its server, headless.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { DefaultValueFactory = _ => 2000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var star = new Option<int>("--star")
        {
            Description = "The star level of the save; 0 is a new player.",
            DefaultValueFactory = _ => 3,
        };
        const string Purpose = "Taps at random; fails on an error, a broken text or a screen with no way out.";
        var command = new Command("monkey", Purpose) { taps, seed, star };
        command.SetAction(args =>
        {
            try
            {
                var visited = Run(args.GetValue(star), args.GetValue(seed), args.GetValue(taps));
                var unseen = BaseUI.AllTypes().Select(type => type.Name).Except(visited).Order();
                Console.WriteLine($"{args.GetValue(taps)} taps, {visited.Count} panels. Never opened: {string.Join(' ', unseen)}");
                return 0;
            }
            catch (GameErrorException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <returns>The panels that were opened.</returns>
    public static IReadOnlySet<string> Run(int star, int seed, int taps)
    {
        var folder = Directory.CreateTempSubdirectory("lantern-monkey-");
        try
        {
            var options = new GameOptions { Seed = seed, DataFolder = folder.FullName, Language = seed % 2 == 0 ? "zh" : "en" };
            if (star > 0)
            {
                using var preparing = new GameDriver(options with { Star = star, Delivery = seed % (PreparedDelivery.TopLevel + 1) });
                preparing.Stage.Quit();
            }
            using var server = new TestServer(now: options.Now.AddMinutes(1));
            using var game = new GameDriver(options with { Server = server, WaitsForGame = false });
            var monkey = new Monkey(game, seed);
            monkey.Run(taps);
            return monkey.Visited;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
