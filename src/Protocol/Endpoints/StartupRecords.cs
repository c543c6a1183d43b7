// The JSON endpoints that the start-up asks.
namespace LanternLane.Protocol;

/// <summary>What most JSON requests begin with.</summary>
public class ClientRequest
{
    public string version = "";
    public string channel = "";
}

public sealed class CheckResponse
{
    public bool succeed;
    public string latest = "";
    public string error = "";
    public string updateURL = "";
    public int errorCode;
}

public sealed class RemoteCfgResponse
{
    public bool succeed;
    public string cfg = "";
    public string error = "";
}

public sealed class RealNameRequest : ClientRequest
{
    public string id = "";
    public string name = "";
    public int time;
}

/// <summary>A minor may play <see cref="gameTime"/> seconds inside a window that is given in Unix seconds.</summary>
public sealed class RealNameResponse
{
    public bool succeed;
    public bool adult;
    public int errcode;
    public int gameTime;
    public int beginTime;
    public int endTime;
    public string error = "";
    public int age;
}

public sealed class ReceiveRedeemCodeResponse
{
    public bool succeed;
    public string code = "";
    public string error = "";
}
