/*
 * Writes log lines to the engine's log or the console and, while saving is on, to a file too. The
 * logging methods end in Write, which adds the time, sends the line out and then hands it to
 * LogToFile. The settings are static and read at each call, so a change takes effect from the next
 * line.
 */
namespace TKF;

/// <summary>A logger with a prefix, time stamps, tags and an optional file of its own.</summary>
public static class Debuger
{
    /// <summary>Plain lines are written only while this is on; warnings and errors always are.</summary>
    public static bool EnableLog { get; set; }

    public static bool EnableTime { get; set; } = true;
    public static bool EnableSave { get; set; }
    public static bool EnableStack { get; set; }
    public static bool UseEngine { get; set; } = true;
    public static string Prefix { get; set; } = "> ";
    public static string LogFileDir { get; set; } = "";
    public static string LogFileName { get; set; } = "";

    static DateTime LocalNow => GameTime.LocalOf(LanternLane.Engine.Time.UtcNow);

    /// <summary>
    /// While EnableLog is off, the line stays out of the file as well.
    /// </summary>
    public static void Log(string message)
    {
        if (EnableLog) Write(LanternLane.Engine.Log.Info, "[I]", message);
    }

    public static void LogWarning(string message) => Write(LanternLane.Engine.Log.Warning, "[W]", message);

    public static void LogError(string message) => Write(LanternLane.Engine.Log.Error, "[E]", message, stack: true);

    public static void Log(string tag, string format, params object?[] args) => Log(Tagged(tag, format, args));

    public static void LogWarning(string tag, string format, params object?[] args) => LogWarning(Tagged(tag, format, args));

    public static void LogError(string tag, string format, params object?[] args) => LogError(Tagged(tag, format, args));

    public static string GetLogTime() => EnableTime ? $"{LocalNow:HH:mm:ss.fff} " : "";

    public static void LogToFile(string line, bool stack = false)
    {
        if (!EnableSave) return;
        // The first saved line fixes the name, so later lines append to the same file.
        if (LogFileName == "") LogFileName = $"{LocalNow:yyyy_MM_ddTHH_mm_ss}.log";
        if (LogFileDir == "") LogFileDir = Path.Combine(UseEngine ? Device.DataFolder : AppContext.BaseDirectory, "DebugerLog");
        try
        {
            Directory.CreateDirectory(LogFileDir);
            File.AppendAllLines(Path.Combine(LogFileDir, LogFileName),
                (stack || EnableStack) && UseEngine ? [line, Environment.StackTrace] : [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Goes straight to the engine's log, because LogError would lead back into this
            // method.
            LanternLane.Engine.Log.Error($"LogToCache() {error.Message}{error.StackTrace}");
        }
    }

    /// <summary>
    /// Without arguments the format is taken literally, so it may contain braces.
    /// </summary>
    static string Tagged(string tag, string format, object?[] args) => $"{tag}::{(args is [] ? format : string.Format(format, args))}";

    static void Write(Action<string> engineLog, string level, string message, bool stack = false)
    {
        // The prefix goes only to the engine or console; the file gets the level instead, as in
        // "[W]12:30:05.250 text".
        string text = GetLogTime() + message;
        (UseEngine ? engineLog : Console.WriteLine)(Prefix + text);
        LogToFile(level + text, stack);
    }
}
