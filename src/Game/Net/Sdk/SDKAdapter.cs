namespace LanternLane.Network;

/// <summary>The build's settings in short, and the start of the SDK wrappers.</summary>
public sealed class SDKAdapter : Singleton<SDKAdapter>
{
    public static string channel => Device.Channel;
    public static bool IsDebug => SdkSettings.Current.IsDebug;
    public static bool IsAbroad => SdkSettings.Current.IsAbroad;
    public static bool EnableAntiadition => SdkSettings.Current.EnableAntiadition;
    public static bool UseTavikAds => SdkSettings.Current.UseTavikAds;
    public static string AttributionAppId => SdkSettings.Current.AttributionAppId;
    public static string AttributionDevKey => SdkSettings.Current.AttributionDevKey;
    public static string MediationSdkKey => SdkSettings.Current.MediationSdkKey;
    public static string MediationRewardPlacementId => SdkSettings.Current.MediationRewardPlacementId;

    /// <summary>
    /// Runs again after every restart, which drops the event bus. The first wrapper to offer rewarded ads keeps that role.
    /// </summary>
    public void Init()
    {
        StandInAds.Instance.Init();
        if (UseTavikAds) TavikAds.Instance.Init();
        MAXAdHelper.Instance.Init(new StandInMediation());
        GoogleSDKHelper.Instance.Init();
        FBHelper.Instance.Init();
        FirebaseHelper.Instance.Init();
        AppsFlyerHelper.Instance.Init();
        ThinkAnalyticHelper.Instance.Init();
        AnalyticsHelper.Instance.Init();
        BigoAdsHelper.Instance.Init(new StandInBidding());
    }

    public void InitAfterPrivacy() => SDKManager.Instance.AllSdkInitFinished = true;
}
