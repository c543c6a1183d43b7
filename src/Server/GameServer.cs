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

    GameServer(string dataFolder, ServerSettings settings, TimeProvider clock, Action<string> log, IPEndPoint endpoint)
    {
        this.log = log;
        Realm = new Realm(new Database(dataFolder), settings, clock);
        endpoints = new JsonEndpoints(Realm);
        rpc = new RpcRouter(Realm);
        updates = new UpdateFiles(UpdatesFolder(dataFolder), settings);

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

        var form = await request.ReadFormAsync();
        string cmd = form["cmd"].ToString(), data = form["data"].ToString();
        await http.Response.WriteAsync(Realm.Database.InTransaction(() => path switch
        {
            "/gop" => rpc.AnswerGate(cmd, data, PublicAddress(request)),
            "/op" => rpc.AnswerGame(cmd, data),
            _ => endpoints.Answer(path, data),
        }));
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
