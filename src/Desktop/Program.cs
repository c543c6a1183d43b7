/*
 * Reads the command line, then runs the game against either its own local server or the one given
 * by --server. The root command's action builds the app and hands it Boot, which starts the game
 * module through LoadModule. The exit code comes from the app's run.
 */
using System.CommandLine;
using System.Net.NetworkInformation;
using System.Reflection;
using LanternLane.Boot;
using LanternLane.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for the save and the log.",
    DefaultValueFactory = _ => DesktopApp.DefaultDataFolder,
};
var server = new Option<Uri?>("--server")
{
    Description = "The address of a game server to play on, in place of the game's own.",
    CustomParser = given =>
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;
        given.AddError("--server takes an address such as http://127.0.0.1:9020");
        return null;
    },
};
var command = new RootCommand("Lantern Lane, a hot-pot restaurant game.") { data, server };
command.SetAction(given =>
{
    string folder = Path.GetFullPath(given.GetRequiredValue(data));
    var remote = given.GetValue(server);
    // A given address is ready at once, without its final slash. Otherwise this stays an empty
    // text until BeforeWindow puts the local server's task in its place, so Configure must read
    // the variable after that.
    var serverUrl = Task.FromResult(remote?.AbsoluteUri.TrimEnd('/') ?? "");
    using var local = new LocalServer(folder);
    var app = new DesktopApp(folder)
    {
        BeforeWindow = () => serverUrl = remote is null ? local.Start() : serverUrl,
        Configure = host => host with { ServerUrl = serverUrl, Reachability = () => ReachabilityOf(remote) },
    };
    return app.Run(Boot);
});
return command.Parse(args).Invoke();

// As an iterator, this runs nothing until its first step, and then finishes in that step without
// waiting.
static IEnumerable<Wait> Boot()
{
    CodeWarmer.Start(typeof(Stage).Assembly);
    BootModule.Start(DesktopApp.GameModuleDigest, LoadModule);
    yield break;
}

static Assembly LoadModule(byte[] code)
{
    var module = Assembly.Load(code);
    CodeWarmer.Start(module);
    return module;
}

// A desktop cannot tell a metered line from any other.
static Reachability ReachabilityOf(Uri? remote) =>
    remote is null or { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
