namespace LanternLane.Protocol;

/// <summary>The settings that game and server must share. The two keys only scramble; they do not encrypt.</summary>
public sealed class WireKeys
{
    public string jsonKey = "";
    public string rpcKey = "";
    public string tokenSalt = "";
    public string tokenLoginPassword = "";
}
