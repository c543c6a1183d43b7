using System.CommandLine;
using LanternLane.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for the save and the log.",
    DefaultValueFactory = _ => DesktopApp.DefaultDataFolder,
};
var server = new Option<string?>("--server") { Description = "The address of a game server to play on." };
var command = new RootCommand("Lantern Lane, a hot-pot restaurant game.") { data, server };
command.SetAction(given =>
{
    var app = new DesktopApp(Path.GetFullPath(given.GetRequiredValue(data)))
    {
        Configure = host => host with { ServerUrl = Task.FromResult(given.GetValue(server) ?? "") },
    };
    return app.Run(() => []);
});
return command.Parse(args).Invoke();
