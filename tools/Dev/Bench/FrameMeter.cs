/*
 * Plays the current stage frame by frame in a window with sync off, and turns the timings into
 * figures. Read discards a warm-up, then records each Step: the stage's own step is the logic
 * time, and that with the drawing is the whole. A stage must be current before Step or Read is
 * called, as the meter owns only its window.
 */
using System.Diagnostics;
using LanternLane.Desktop;

namespace LanternLane.Dev;

/// <summary>Times frames of whatever is on the current stage, in a real window.</summary>
sealed class FrameMeter : IDisposable
{
    public const int Height = 960;

    const int WarmUpFrames = 120, UsualFrames = 300;

    readonly GameWindow window;

    public FrameMeter(int height = Height)
    {
        window = new GameWindow(height);
        window.DisableSync();
    }

    /// <summary>Milliseconds a frame, and the bytes that one allocates on average.</summary>
    public readonly record struct Reading(double Median, double P95, double Worst, double Logic, double Bytes);

    /// <summary>The usual figures, from a window of their own.</summary>
    public static Figure[] Measure(int height = Height)
    {
        using var meter = new FrameMeter(height);
        var reading = meter.Read(UsualFrames);
        return
        [
            new("frame_median", reading.Median, "ms"),
            new("frame_p95", reading.P95, "ms"),
            new("logic_mean", reading.Logic, "ms"),
            new("allocated", reading.Bytes, "B/frame"),
        ];
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public void Draw() => window.Draw();

    public Reading Read(int frames)
    {
        for (int frame = 0; frame < WarmUpFrames; frame++) Step();
        double[] times = new double[frames];
        double logic = 0;
        // Read after the array of times is made, so that the array is not counted. The counter
        // covers this thread alone.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            var step = Step();
            times[frame] = step.Whole;
            logic += step.Logic;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        // Of 300 sorted times, index 150 is the median, 285 the 95th percentile and 299 the worst.
        // At least one frame is needed, since an empty array has none of these.
        return new(times[frames / 2], times[frames * 95 / 100], times[^1], logic / frames, allocated / (double)frames);
    }

    /// <summary>Runs and draws one frame of a sixtieth of a second.</summary>
    public (double Logic, double Whole) Step()
    {
        // The stage and a TestClock move by the same sixtieth, however long the frame really
        // takes. Any other clock is left alone.
        const float Seconds = 1 / 60f;
        (Stage.Current.Host.Clock as TestClock)?.Advance(TimeSpan.FromSeconds(Seconds));
        long start = Stopwatch.GetTimestamp();
        Stage.Current.Step(Seconds);
        double logic = MillisecondsSince(start);
        Draw();
        return (logic, MillisecondsSince(start));
    }

    public void Dispose() => window.Dispose();
}
