using System.Text;

namespace LanternLane.Services;

/// <summary>
/// Stands in for every analytics service: it writes their calls to a file in the data folder, one JSON object a line.
/// Nothing leaves the machine. A full file replaces the one before it, so two at most are kept.
/// </summary>
public sealed class AnalyticsRecorder : SdkMonoSingleton<AnalyticsRecorder>
{
    public const int MaxFileBytes = 512 << 10;

    const int BufferedChars = 16 << 10;

    static readonly string[] SecretKeys = ["openid", "cdkey"];

    readonly StringBuilder pending = new();

    public string FilePath { get; } = Path.Combine(Device.DataFolder, "analytics.jsonl");

    /// <summary>One line of the file: a service, what was asked of it, and the event or property set concerned.</summary>
    public sealed class Entry
    {
        public long time;
        public string service = "";
        public string call = "";
        public string name = "";
        public Dictionary<string, object?> properties = [];
    }

    public void Record(AnaliticType service, string call, string name, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        var entry = new Entry { time = GameTime.GetCurrentTime(), service = service.ToString(), call = call, name = name };
        foreach (var (key, value) in properties)
        {
            if (!SecretKeys.Contains(key)) entry.properties[key] = value;
        }
        pending.Append(Json.Write(entry)).Append('\n');
        if (pending.Length >= BufferedChars) Flush();
    }

    public void Flush()
    {
        if (pending.Length == 0) return;
        byte[] lines = Encoding.UTF8.GetBytes(pending.ToString());
        pending.Clear();
        try
        {
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length + lines.Length > MaxFileBytes) file.MoveTo(FilePath + ".old", overwrite: true);
            File.AppendAllBytes(FilePath, lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {FilePath}: {error.Message}");
        }
    }

    protected override void OnPause(bool paused) => Flush();

    protected override void OnQuit() => Flush();
}
