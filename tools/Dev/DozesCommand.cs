/*
 * Runs the game for a stretch of play and prints a table of how often each worker dozed and held
 * up the house. Run has two ways to play: a prepared save left to its staff when a star is given,
 * or a new game tapped by a scripted player. In both a DozeRecord does the counting and Print sets
 * it out.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev dozes</c>: how often each worker dozes over an hour of play, and how often the house waits on a dozer.</summary>
static class DozesCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", DefaultValueFactory = _ => 1 };
        // Has no default, so it arrives as null when left out, and Run then plays a new game.
        var star = new Option<int?>("--star") { Description = "A prepared save left to its staff; a new game played by taps unless given." };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 60 };
        var command = new Command("dozes", "Counts each worker's dozes, and those that held up service, over an hour of play.") { seed, star, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(star), given.GetValue(minutes)));
        return command;
    }

    static int Run(int seed, int? star, int minutes)
    {
        var length = TimeSpan.FromMinutes(minutes);
        if (star is { } prepared)
        {
            using var game = new GameDriver(new() { Star = prepared, Seed = seed });
            var start = game.Clock.GetUtcNow();
            // Made before the play starts, because the record hooks itself into the game's frames
            // and sees only those that follow. Its time is counted from here, to match the length
            // that Print divides by.
            var record = new DozeRecord(game, () => game.Clock.GetUtcNow() - start);
            long gold = GameData.Instance.GetGold();
            game.Wait((float)length.TotalSeconds, frameSeconds: 0.1f);
            // The gold is the net change over the run, so whatever was spent in it lowers the
            // figure.
            Print(record, length, $"star {prepared}, seed {seed}, no taps, {(GameData.Instance.GetGold() - gold) / length.TotalMinutes:N0} gold a minute");
        }
        else
        {
            using var game = new GameDriver(new() { Seed = seed });
            var player = new ScriptedPlayer(game);
            var record = new DozeRecord(game, () => player.PlayTime);
            player.PlayFor(length);
            Print(record, length, $"new game, seed {seed}, star {LevelManager.Instance.StarLevel} at the end");
        }
        return 0;
    }

    /// <summary>
    /// Names for the printed table; a type missing here is printed under its enum name.
    /// </summary>
    static readonly Dictionary<StaffType, string> Names = new()
    {
        [StaffType.服务员] = "waiter",
        [StaffType.端锅服务员] = "pot waiter",
        [StaffType.收银员] = "cashier",
        [StaffType.厨师] = "cook",
        [StaffType.墩子] = "chopper",
        [StaffType.配菜] = "prep hand",
        [StaffType.洗碗] = "washer",
        [StaffType.迎宾] = "usher",
        [StaffType.大堂经理] = "manager",
        [StaffType.主厨] = "head cook",
        [StaffType.扫地] = "sweeper",
    };

    static void Print(DozeRecord record, TimeSpan length, string what)
    {
        // A frame counts once here however many dozers are named in it, so the workers' own
        // seconds may add up to more.
        Console.WriteLine($"{what}: {record.HoldUpSeconds:F0} s held up in all");
        Console.WriteLine("  id type        since  dozes  per hour  held up  seconds");
        foreach (var worker in record.Workers)
        {
            // The rate runs from when the worker was first seen, not from the start: 6 dozes by
            // one first seen at minute 20 of 60 make 9.0 per hour, not 6.0.
            double hours = (length - worker.Since).TotalHours;
            Console.WriteLine($"  {worker.Id,2} {Names.GetValueOrDefault(worker.Type, worker.Type.ToString()),-10} {worker.Since.TotalMinutes,5:F1} {worker.Dozes,6} {worker.Dozes / hours,9:F1} "
                + $"{worker.HeldUp,8} {worker.HeldUpSeconds,8:F0}");
        }
    }
}
