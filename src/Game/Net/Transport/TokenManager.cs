namespace LanternLane.Network;

/// <summary>Signs the tokens of the RPC channel by the game clock, and keeps the session token while it is valid.</summary>
public sealed class TokenManager : Singleton<TokenManager>
{
    static SessionToken? current;

    static int Now => GameTime.DateTimeToTimeStamp(GameTime.UtcNow);

    public string MakeToken(string OpenId, int Gate, int GameId, int pid, out int TokenExp)
    {
        current = new(TokenExp = Now + Tokens.LifetimeSeconds, OpenId, Gate, GameId, pid);
        return current.Sign(Net.Keys.tokenSalt);
    }

    public string MakeLoginToken(string OpenId, out int TokenExp) =>
        new LoginToken(TokenExp = Now + Tokens.LifetimeSeconds, OpenId).Sign(Net.Keys.tokenSalt);

    /// <summary>An expired token is renewed for the identity that it was made for; only <see cref="ClearToken"/> changes that.</summary>
    public string GetToken() => current switch
    {
        null => MakeToken(Net.m_openid, Net.instance.gate, Net.instance.gameid, Net.instance.pid, out _),
        _ when current.Expiry < Now => MakeToken(current.OpenId, current.Gate, current.GameId, current.Pid, out _),
        _ => current.Sign(Net.Keys.tokenSalt),
    };

    public void ClearToken() => current = null;
}
