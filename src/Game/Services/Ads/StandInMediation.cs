/*
 * Answers initialisation, loading and showing through StandInAds, on a later frame than the call.
 * An ad unit has to be loaded before it is shown: LoadRewardedAd puts its id in the ready set, and
 * ShowRewardedAd takes it out. A showing raises Displayed and RevenuePaid, then RewardReceived if
 * the card ran to its end, then Hidden.
 */
namespace LanternLane.Services;

/// <summary>The local mediation service. Nothing leaves the machine: each of its ads is the stand-in card.</summary>
public sealed class StandInMediation : IMediationSdk
{
    /// <summary>
    /// Ad units loaded and not yet shown. As a set it holds an id once, so two loads in a row still
    /// allow one showing.
    /// </summary>
    readonly HashSet<string> ready = [];

    public event Action? Initialized;
    public event Action<string>? Loaded, Displayed, RewardReceived, Hidden;
    public event Action<string, string>? LoadFailed, DisplayFailed;
    public event Action<AdImpression>? RevenuePaid;

    /// <summary>The card leads nowhere, so it is never clicked.</summary>
    public event Action<string>? Clicked { add { } remove { } }

    public bool IsInitialized { get; private set; }

    public void Initialize(string sdkKey) => StandInAds.Instance.Later(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void LoadRewardedAd(string adUnitId) => StandInAds.Instance.Later(() =>
    {
        if (StandInAds.Mode == AdMode.NoFill)
        {
            LoadFailed?.Invoke(adUnitId, "NoFill");
            return;
        }
        ready.Add(adUnitId);
        Loaded?.Invoke(adUnitId);
    });

    public bool IsRewardedAdReady(string adUnitId) => ready.Contains(adUnitId) && StandInAds.Mode != AdMode.NoFill;

    public void ShowRewardedAd(string adUnitId)
    {
        // Remove comes first in the test, so a showing that fails uses up its load too, and the
        // unit must be loaded again.
        if (!ready.Remove(adUnitId) || StandInAds.Mode == AdMode.Fail)
            StandInAds.Instance.Later(() => DisplayFailed?.Invoke(adUnitId, "DisplayFailed"));
        else
            StandInAds.Instance.Play(() => OnShown(adUnitId), finished => OnClosed(adUnitId, finished));
    }

    void OnShown(string adUnitId)
    {
        Displayed?.Invoke(adUnitId);
        RevenuePaid?.Invoke(new(adUnitId, StandInAds.Revenue, "StandIn", "REWARDED", ""));
    }

    void OnClosed(string adUnitId, bool finished)
    {
        if (finished) RewardReceived?.Invoke(adUnitId);
        Hidden?.Invoke(adUnitId);
    }
}
