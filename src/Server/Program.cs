using System.CommandLine;
using System.Net;
using System.Text.Json;
using LanternLane.Server;
using Microsoft.Data.Sqlite;

var data = new Option<string>("--data")
{
    Description = "Folder for the database and published updates.",
    DefaultValueFactory = _ => "server-data",
};
var listen = new Option<string>("--listen") { Description = "Address and port.", DefaultValueFactory = _ => "127.0.0.1:9020" };
var settings = new Option<string?>("--settings") { Description = "Folder with server.json, remote-config.json and wire-keys.json." };
var standIn = new Option<bool>("--allow-stand-in") { Description = "Accept sign-in by profile name alone. Anyone can claim any name." };

var root = new RootCommand("The Lantern Lane game server.") { data, listen, settings, standIn };
root.SetAction(async (command, stop) =>
{
    try
    {
        var loaded = ServerSettings.Load(command.GetValue(settings));
        if (command.GetValue(standIn)) loaded = loaded with { AllowStandInSignIn = true };
        var endpoint = IPEndPoint.Parse(command.GetRequiredValue(listen));
        await using var server =
            await GameServer.Start(command.GetRequiredValue(data), loaded, TimeProvider.System, Console.WriteLine, endpoint);
        Console.WriteLine($"Listening on {server.Url}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (
        error is IOException or UnauthorizedAccessException or JsonException or FormatException or SqliteException)
    {
        Console.Error.WriteLine($"The server cannot start: {error.Message}");
        return 1;
    }
});
return await root.Parse(args).InvokeAsync();
