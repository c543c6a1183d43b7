using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>The executable that players run, in a process of its own, followed through its log. Disposing kills it.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string logPath;
    readonly Stopwatch sinceStart = Stopwatch.StartNew();

    public RealGame(string folder) : this(folder, [Path.Combine(AppContext.BaseDirectory, "../../Desktop/release/LanternLane.Desktop.dll")])
    {
    }

    /// <summary>The same window and saving, started by <c>./dev play</c> on a day of its own with a panel open.</summary>
    public static RealGame Playing(string folder, DateTime now, string panel) => new(folder,
        [Path.Combine(AppContext.BaseDirectory, "LanternLane.Dev.dll"), "play", "--now", now.ToString("s"), "--open", panel]);

    RealGame(string folder, string[] command)
    {
        logPath = Path.Combine(folder, "game.log");
        File.Delete(logPath);
        Process = Process.Start(new ProcessStartInfo("dotnet", [.. command, "--data", folder]) { RedirectStandardError = true })!;
        // The sound library complains there of a machine without speakers; the game's own errors are in its log.
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }
    public TimeSpan Age => sinceStart.Elapsed;

    public string LogText
    {
        get
        {
            if (!File.Exists(logPath)) return "";
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>Waits for a line of the log, and returns the time from the start to it.</summary>
    public TimeSpan AwaitLine(string line)
    {
        while (!LogText.Contains(line))
        {
            if (Process.HasExited || Age > Patience) throw new TimeoutException($"The game never logged \"{line}\"; see {logPath}");
            Thread.Sleep(10);
        }
        return Age;
    }

    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
    }
}
