using System.Net;

namespace LanternLane.Server;

/// <summary>
/// Ends a request with an HTTP error and undoes its changes. The message is sent and logged, so it never quotes the request.
/// </summary>
sealed class Refusal(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public static Refusal Malformed(string reason) => new(HttpStatusCode.BadRequest, reason);

    public static Refusal BadToken() => new(HttpStatusCode.Unauthorized, "invalid or expired token");

    public static Refusal NotFound() => new(HttpStatusCode.NotFound, "not found");
}
