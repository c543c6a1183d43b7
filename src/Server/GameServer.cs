using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LanternLane.Server;

/// <summary>The gate, game and update servers behind one HTTP address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    public const int MaxRequestBytes = 4 << 20;

    readonly WebApplication app;
    readonly Action<string> log;
    readonly JsonEndpoints endpoints;
    readonly RpcRouter rpc;
    readonly UpdateFiles updates;
    readonly Throttle unreadableForms;

    GameServer(string dataFolder, ServerSettings settings, TimeProvider clock, Action<string> log, IPEndPoint endpoint)
    {
        this.log = log;
        Realm = new Realm(new Database(dataFolder), settings, clock);
        endpoints = new JsonEndpoints(Realm);
        rpc = new RpcRouter(Realm);
        updates = new UpdateFiles(UpdatesFolder(dataFolder), settings);
        unreadableForms = new Throttle(clock, TimeSpan.FromMinutes(1));

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(endpoint);
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.AddServerHeader = false;
        });
        app = builder.Build();
        app.Run(Answer);
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url => app.Urls.First();

    internal Realm Realm { get; }

    public static string UpdatesFolder(string dataFolder) => Path.Combine(dataFolder, "updates");

    /// <summary>Starts listening; without an <paramref name="endpoint"/>, on a free loopback port.</summary>
    public static async Task<GameServer> Start(
        string dataFolder, ServerSettings settings, TimeProvider clock, Action<string> log, IPEndPoint? endpoint = null)
    {
        var server = new GameServer(dataFolder, settings, clock, log, endpoint ?? new(IPAddress.Loopback, 0));
        try
        {
            await server.app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Lets the requests in flight finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Realm.Database.Dispose();
    }

    async Task Answer(HttpContext http)
    {
        try
        {
            await Route(http);
        }
        catch (Exception error) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            // Only our own wording is logged for a bad request: a parser's message may quote a token.
            (int status, string reason) = error switch
            {
                Refusal refusal => ((int)refusal.Status, refusal.Message),
                BadHttpRequestException bad => (bad.StatusCode, "unreadable or oversized request"),
                FormatException or JsonException or InvalidDataException => (StatusCodes.Status400BadRequest, "malformed request"),
                _ => (StatusCodes.Status500InternalServerError, "internal error"),
            };
            log($"{http.Request.Path}: {reason}{(status == StatusCodes.Status500InternalServerError ? $"\n{error}" : "")}");
            http.Response.StatusCode = status;
            await http.Response.WriteAsync(reason);
        }
    }

    async Task Route(HttpContext http)
    {
        var request = http.Request;
        string path = request.Path.Value ?? "";
        if (HttpMethods.IsGet(request.Method))
        {
            if (path == "/time") await http.Response.WriteAsync(Realm.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString());
            else await updates.Serve(path, http.Response);
            return;
        }
        if (!HttpMethods.IsPost(request.Method) || !request.HasFormContentType) throw Refusal.Malformed("expected a form post");
        if (await ReadForm(http) is not { } form) return;

        string cmd = form["cmd"].ToString(), data = form["data"].ToString();
        string reply;
        if (path is "/gop" or "/op")
        {
            try
            {
                reply = path == "/gop"
                    ? await rpc.AnswerGate(cmd, data, PublicAddress(request), http.Connection.RemoteIpAddress?.ToString() ?? "")
                    : rpc.AnswerGame(cmd, data);
            }
            catch (Exception error) when (error is Refusal or FormatException or JsonException or InvalidDataException)
            {
                // The game shows a refusal that comes as a message; an HTTP error would only make it offer to try again.
                log($"{path}: {(error as Refusal)?.Message ?? "malformed request"}");
                reply = RpcRouter.Told(error as Refusal ?? Refusal.Malformed(""));
            }
        }
        else reply = Realm.Database.InTransaction(() => endpoints.Answer(path, data));
        await http.Response.WriteAsync(reply);
    }

    /// <summary>
    /// Null, with the response sent, for a body that is no readable form. Such bodies come in floods, so only one a minute is logged.
    /// </summary>
    async Task<IFormCollection?> ReadForm(HttpContext http)
    {
        try
        {
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or BadHttpRequestException or FormatException
            && !http.RequestAborted.IsCancellationRequested)
        {
            int status = error is BadHttpRequestException bad ? bad.StatusCode : StatusCodes.Status400BadRequest;
            if (unreadableForms.Note() is { } count) log($"{http.Request.Path}: unreadable or oversized form{(count > 1 ? $" ({count} since the last note)" : "")}");
            http.Response.StatusCode = status;
            await http.Response.WriteAsync("unreadable or oversized form");
            return null;
        }
    }

    Uri PublicAddress(HttpRequest request) =>
        new(Realm.Settings.PublicAddress is "" ? $"{request.Scheme}://{request.Host}" : Realm.Settings.PublicAddress);

    /// <summary>Leaves Ctrl+C and SIGTERM to whoever started the server, which may be the game.</summary>
    sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
