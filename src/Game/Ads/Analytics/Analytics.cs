namespace LanternLane.Ads;

/// <summary>
/// Where every feature reports its events: one static method for each. They queue up and go onto the bus at the end of the frame.
/// Event and property names are an external format and keep their spelling.
/// </summary>
public sealed partial class Analytics : SdkMonoSingleton<Analytics>
{
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    static readonly Queue<(string Name, Dictionary<string, object?> Properties)> msgs = [];

    /// <summary>Also writes every event to the log.</summary>
    public bool debug;

    public string Channel => Device.Channel;

    public string DeviceId => Device.Id;

    static GameData Save => GameData.Instance;

    public static void AddEvent(string eventName, Dictionary<string, object?> param) => msgs.Enqueue((eventName, param));

    public static void AddEmptyParamEvent(string eventName) => AddEvent(eventName, []);

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)]));

    protected override void OnEndOfFrame()
    {
        while (msgs.TryDequeue(out var next))
        {
            Msg.AnalyticLog.Send((next.Name, next.Properties));
            if (debug) Log.Warning($"{next.Name}  : {{{Describe(next.Properties)}}}");
        }
    }

    static string Describe(Dictionary<string, object?> map) => string.Join(", ", map.Select(pair => $"{pair.Key} = {pair.Value}"));

    static void Report(string eventName, params ReadOnlySpan<(string Key, object? Value)> properties) =>
        AddEvent(eventName, Map(properties));

    static Dictionary<string, object?> Map(params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        var map = new Dictionary<string, object?>(properties.Length);
        foreach (var (key, value) in properties) map[key] = value;
        return map;
    }
}
