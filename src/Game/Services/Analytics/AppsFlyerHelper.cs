/*
 * Registers itself as the AppFlyer sender and listens for ad revenue, then writes both to
 * AnalyticsRecorder. Events arrive from AnalyticsHelper with their values turned into text; ad
 * revenue comes from the message bus and keeps its number. Init also sets SDKManager.AfDeviceId,
 * which TA_DynamicProp reports with the player's state.
 */
namespace LanternLane.Services;

/// <summary>The bridge to the attribution service, which takes every value as text and also hears of ad revenue.</summary>
public sealed class AppsFlyerHelper : SdkMonoSingleton<AppsFlyerHelper>
{
    public enum MediationNetwork { Base, Custom }

    public void Init()
    {
        Log.Info("=====AppsFlyerHelper  init");
        AnalyticsHelper.Instance.RegistAnalyticObject(AnaliticType.AppFlyer, SendEvent);
        Msg.Af_AdRevenue.Add(OnAf_AdRevenue);
        SDKManager.AfDeviceId = Device.Id;
        Log.Info($"appsflyer_id: {SDKManager.AfDeviceId}");
    }

    public void SendEvent(string eventName, Dictionary<string, object?> eventParm)
    {
        // The game server reports purchases then.
        if (eventName == "af_purchase" && RemoteConfig.Instance.UseS2SAppsflyerEvent == 1) return;

        // Builds a new dictionary because AnalyticsHelper passes the same one to each service in
        // the route. A list of 1 and 2 becomes "1,2", and null becomes empty text.
        var texts = eventParm.ToDictionary(pair => pair.Key, object? (pair) => EventValue.ToText(pair.Value));
        // TryAdd keeps an af_pid that the event brought itself. The player id is 0 while no
        // SDKManager exists.
        texts.TryAdd("af_pid", $"{SDKManager.Existing?.GetPlayerId() ?? 0}");
        AnalyticsRecorder.Instance.Record(AnaliticType.AppFlyer, "event", eventName, texts);
    }

    public void setCustomerUserId(string id) => AnalyticsRecorder.Instance.Record(AnaliticType.AppFlyer, "identify", id, []);

    public void LogAdRevenue(string networkName, double adRevenue, string countryCode, Dictionary<string, object?> additionalParameters,
        MediationNetwork mediaNetwork)
    {
        KeyValuePair<string, object?>[] report =
            [new("mediation", $"{mediaNetwork}"), new("currency", countryCode), new("revenue", adRevenue)];
        // The recorder stores properties by key in this order, so an additional parameter named
        // like one of the three above replaces it.
        AnalyticsRecorder.Instance.Record(AnaliticType.AppFlyer, "adRevenue", networkName, report.Concat(additionalParameters));
    }

    void OnAf_AdRevenue((string networkName, double adRevenue, string countryCode, string mediaNetworkName) ad) =>
        LogAdRevenue(ad.networkName, ad.adRevenue, ad.countryCode, [], ad.mediaNetworkName == "TavikAds" ? MediationNetwork.Custom : MediationNetwork.Base);
}
