// The two version documents. Field names are their JSON keys.
namespace LanternLane.Boot;

/// <summary>The released content versions of every channel.</summary>
public sealed class VersionConfigData
{
    public const string FileName = "QX_version_config.json";

    public List<ChannelData> channels = [];

    /// <summary>Oldest first; empty for an unknown channel.</summary>
    public List<ChannelVersion> VersionsOf(string channelName) =>
        channels.Find(channel => channel.channelName == channelName)?.versions ?? [];
}

public sealed class ChannelData
{
    public string channelName = "";
    public List<ChannelVersion> versions = [];
}

public sealed class ChannelVersion
{
    public int version;

    /// <summary>A player below this version may not skip the update.</summary>
    public bool forceUpdate;
}

/// <summary>A channel's newest content version, with its download size as text.</summary>
public sealed class HotUpdateVersion
{
    public const string FileName = "version.json";

    public int version;
    public string size = "";
}

public static class ChannelInfo
{
    public static string channel => Device.Channel;
}
