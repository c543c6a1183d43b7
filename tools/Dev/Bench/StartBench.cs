namespace LanternLane.Dev;

/// <summary>Starts the real executable for a new player, and times its window and its restaurant.</summary>
static class StartBench
{
    const int Runs = 3;

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("lantern-start-");
        var first = Start(folder.FullName);
        var warm = Median(folder.FullName);
        folder.Delete(recursive: true);
        return [new("first_restaurant", first.Restaurant, "s"), new("window", warm.Window, "s"), new("restaurant", warm.Restaurant, "s")];
    }

    /// <summary>The seconds that the middle one of a few starts took.</summary>
    public static (double Window, double Restaurant) Median(string folder) =>
        Enumerable.Range(0, Runs).Select(_ => Start(folder)).OrderBy(run => run.Restaurant).ElementAt(Runs / 2);

    static (double Window, double Restaurant) Start(string folder)
    {
        using var game = new RealGame(folder);
        return (game.AwaitLine(Desktop.DesktopApp.WindowShown).TotalSeconds, game.AwaitLine(TitleCurtain.GameShown).TotalSeconds);
    }
}
