using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>Starts the real executable and times its window and its restaurant by the lines in its log.</summary>
static class StartBench
{
    const int Runs = 3;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Run()
    {
        string folder = Directory.CreateTempSubdirectory("lantern-start-").FullName;
        try
        {
            var first = Start(folder);
            var warm = Enumerable.Range(0, Runs).Select(_ => Start(folder)).ToList();
            return
            [
                new("first_restaurant", first.Restaurant, "s"),
                new("window", warm.Select(run => run.Window).Order().ElementAt(Runs / 2), "s"),
                new("restaurant", warm.Select(run => run.Restaurant).Order().ElementAt(Runs / 2), "s"),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static (double Window, double Restaurant) Start(string folder)
    {
        foreach (string old in LogsIn(folder)) File.Delete(old);
        string executable = Path.Combine(AppContext.BaseDirectory, "../../Desktop/release/LanternLane.Desktop.dll");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [executable, "--data", folder]);
        try
        {
            return (SecondsUntil(Desktop.DesktopApp.WindowShown), SecondsUntil(TitleCurtain.GameShown));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double SecondsUntil(string line)
        {
            while (!LogsIn(folder).Any(log => Read(log).Contains(line)))
            {
                if (game.HasExited || watch.Elapsed > Patience) throw new TimeoutException($"The game never logged \"{line}\"");
                Thread.Sleep(10);
            }
            return watch.Elapsed.TotalSeconds;
        }
    }

    static string[] LogsIn(string folder) => Directory.GetFiles(folder, "*.log", SearchOption.AllDirectories);

    static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
