using LanternLane.Server;
using Microsoft.Data.Sqlite;

namespace LanternLane.Desktop;

/// <summary>The game's own server, on a loopback port and in a folder beside the save.</summary>
sealed class LocalServer(string dataFolder) : IDisposable
{
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>Nothing listens here, so a server that could not start shows as a failed connection.</summary>
    const string Nowhere = "http://127.0.0.1:1";

    readonly string folder = Path.Combine(dataFolder, "server");
    GameServer? server;

    public Task<string> Start() => Task.Run(async () =>
    {
        try
        {
            return (server = await Open()).Url;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return Nowhere;
        }
    });

    public void Dispose() => server?.DisposeAsync().AsTask().Wait();

    async Task<GameServer> Open()
    {
        var settings = ServerSettings.Load() with { AllowStandInSignIn = true };
        try
        {
            return await GameServer.Start(folder, settings, TimeProvider.System, Log.Warning);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // The save itself lies elsewhere, and goes up again at the login.
            string aside = $"{folder}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            Directory.Move(folder, aside);
            Log.Warning($"The local server's database is damaged and was set aside as {aside}.");
            return await GameServer.Start(folder, settings, TimeProvider.System, Log.Warning);
        }
    }
}
