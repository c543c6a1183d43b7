/*
 * Receives events from AnalyticsHelper, converts each property to a type the service takes and
 * writes them to AnalyticsRecorder. Init registers the sender and sets isReady; an event sent
 * directly before that is logged and dropped.
 */
namespace LanternLane.Services;

/// <summary>The bridge to the analytics service that takes integers, reals and texts only.</summary>
public sealed class FirebaseHelper : SdkMonoSingleton<FirebaseHelper>
{
    const string LOG_TAG = "FirebaseHelp";

    bool isReady;

    public void Init()
    {
        AnalyticsHelper.Instance.RegistAnalyticObject(AnaliticType.Firebase, SendEvent);
        isReady = true;
    }

    public void SendEvent(string eventName, Dictionary<string, object?> param)
    {
        if (SDKAdapter.IsDebug) Log.Info($"{LOG_TAG}SendEvent {eventName}");
        if (!isReady)
        {
            Log.Info($"[{LOG_TAG}]firebase send event failed , not isReady");
            return;
        }
        var parameters = param.Select(pair => FirebaseSetCustomValue(pair.Key, pair.Value));
        AnalyticsRecorder.Instance.Record(AnaliticType.Firebase, "event", eventName, parameters);
    }

    /// <summary>
    /// Whole numbers become long and reals double; true becomes 1 and false 0. The rest goes
    /// through EventValue, so a list of 3 and 4 becomes "3,4" and null becomes empty text.
    /// </summary>
    static KeyValuePair<string, object?> FirebaseSetCustomValue(string key, object? value) => new(key, value switch
    {
        long or double or string => value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        _ => EventValue.ToText(value),
    });
}
