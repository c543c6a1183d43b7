using System.Buffers.Binary;
using System.Diagnostics;

namespace LanternLane.Desktop.Tests;

/// <summary>An X server of its own, with the programs started on it, a mouse and a view of its pixels.</summary>
sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("desktop").FullName;
    readonly List<Process> processes = [];
    readonly string display = "";

    public VirtualDesktop(bool withGl = true)
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1000x800x24", "-fbdir", folder, "-noreset", "-nocursor",
            withGl ? "+extension" : "-extension", "GLX");
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(folder, "data");

    public Process StartGame(bool withDisplay = true, params string[] arguments) =>
        Start("env", [$"DISPLAY={(withDisplay ? display : "")}", "dotnet", typeof(SampleGame).Assembly.Location, DataFolder, .. arguments]);

    /// <summary>Starts the executable that players run, in place of the sample.</summary>
    public Process StartRealGame() => Start("dotnet", typeof(DesktopApp).Assembly.Location, "--data", DataFolder);

    /// <summary>Sends real mouse, keyboard or window commands.</summary>
    public void Do(string commands) => Finish(Start("xdotool", commands.Split(' ')));

    public void Terminate(Process process) => Finish(Start("sh", "-c", $"kill {process.Id}"));

    /// <summary>Waits for a process to end, and returns its exit code and what it wrote as errors.</summary>
    public static (int Code, string Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public void AwaitPixel(int x, int y, uint colour)
    {
        var waited = Stopwatch.StartNew();
        for (uint seen; (seen = PixelAt(x, y)) != colour; Thread.Sleep(30))
        {
            Assert.True(waited.Elapsed < Patience, $"The pixel at ({x}, {y}) stayed {seen:X6} and never became {colour:X6}.");
        }
    }

    /// <summary>The first colour other than black that a pixel takes, watched as closely as the screen can be read.</summary>
    public uint FirstColourAt(int x, int y)
    {
        var waited = Stopwatch.StartNew();
        uint seen;
        while ((seen = PixelAt(x, y)) == 0) Assert.True(waited.Elapsed < Patience, $"The pixel at ({x}, {y}) stayed black.");
        return seen;
    }

    /// <summary>Clicks a pixel again and again, until it has lost its colour.</summary>
    public void ClickAway(int x, int y, uint colour)
    {
        for (var waited = Stopwatch.StartNew(); PixelAt(x, y) == colour; Thread.Sleep(500))
        {
            Assert.True(waited.Elapsed < Patience, $"Clicks did not change the pixel at ({x}, {y}).");
            Do($"mousemove {x} {y} click 1");
        }
    }

    public void Dispose()
    {
        // The server is asked rather than killed, so that it removes its socket.
        foreach (var process in processes.Skip(1)) process.Kill();
        Terminate(processes[0]);
        processes.ForEach(process => process.WaitForExit());
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The server keeps its screen in a file: a header, a table of colours, then the rows.</summary>
    uint PixelAt(int x, int y)
    {
        const int HeaderSize = 0, RowBytes = 12, ColourCount = 19, ColourBytes = 12;
        byte[] screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(4 * field));
        int firstRow = Header(HeaderSize) + Header(ColourCount) * ColourBytes;
        return BitConverter.ToUInt32(screen, firstRow + y * Header(RowBytes) + 4 * x) & 0xFFFFFF;
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
