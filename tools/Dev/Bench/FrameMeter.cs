using System.Diagnostics;
using LanternLane.Desktop;

namespace LanternLane.Dev;

/// <summary>Measures whatever is on the current stage, in a real window of 540 x 960.</summary>
static class FrameMeter
{
    const int WarmUpFrames = 240, Frames = 400;

    public static Figure[] Measure()
    {
        using var window = new GameWindow(height: 960);
        window.DisableSync();
        double[] logic = new double[Frames], whole = new double[Frames];
        long allocated = 0;
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0) allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Stage.Current.Step(1 / 60f);
            if (frame >= 0) logic[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw();
            if (frame >= 0) whole[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(logic);
        Array.Sort(whole);
        return
        [
            new("frame_median", whole[Frames / 2], "ms"),
            new("frame_p95", whole[Frames * 95 / 100], "ms"),
            new("logic_median", logic[Frames / 2], "ms"),
            new("allocated", allocated / (double)Frames, "B/frame"),
        ];
    }
}
