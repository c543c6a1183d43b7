using System.Text.Json;

namespace LanternLane.Protocol;

/// <summary>A message of the RPC channel. Class and field names are the names on the wire.</summary>
public class ProtoBase
{
    const string ReplyPrefix = "res_";

    static readonly Dictionary<string, Type> Replies = typeof(ProtoBase).Assembly.GetExportedTypes()
        .Where(type => type.Name.StartsWith(ReplyPrefix, StringComparison.Ordinal))
        .ToDictionary(type => type.Name[ReplyPrefix.Length..]);

    /// <summary>The command: the class name without its "req_" or "res_".</summary>
    public string cmd;

    public ProtoBase() => cmd = GetType() == typeof(ProtoBase) ? "" : GetType().Name[ReplyPrefix.Length..];

    public static IReadOnlyCollection<string> ReplyCommands => Replies.Keys;

    /// <summary>The reply in one line of a reply body, or null, with the reason passed to <paramref name="log"/>.</summary>
    /// <exception cref="JsonException">The line is not a JSON object.</exception>
    public static ProtoBase? Decode(string json, Action<string> log)
    {
        string cmd = WireJson.Read<ProtoBase>(json).cmd;
        if (!Replies.TryGetValue(cmd, out var type))
        {
            log("proto Decode failed , cmd :" + cmd);
            return null;
        }
        try
        {
            return (ProtoBase)WireJson.Read(json, type);
        }
        catch (JsonException error)
        {
            // The line itself may hold an openid.
            log($"proto Unserialize failed , msg : {cmd} at {error.Path}");
            return null;
        }
    }
}

/// <summary>A request, with the fields that the channel stamps on each one.</summary>
public abstract class ReqProtoBase : ProtoBase
{
    public string token = "";
    public int exp;
    public int pid;
    public string login_state = "";
    public int login_time;
    public string channel = "";
    public string version = "";
}
