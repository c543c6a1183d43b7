namespace LanternLane.Services;

/// <summary>The bridge to the analytics service that keeps properties for each player and adds the player's state to every event.</summary>
public sealed class ThinkAnalyticHelper : SdkMonoSingleton<ThinkAnalyticHelper>
{
    public TA_DynamicProp? DynamicProperties { get; set; }

    public void Init() => AnalyticsHelper.Instance.RegistAnalyticObject(AnaliticType.ThinkAnalytic, (name, map) => SendEvent(name, map));

    public void SendEvent(string eventName, Dictionary<string, object?> param, bool isFirst = false)
    {
        // Asking any earlier would load the save before the start-up has settled which one it is.
        var state = GameData.Existing is null ? null : DynamicProperties?.GetDynamicSuperProperties();
        Record(isFirst ? "firstEvent" : "event", eventName, (state ?? []).Concat(param));
    }

    public void Identify(string distinctId) => Record("identify", distinctId, []);

    public void Login(int playerId) => Record("login", $"{playerId}", []);

    /// <summary>Properties of the player that keep the first value they are given.</summary>
    public void UserSetOnce(Dictionary<string, object?> properties) => Record("userSetOnce", "", properties);

    public void UserSet(Dictionary<string, object?> properties) => Record("userSet", "", properties);

    static void Record(string call, string name, IEnumerable<KeyValuePair<string, object?>> properties) =>
        AnalyticsRecorder.Instance.Record(AnaliticType.ThinkAnalytic, call, name, properties);
}
