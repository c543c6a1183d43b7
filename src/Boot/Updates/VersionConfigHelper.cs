/*
 * Keeps one parsed configuration in a static field for its two queries, which return empty lists
 * while nothing has been read.
 */
using System.Text.Json;

namespace LanternLane.Boot;

/// <summary>Reads a version configuration from a file, for tools. The first one read stays until it is reloaded.</summary>
public static class VersionConfigHelper
{
    static VersionConfigData? configData;

    public static void Initialize(string jsonPath)
    {
        try
        {
            // The file is read only while the field is null, so a second call with another path
            // changes nothing.
            configData ??= Json.Read<VersionConfigData>(File.ReadAllText(jsonPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{jsonPath} cannot be read: {error.Message}");
        }
    }

    public static void ReloadConfig(string jsonPath)
    {
        // Cleared first so that Initialize reads again; if that fails, the old configuration is
        // gone too.
        configData = null;
        Initialize(jsonPath);
    }

    public static List<string> GetAllChannelNames() => configData?.channels.ConvertAll(channel => channel.channelName) ?? [];

    public static List<ChannelVersion> GetChannelVersions(string channelName) => configData?.VersionsOf(channelName) ?? [];
}
