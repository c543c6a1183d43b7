using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev kills</c>: kills the real game at many random moments and checks the save that each kill leaves.</summary>
static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills in all.", DefaultValueFactory = _ => 200 };
        var games = new Option<int>("--games") { Description = "How many games run side by side.", DefaultValueFactory = _ => 6 };
        var command = new Command("kills", "Kills the real game at random moments and checks its save.") { count, games };
        command.SetAction(args => Run(args.GetValue(count), args.GetValue(games)));
        return command;
    }

    /// <summary>
    /// The lunar new year's fairs, Christmas with the board game, the summer's melons and fireflies, and mid-autumn's dice, each with
    /// the machine in the courtyard.
    /// </summary>
    static readonly KillSeries.Aim[] Aims =
    [
        new(new(2027, 2, 8, 12, 0, 0), [nameof(StackTowerPanel), nameof(StackTowerHomePanel), nameof(UISnakeYearMainHome),
            nameof(DragonYearHomePanel), nameof(DropEggMachinePanel)]),
        new(new(2027, 12, 20, 12, 0, 0), [nameof(ChristmasHomePanel), nameof(ChristmasGamePanel), nameof(MonopolyPanel),
            nameof(DropEggMachinePanel), nameof(ChristmasParkourPanel)]),
        new(new(2027, 7, 20, 12, 0, 0), [nameof(CutMelonHomePanel), nameof(CutMelonGamePanel), nameof(FireflyPanel),
            nameof(MonopolyPanel), nameof(DropEggMachinePanel)]),
        new(new(2027, 9, 14, 12, 0, 0), [nameof(MooncakeDicePanel), nameof(MooncakeDiceGamePanel), nameof(MooncakePanel),
            nameof(MonopolyPanel), nameof(DropEggMachinePanel)]),
    ];

    /// <summary>Two games of three play in the panels: a kill there is slower to come, and some fall during the start.</summary>
    static KillSeries.Aim? AimOf(int game) => game % 3 == 0 ? null : Aims[(game - game / 3 - 1) % Aims.Length];

    static int Run(int count, int games)
    {
        var folders = Enumerable.Range(0, games).Select(_ => new LateGameFolder()).ToList();
        // Most games play in the panels of mini-games and festivals, on days when those are open.
        var series = folders.Select((folder, index) => new KillSeries(folder.Path, GameDataManager.Instance.localSaveInterval, AimOf(index))).ToList();
        int begun = 0;
        var threads = series.ConvertAll(one => new Thread(() =>
        {
            while (one.Fault is null && Interlocked.Increment(ref begun) <= count) one.KillOnce();
            if (one.Fault is null) one.CheckLastStart();
        }));
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        foreach (var (one, folder) in series.Zip(folders))
        {
            if (one.Fault is null) folder.Dispose();
            else Console.Error.WriteLine($"{folder.Path}: {one.Fault}");
        }
        int faults = series.Count(one => one.Fault is not null);
        Console.WriteLine($"{series.Sum(one => one.Kills)} kills, {series.Sum(one => one.KillsInPlay)} of them in play, "
            + $"{series.Sum(one => one.KillsInPanels)} of those in a mini-game or festival panel; "
            + $"the oldest save was {series.Max(one => one.OldestSave):0.00} s old; {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
