namespace LanternLane.Protocol;

/// <summary>The token of a gate message: "digest:expiry:openid".</summary>
public sealed record LoginToken(int Expiry, string OpenId)
{
    public string Sign(string salt) => Tokens.Sign($"{Expiry}:{OpenId}", salt);

    /// <summary>Null for a token that is malformed, forged or expired.</summary>
    public static LoginToken? Verify(string text, string salt, int now) =>
        Tokens.Verify(text, salt, now, out int expiry) is [var openId] ? new(expiry, openId) : null;
}

/// <summary>The token of a game-server message: "digest:expiry:openid:gate:gameid:pid".</summary>
public sealed record SessionToken(int Expiry, string OpenId, int Gate, int GameId, int Pid)
{
    public string Sign(string salt) => Tokens.Sign($"{Expiry}:{OpenId}:{Gate}:{GameId}:{Pid}", salt);

    /// <summary>Null for a token that is malformed, forged or expired.</summary>
    public static SessionToken? Verify(string text, string salt, int now) =>
        Tokens.Verify(text, salt, now, out int expiry) is [var openId, var gateText, var gameText, var pidText]
        && int.TryParse(gateText, out int gate) && int.TryParse(gameText, out int gameId) && int.TryParse(pidText, out int pid)
            ? new(expiry, openId, gate, gameId, pid)
            : null;
}

/// <summary>What the two kinds of token share: colon-separated fields behind the MD5 of those fields and a salt.</summary>
public static class Tokens
{
    public const int LifetimeSeconds = 3600;

    /// <summary>How far ahead of the server's clock a game's clock may run. A token that lasts longer than that is refused.</summary>
    public const int ClockSlackSeconds = 300;

    internal static string Sign(string fields, string salt) => $"{CryptographHelper.Md5String($"{fields}:{salt}")}:{fields}";

    /// <summary>The fields after the expiry, or none.</summary>
    internal static string[] Verify(string text, string salt, int now, out int expiry)
    {
        expiry = 0;
        if (text.Split(':', 2) is not [_, var signed] || !CryptographHelper.SecretsEqual(Sign(signed, salt), text)) return [];
        var fields = signed.Split(':');
        return int.TryParse(fields[0], out expiry) && expiry >= now && expiry <= (long)now + LifetimeSeconds + ClockSlackSeconds
            ? fields[1..]
            : [];
    }
}
