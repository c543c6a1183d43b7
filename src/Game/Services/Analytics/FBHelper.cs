/*
 * Registers the Fasebook sender once InitSdk has set isInitialized and recorded the activation;
 * SendEvent called before that drops its event without a word.
 */
namespace LanternLane.Services;

/// <summary>The bridge to the social network's app events.</summary>
public sealed class FBHelper : SdkMonoSingleton<FBHelper>
{
    bool isInitialized;

    public void Init()
    {
        InitSdk();
        AnalyticsHelper.Instance.RegistAnalyticObject(AnaliticType.Fasebook, SendEvent);
    }

    public void SendEvent(string eventName, Dictionary<string, object?> param)
    {
        if (isInitialized) AnalyticsRecorder.Instance.Record(AnaliticType.Fasebook, "event", eventName, param);
    }

    void InitSdk()
    {
        isInitialized = true;
        AnalyticsRecorder.Instance.Record(AnaliticType.Fasebook, "activate", "", []);
    }
}
