/*
 * Plays the game with random input and turns the outcome into an exit code and a list of panels.
 * The command's action makes one set of panel names and hands it through Run to the Monkey, which
 * fills it as it plays, so Report can print it even after a failed run. Run works in a temporary
 * folder: for a star above 0 a first driver prepares a save there, then a second plays on it
 * against a test server.
 */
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
        var now = new Option<DateTime?>("--now") { Description = "The date and time to play on, UTC+8; else a Wednesday in March." };
        var seen = new Option<FileInfo?>("--seen")
        {
            Description = "A file of the panels opened so far, one a line, that the run adds to; those never opened are then of all runs.",
        };
        const string Purpose = "Taps at random; fails on an error, a broken text or a screen with no way out.";
        var command = new Command("monkey", Purpose) { taps, seed, star, now, seen };
        command.SetAction(args =>
        {
            var visited = new SortedSet<string>();
            try
            {
                Run(args.GetValue(star), args.GetValue(seed), args.GetValue(taps), args.GetValue(now), visited);
                return 0;
            }
            catch (GameErrorException error)
            {
                // Monkey.Run rethrows whatever goes wrong during play as this type; another
                // exception, from the set-up, passes on once the report is printed.
                Console.Error.WriteLine(error.Message);
                return 1;
            }
            finally
            {
                Report(visited, args.GetValue(seen));
            }
        });
        return command;
    }

    /// <returns>The panels that were opened.</returns>
    /// <summary>Lists the panels opened, and those never opened in this run or, with a file, in any run noted in it.</summary>
    static void Report(SortedSet<string> visited, FileInfo? seen)
    {
        Console.WriteLine($"{visited.Count} panels opened: {string.Join(' ', visited)}");
        // A copy, so that names from the file stay out of the caller's set. If this run opened A
        // and B and the file holds B and C, the file becomes A, B, C, and none of the three is
        // listed as never opened.
        var opened = new SortedSet<string>(visited);
        if (seen is not null)
        {
            if (seen.Exists) opened.UnionWith(File.ReadAllLines(seen.FullName).Where(line => line.Length > 0));
            File.WriteAllLines(seen.FullName, opened);
        }
        var unseen = BaseUI.AllTypes().Select(type => type.Name).Except(opened).Order().ToList();
        string runs = seen is null ? "" : $" in any run noted in {seen.Name}";
        Console.WriteLine($"Never opened{runs} ({unseen.Count}): {string.Join(' ', unseen)}");
    }

    /// <param name="now">The day to play on, UTC+8, such as one inside a festival.</param>
    /// <param name="visited">Gathers the panels that were opened, even when the run fails.</param>
    public static IReadOnlySet<string> Run(int star, int seed, int taps, DateTime? now = null, SortedSet<string>? visited = null)
    {
        var folder = Directory.CreateTempSubdirectory("lantern-monkey-");
        try
        {
            var options = new GameOptions { Seed = seed, DataFolder = folder.FullName, Language = seed % 2 == 0 ? "zh" : "en" };
            if (now is { } day) options = options with { Now = new(day, TimeSpan.FromHours(8)) };
            if (star > 0)
            {
                // The remainder keeps the level from 0 to TopLevel for a seed of 0 or more. This
                // driver is disposed as the block ends, before the next one opens the same folder.
                using var preparing = new GameDriver(options with { Star = star, Delivery = seed % (PreparedDelivery.TopLevel + 1) });
                MonkeySave.Play();
                preparing.Stage.Quit();
            }
            // Disposal runs in reverse, the game before its server, and both before the folder is
            // deleted.
            using var server = new TestServer(now: options.Now.AddMinutes(1));
            using var game = new GameDriver(options with { Server = server, WaitsForGame = false });
            var monkey = new Monkey(game, seed, visited);
            monkey.Run(taps);
            return monkey.Visited;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
