using System.Net;
using LanternLane.Server;

namespace LanternLane.Dev;

/// <summary>The real server on a loopback port and a temporary folder. The games that play on it share its clock.</summary>
public sealed class TestServer : IDisposable
{
    GameServer? server;

    public TestServer(Func<ServerSettings, ServerSettings>? change = null, DateTimeOffset? now = null)
    {
        var usual = ServerSettings.Load() with { AllowStandInSignIn = true };
        Settings = change?.Invoke(usual) ?? usual;
        Clock = new TestClock(now ?? new GameOptions().Now);
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("lantern-server-").FullName;
    public TestClock Clock { get; }
    public string Url { get; private set; } = "";

    /// <summary>A change counts from the next <see cref="Start"/>.</summary>
    public ServerSettings Settings { get; set; }

    public GameServer Running => server ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Starts the server afresh, at the address that it had before.</summary>
    public void Start()
    {
        Stop();
        var endpoint = new IPEndPoint(IPAddress.Loopback, Url == "" ? 0 : new Uri(Url).Port);
        server = Task.Run(() => GameServer.Start(Folder, Settings, Clock, Log.Warning, endpoint)).Result;
        Url = server.Url;
    }

    public void Stop()
    {
        if (server is { } running) Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        server = null;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
