namespace LanternLane.Ads;

/// <summary>A mediation service. Its events name their ad unit and come on the main thread, after the call that caused them.</summary>
public interface IMediationSdk
{
    event Action? Initialized;
    event Action<string>? Loaded, Displayed, Clicked, RewardReceived, Hidden;

    /// <summary>The ad unit and the error code.</summary>
    event Action<string, string>? LoadFailed, DisplayFailed;

    event Action<AdImpression>? RevenuePaid;

    bool IsInitialized { get; }

    void Initialize(string sdkKey);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}

/// <summary>One paid showing; the revenue is in US dollars.</summary>
public sealed record AdImpression(string AdUnitId, double Revenue, string Network, string Format, string Placement);
