using System.CommandLine;

namespace LanternLane.Dev;

/// <summary>One measured figure.</summary>
readonly record struct Figure(string Name, double Value, string Unit);

/// <summary>`./dev bench`: runs the benchmarks and prints one "name value unit" line for each figure.</summary>
static class BenchCommand
{
    /// <summary>Its figures have limits and go by their bare names. It runs first, to meet code that has never run.</summary>
    const string Headline = "game";

    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        [Headline] = GameBench.Run,
        ["sprites"] = SpriteBench.Run,
        ["start"] = StartBench.Run,
        ["save"] = SaveBench.Run,
        ["art"] = ArtBench.Run,
        ["restaurant"] = RestaurantBench.Run,
        ["town"] = RestaurantBench.RunTown,
        ["large"] = RestaurantBench.RunLarge,
        ["fusion"] = FusionBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["scene"] = SceneBench.Run,
        ["snake"] = SnakeBench.Run,
        ["water"] = WaterBench.Run,
        ["capsules"] = ArcadeBench.RunCapsules,
        ["mining"] = ArcadeBench.RunMining,
        ["dragon"] = DragonBench.Run,
        ["runner"] = RunnerBench.Run,
        ["tower"] = TowerBench.Run,
        ["headless"] = HeadlessBench.Run,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all of them without any." };
        names.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var command = new Command("bench", "Measure frame times and allocation.") { names };
        command.SetAction(given =>
        {
            foreach (string name in given.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. Benchmarks.Keys])
            {
                string prefix = name == Headline ? "" : name + ".";
                foreach (var figure in Benchmarks[name]()) Console.WriteLine($"{prefix}{figure.Name} {figure.Value:0.###} {figure.Unit}");
            }
        });
        return command;
    }
}
