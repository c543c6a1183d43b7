/*
 * Runs a local web server that answers the time request with a number or with a login page, and
 * checks that only the number changes GameTime. The page must leave the clock as it was and log an
 * error.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace LanternLane.Game.Tests.Shell;

public sealed class ServerTimeTests
{
    [Theory]
    [InlineData("1900000000000", true)]
    [InlineData("<html>Please sign in to the hotel network</html>", false)]
    public async Task Only_a_time_from_the_server_sets_the_clock(string reply, bool isTime)
    {
        // Port 0 lets the system pick a free port, so the real address can be read from Urls only
        // after StartAsync.
        var builder = WebApplication.CreateSlimBuilder(["--urls=http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        await using var server = builder.Build();
        server.MapGet("/time", () => reply);
        await server.StartAsync();

        using var game = new GameDriver(new() { LoadsMain = false });
        using var online = new Stage(game.Stage.Host with { ServerUrl = Task.FromResult(server.Urls.Single()) });
        game.Allow("not a time");
        long before = GameTime.GetCurrentTime();
        GameTime.SynchronousTime();
        WebRequest.AwaitAll(TimeSpan.FromSeconds(30));
        // The reply has arrived by now, but it takes a step of the stage to apply it.
        online.Step(GameDriver.FrameSeconds);

        Assert.Equal((isTime, isTime ? long.Parse(reply) : before), (GameTime.isValid, GameTime.GetCurrentTime()));
        Assert.Equal(!isTime, game.Lines.Any(line => line.Kind == LogKind.Error));
    }
}
