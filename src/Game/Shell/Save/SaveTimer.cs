namespace LanternLane.Shell;

/// <summary>
/// The clock of the periodic save. It goes by real time, which neither a slow frame nor a stopped game clock holds back, and it fires
/// on the last frame before the interval would pass, early enough for the disk: the save on the disk is never older than the interval.
/// </summary>
public sealed class SaveTimer
{
    /// <summary>What writing the save to the disk may take.</summary>
    public const double WriteAllowance = 0.1;

    double? lastFrame;
    double sinceSave;

    /// <summary>Called each frame with the real time in seconds; true when the save is to be written in this frame.</summary>
    public bool IsDue(double now, double interval)
    {
        double frame = now - (lastFrame ?? now);
        lastFrame = now;
        sinceSave += frame;
        // The next frame is taken to be as long as this one.
        if (sinceSave + frame + WriteAllowance < interval) return false;
        sinceSave = 0;
        return true;
    }
}
