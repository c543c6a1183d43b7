using System.Diagnostics;

namespace LanternLane.Desktop;

/// <summary>Sleeps out the rest of each frame, and measures how long frames take.</summary>
sealed class FramePacer
{
    /// <summary>Aiming a little high lets a display that runs at the target rate set the pace, so that the two never beat.</summary>
    const double Lead = 0.5;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart;
    double due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(int targetRate)
    {
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, due + (targetRate > 0 ? 1 / (targetRate + Lead) : 0));
        if (due > now) SDL.SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));

        double before = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return (float)(frameStart - before);
    }
}
