/*
 * Yields its figures in two parts: from a game driven inside this process, then from the real
 * executable on a late-game folder. One game, one meter and one panel tour serve the first part,
 * so each reading starts from the state that the one before it left. The order therefore matters:
 * steady frames, new floors, first openings of panels, speed without the meter, and last the hour
 * of memory readings.
 */
using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>
/// The figures that have limits, all on a star-15 save with a full house, the delivery service open and, in this process, every
/// festival open at once.
/// </summary>
static class GameBench
{
    const int Frames = 1200, HeadlessSeconds = 300;
    const int MinutesInHour = 60;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Both parts are lazy, so the executable starts only once the first part has been read to its
    /// end and its game and window are disposed.
    /// </summary>
    public static IEnumerable<Figure> Run() => InThisProcess().Concat(InRealProcess());

    static IEnumerable<Figure> InThisProcess()
    {
        using var game = new GameDriver(LateGameFolder.Options with { AllFestivals = true });
        // As the executable does.
        Desktop.CodeWarmer.Start(typeof(Stage).Assembly);
        Desktop.CodeWarmer.Start(typeof(BaseUI).Assembly);
        using var meter = new FrameMeter();
        BusyHouse.Fill(game);
        RestaurantBench.ShowHall(game);

        var frames = meter.Read(Frames);
        yield return new("logic_ms", frames.Logic, "ms");
        yield return new("frame_p95_ms", frames.P95, "ms");
        yield return new("frame_worst_ms", frames.Worst, "ms");
        yield return new("alloc_bytes_per_frame", frames.Bytes, "B");
        yield return new("floor_first_view_ms", SlowestFrameOnNewFloors(game, meter), "ms");

        var tour = new PanelTour(game, meter);
        foreach (string panel in PanelTour.Panels) tour.Visit(panel);
        var slowest = tour.Openings.MaxBy(opening => opening.Value);
        yield return new("panel_open_ms", slowest.Value, $"ms ({slowest.Key}, the slowest of {tour.Openings.Count}: {tour.CostOf(slowest.Key)})");

        // Game seconds over real ones: 300 that take 10 give a speed of 30.
        long start = Stopwatch.GetTimestamp();
        game.Wait(HeadlessSeconds);
        yield return new("headless_speed", HeadlessSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds, "x");

        var hour = MemoryOverAnHour(game, meter, tour);
        yield return new("rss_mb", hour.Held.Max(), "MB");
        const string Compared = "the last minutes of the hour over the same of its second third, each after a full collection";
        yield return new("rss_growth_mb", hour.Late.Resident - hour.Middle.Resident, $"MB ({Compared})");
        yield return new("heap_growth_mb", hour.Late.Managed - hour.Middle.Managed, "MB (the live managed objects, likewise)");
    }

    static double SlowestFrameOnNewFloors(GameDriver game, FrameMeter meter)
    {
        const int FramesOfTravel = 50;
        double slowest = 0;
        // Locked regions are left out. Each of the others gets 50 frames from the moment the
        // camera is sent there, and the slowest single frame of them all is the result.
        foreach (var region in Enum.GetValues<RestaurantRegion>().Where(region => GameData.Instance.GetRegionUnlock((int)region)))
        {
            CameraController.Instance.SwitchVcamByRegion(region);
            for (int frame = 0; frame < FramesOfTravel; frame++) slowest = Math.Max(slowest, meter.Step().Whole);
        }
        // The readings that follow are taken with the camera back at the hall.
        RestaurantBench.ShowHall(game);
        return slowest;
    }

    /// <summary>What the process holds after a full collection, in megabytes: all of its memory, and its live managed objects.</summary>
    readonly record struct Settled(double Resident, double Managed);

    /// <summary>
    /// The resident memory after each minute, and what is left after a full collection in the last minutes of the second third and
    /// of the last, when the panels have come round two and three times. Only some frames are drawn.
    /// </summary>
    static (List<double> Held, Settled Middle, Settled Late) MemoryOverAnHour(GameDriver game, FrameMeter meter, PanelTour tour)
    {
        const int Rounds = 3, DrawsPerMinute = 12, SettledMinutes = 5, Third = MinutesInHour / Rounds;
        string[] panels = [.. PanelTour.Panels];
        // Counts visits over the whole hour, and its remainder by the number of panels picks the
        // next one. With 40 panels the target is 3 * 40 * minute / 60, so two visits a minute and
        // three full rounds by minute 60.
        int visited = 0;
        List<double> held = [];
        List<Settled> middle = [], late = [];
        for (int minute = 1; minute <= MinutesInHour; minute++)
        {
            while (visited < Rounds * panels.Length * minute / MinutesInHour) tour.Visit(panels[visited++ % panels.Length]);
            for (int draw = 0; draw < DrawsPerMinute; draw++)
            {
                // Twelve waits of 5 game seconds make up the minute, with one drawing after each.
                game.Wait(60f / DrawsPerMinute, frameSeconds: 0.1f);
                meter.Draw();
            }
            // Read before this minute's full collection, so that garbage not yet collected counts
            // towards the peak.
            held.Add(Environment.WorkingSet / Megabyte);
            // True in minutes 16 to 20, 36 to 40 and 56 to 60. The next line drops the first five
            // and sends the others to middle and late, five readings each.
            bool endOfThird = (minute - 1) % Third >= Third - SettledMinutes;
            if (endOfThird && minute > Third) (minute > 2 * Third ? late : middle).Add(AfterFullCollection());
        }
        return (held, Mean(middle), Mean(late));
    }

    static Settled AfterFullCollection()
    {
        // The first collection finds dead objects that have finalizers, the wait lets those run,
        // and the second collection can then free the objects themselves.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new(Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
    }

    /// <summary>
    /// Needs at least one reading, since Average throws on an empty list.
    /// </summary>
    static Settled Mean(List<Settled> readings) => new(readings.Average(one => one.Resident), readings.Average(one => one.Managed));

    static IEnumerable<Figure> InRealProcess()
    {
        using var folder = new LateGameFolder();
        // StartBench gives seconds, hence the 1000. Its starts use this same folder, before the
        // game below does.
        yield return new("start_to_game_ms", StartBench.Median(folder.Path).Restaurant * 1000, "ms");

        using var game = new RealGame(folder.Path);
        game.AwaitLine(TitleCurtain.GameShown);
        Thread.Sleep(TimeSpan.FromSeconds(6));
        // Process keeps the figures it has read, so without this the working set could be an old
        // one.
        game.Process.Refresh();
        yield return new("rss_executable_mb", game.Process.WorkingSet64 / Megabyte, "MB");
        // Comes last because it takes the window off the screen and does not put it back.
        if (OperatingSystem.IsLinux()) yield return new("minimised_cpu_percent", MinimisedLoad(game.Process) * 100, "%");
    }

    static double MinimisedLoad(Process game)
    {
        // Taking the window off the screen is how a window manager minimises it.
        Process.Start("xdotool", ["search", "--onlyvisible", "--name", "^Lantern Lane$", "windowunmap"]).WaitForExit();
        Thread.Sleep(TimeSpan.FromSeconds(4));
        // The share is processor time over real time: 0.2 seconds used in the 10 watched give
        // 0.02, which the caller shows as 2 percent. Several busy threads can take it above 1.
        var (watched, before) = (TimeSpan.FromSeconds(10), game.TotalProcessorTime);
        Thread.Sleep(watched);
        return (game.TotalProcessorTime - before) / watched;
    }
}
