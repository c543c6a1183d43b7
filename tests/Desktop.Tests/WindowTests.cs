/*
 * Runs the game as a process of its own on a virtual desktop and judges it from outside: by pixels
 * on the screen, the exit code, the error text and the files in the data folder. Input goes in as
 * window, mouse and key commands, and the tests wait for a pixel to take its colour before they
 * send what depends on it. Logs and stored values are read only once Finish has returned for the
 * process that wrote them.
 */
namespace LanternLane.Desktop.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RealClicksAndKeysInAResizedWindowShowInThePixelsAndASignalQuitsNormally(bool withGl)
    {
        using var desktop = new VirtualDesktop(withGl);
        var game = desktop.StartGame();
        desktop.AwaitPixel(400, 220, SampleGame.Red);

        // The screen is now 270 x 480, in the middle of a window 600 wide.
        desktop.Do("search --name ^Lantern windowsize 600 480 windowmove 0 0");
        // The picture's left edge is at (600 - 270) / 2 = 165, so x 232 is 67 pixels into it: a
        // quarter of its width, as 120 is of its height.
        desktop.AwaitPixel(232, 120, SampleGame.Red);
        desktop.Do("mousemove 232 120 click 1");
        desktop.AwaitPixel(232, 120, SampleGame.Green);

        // Keys go to the window that has the focus, and --sync holds the command back until it has
        // it.
        desktop.Do("search --name ^Lantern windowfocus --sync");
        desktop.Do("mousemove 300 240 click 1");
        desktop.AwaitPixel(232, 120, SampleGame.Red);
        // In an empty field this types potx, takes off the x, cuts the whole and pastes it twice,
        // which leaves potpot.
        desktop.Do("key p o t x BackSpace ctrl+a ctrl+x ctrl+v ctrl+v");
        desktop.AwaitPixel(232, 120, SampleGame.Blue);

        desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        Assert.Equal(1, new KeyValueStore(Path.Combine(desktop.DataFolder, "values.dat")).GetInt("quit"));
        // One line covers both cases: with GL the log must lack this text, without it the text
        // must be there.
        Assert.Equal(withGl, !File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log")).Contains("without OpenGL"));
    }

    [Fact]
    public void NoDisplayASecondProcessAndACrashEachEndInAMessageAndAFailure()
    {
        using var desktop = new VirtualDesktop();
        AssertFails(desktop.StartGame(withDisplay: false), "no display");

        var first = desktop.StartGame();
        // The first process must be up before the second starts, or either of them could be the
        // one that is turned away.
        desktop.AwaitPixel(400, 220, SampleGame.Red);
        AssertFails(desktop.StartGame(), "already running");

        string log = Path.Combine(desktop.DataFolder, "game.log");
        desktop.Do("search --name ^Lantern windowfocus --sync");
        desktop.Do("key Escape");
        // A crash names the path of the log on the error output; the exception's own text is
        // looked for in the log itself.
        AssertFails(first, log);
        Assert.Contains("The pot boiled over.", File.ReadAllText(log));
    }

    [Fact]
    public void TheRealGameOpensOnItsBootPictureBootsLogsInAndTurnsTheTutorialsFirstPage()
    {
        const uint BareFill = 0x2E1A1C;
        const uint FloorOfFirstPage = 0xF0CE98;
        using var desktop = new VirtualDesktop();
        var game = desktop.StartRealGame();
        // The window opens on the boot screen's picture, not on the bare fill while the boot screen is built.
        Assert.NotEqual(BareFill, desktop.FirstColourAt(500, 400));
        // At 360 x 640 the window has the picture's own 9 to 16 shape, so window and picture
        // coordinates start at the same corner.
        desktop.Do("search --sync --onlyvisible --name ^Lantern windowsize 360 640 windowmove 0 0");
        desktop.AwaitPixel(25, 361, FloorOfFirstPage);
        desktop.ClickAway(25, 361, FloorOfFirstPage);

        desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        string log = File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log"));
        Assert.Contains("sync_serv_data", log);
        // The lookahead lets through only errors whose text begins with AnalyticsHelper; "
        // Exception: Foo" would fail the test.
        Assert.DoesNotMatch(" (Error|Exception): (?!AnalyticsHelper)", log);
    }

    [Fact]
    public void APhotographOfTheScreenDrawnThroughOpenGlLeavesNothingOnTheGraphicsCardToTheFinalizer()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame(arguments: SampleGame.Captures);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        // A run that fell back from OpenGL would say nothing about textures, so it must not pass.
        Assert.DoesNotContain("without OpenGL", File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log")));
        // The fallback of -1 makes a count that was never stored fail instead of passing for zero.
        Assert.Equal(0, new KeyValueStore(Path.Combine(desktop.DataFolder, "values.dat")).GetInt(SampleGame.TexturesLeft, -1));
    }

    static void AssertFails(System.Diagnostics.Process game, string message)
    {
        var (code, errors) = VirtualDesktop.Finish(game);
        Assert.Contains(message, errors);
        Assert.Equal(1, code);
    }
}
