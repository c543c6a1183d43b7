namespace LanternLane.Engine;

public enum LogKind { Info, Warning, Error, Assert, Exception }

/// <summary>The one log. The host writes it to a file; tests fail on its errors.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it, with the message and a stack trace (empty for plain lines).</summary>
    public static event Action<LogKind, string, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogKind.Info, message, "");

    public static void Warning(string message) => Written?.Invoke(LogKind.Warning, message, "");

    public static void Error(string message) => Error(message, withStack: true);

    public static void Error(string message, bool withStack) =>
        Written?.Invoke(LogKind.Error, message, withStack ? Environment.StackTrace : "");

    public static void Assert(bool condition, string message)
    {
        if (!condition) Written?.Invoke(LogKind.Assert, message, Environment.StackTrace);
    }

    public static void Exception(Exception error) =>
        Written?.Invoke(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());
}
