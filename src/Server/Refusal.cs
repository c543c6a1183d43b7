using System.Net;

namespace LanternLane.Server;

/// <summary>
/// Ends a request and undoes its changes. The message is sent and logged, so it never quotes the request. An RPC post is answered
/// with the message as a "show_error" line, which the game shows; any other request with the HTTP error.
/// </summary>
sealed class Refusal(HttpStatusCode status, string message, string? told = null) : Exception(message)
{
    public HttpStatusCode Status => status;

    /// <summary>What the player is shown, in both languages.</summary>
    public string Told => told ?? RefusalWords.Unreadable;

    public static Refusal Malformed(string reason) => new(HttpStatusCode.BadRequest, reason);

    public static Refusal BadToken() => new(HttpStatusCode.Unauthorized, "invalid or expired token", RefusalWords.SessionRunOut);

    public static Refusal NotFound() => new(HttpStatusCode.NotFound, "not found");

    /// <summary>A refusal that the player can do something about.</summary>
    public static Refusal Tell(string reason, string told) => new(HttpStatusCode.Forbidden, reason, told);
}
