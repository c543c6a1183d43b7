namespace LanternLane.Boot;

/// <summary>Whether this start brings a new content version, whether the player may skip it, and the number to store afterwards.</summary>
public readonly record struct UpdateDecision(bool IsPending, bool IsForced, int LatestVersion)
{
    public static UpdateDecision Make(List<ChannelVersion>? versions, HotUpdateVersion? newest, int storedVersion)
    {
        if (versions is not [.., var last]) return default;
        if (newest is null || storedVersion >= newest.version) return new(false, last.forceUpdate, 0);

        int stored = Math.Max(0, versions.FindIndex(entry => entry.version == storedVersion));
        bool skipsForced = versions.Skip(stored + 1).Any(entry => entry.forceUpdate);
        if (skipsForced) Log.Info("当前版本需要强制更新");
        return new(true, last.forceUpdate || skipsForced, last.version);
    }
}
