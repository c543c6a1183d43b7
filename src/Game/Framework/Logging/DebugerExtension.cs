namespace TKF;

/// <summary>Logs on behalf of an object, tagged with its public field LOG_TAG or else its class name.</summary>
public static class DebugerExtension
{
    public static void Log(this object source, string format, params object?[] args)
    {
        if (Debuger.EnableLog) Debuger.Log(GetLogTag(source), format, args);
    }

    public static void LogWarning(this object source, string format, params object?[] args) =>
        Debuger.LogWarning(GetLogTag(source), format, args);

    public static void LogError(this object source, string format, params object?[] args) =>
        Debuger.LogError(GetLogTag(source), format, args);

    public static string GetLogTag(object source) =>
        source.GetType().GetField("LOG_TAG")?.GetValue(source) as string ?? source.GetType().Name;
}
