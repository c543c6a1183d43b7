/*
 * Routes RPC replies to handlers by their cmd. The constructor subscribes to the message bus, and
 * the ListenTo methods then fill RpcMsgFuncs through On. OnRpcMessage logs a reply without its
 * secret fields before it looks up the handler.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Network;

/// <summary>The one receiver of the server's RPC replies: a handler for each command, in partial files by subject.</summary>
public sealed partial class Model : Singleton<Model>
{
    static readonly string[] SecretFields = ["passwd", "openid", "token"];

    readonly Dictionary<string, Action<ProtoBase>> RpcMsgFuncs = [];

    public Model()
    {
        Msg.OnRpcMessage.Add(OnRpcMessage);
        ListenToLogin();
        ListenToArchive();
        ListenToMail();
        ListenToCommon();
        SDKManager.Instance.RegistGetPidProc(() => player.pid);
    }

    public Player player { get; } = new();

    static GameData Save => GameData.Instance;

    public void OnDayRefresh() => Save.IncruCount(Counter.LoginDays, 1);

    public void ResitMsgListener(string cmd, Action<ProtoBase> dealDelegate)
    {
        // The first handler for a command stays; a second is logged and dropped.
        if (!RpcMsgFuncs.TryAdd(cmd, dealDelegate)) Log.Error($"[MODEL] AddMsgListener failed , repeat regist, cmd :{cmd}");
    }

    public override void Destroy()
    {
        StopMail();
        base.Destroy();
    }

    static void Trace(string message)
    {
        if (SDKAdapter.IsDebug) Log.Info(message);
    }

    static string WithoutSecrets(ProtoBase reply)
    {
        // The fields are removed from a JSON copy, so the handler still receives the reply with
        // its token.
        var fields = JsonNode.Parse(WireJson.Write(reply))!.AsObject();
        foreach (string secret in SecretFields) fields.Remove(secret);
        return fields.ToJsonString();
    }

    /// <summary>
    /// An empty T is built just to read its cmd, so a reply type must set cmd without arguments.
    /// The cast relies on that cmd arriving only with a T.
    /// </summary>
    void On<T>(Action<T> handle) where T : ProtoBase, new() => ResitMsgListener(new T().cmd, reply => handle((T)reply));

    void OnRpcMessage(ProtoBase reply)
    {
        Log.Info($"Recv rpc msg : {WithoutSecrets(reply)}");
        if (RpcMsgFuncs.TryGetValue(reply.cmd, out var handle)) handle(reply);
        else Log.Warning($"Rpc msg not found : {reply.cmd}");
    }
}
