using System.Text.Json;

namespace LanternLane.Network;

/// <summary>The link to the game server. This file holds the envelope of its JSON endpoints.</summary>
public sealed partial class Net : MonoSingleton<Net>
{
    const float JsonTimeout = 5;

    public static Net instance => Instance;

    /// <summary>False where a tool or test runs the game without a server. Nothing is sent then, and nothing fails.</summary>
    public static bool HasServer => Device.ServerUrl != "";

    internal static WireKeys Keys => Settings.Read<WireKeys>("wire-keys");

    /// <summary>The base address of the JSON endpoints, without a trailing slash.</summary>
    public string m_url => Device.ServerUrl;

    public string m_channel => Device.Channel;

    /// <summary>The channel login token that the archive endpoints take; not the token of the RPC channel.</summary>
    public string? m_token { get; set; }

    /// <inheritdoc cref="AppVersion.ToNumber"/>
    public static long ToVersion(string? version) => AppVersion.ToNumber(version);

    /// <summary>The message for the error code of a refused version check.</summary>
    public static string GetTip(int code, string errorMsg) => code switch
    {
        VersionError.UnknownChannel => LocalizationManager.GetString(8483),
        VersionError.Maintenance => LocalizationManager.GetString(8482),
        _ => errorMsg,
    };

    public static string Encode(object info) => CustomCryptograph.Encrypt(WireJson.Write(info), Keys.jsonKey);

    public static T? Decode<T>(string msg) where T : class
    {
        try
        {
            return WireJson.Read<T>(CustomCryptograph.Decrypt(msg, Keys.jsonKey));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            // The body is left out: it may hold a token under a mere XOR.
            Log.Error($"Unreadable {typeof(T).Name} of {msg.Length} characters\n{error.Message}");
            return null;
        }
    }

    Task<T> Post<T>(string path, object info) where T : class
    {
        var task = new Task<T>();
        if (info is ClientRequest stamped) (stamped.version, stamped.channel) = (Device.AppVersion, m_channel);
        if (!HasServer)
        {
            task.Complete();
            return task;
        }
        var request = WebRequest.Post(m_url + path, [new("data", Encode(info))], JsonTimeout);
        request.Then(() =>
        {
            if (request.Error is null) task.result = Decode<T>(request.Text);
            else Log.Error($"{path}: {request.Error}");
            task.Complete();
        });
        return task;
    }

    /// <summary>A call of an endpoint, for a routine to wait on. The result stays null when the request or its decoding failed.</summary>
    public sealed class Task<T> : Operation where T : class
    {
        public T? result { get; internal set; }
    }
}
