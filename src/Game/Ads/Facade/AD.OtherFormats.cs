namespace LanternLane.Ads;

// The game shows rewarded video only, and its workers load by themselves. The other formats are never available.
partial class AD
{
    public int errCount { get; private set; }

    public void ResetAdBan() => errCount = 0;

    public void SetAutoLoad() { }
    public void LoadVideo(string pos) { }

    public void ShowCustom() { }
    public void HideCustom() { }

    public void ShowBanner() { }
    public void HideBanner() { }

    public bool CanInterstitialAd(string pos) => false;
    public void LoadInterstitialVideo(string pos) { }
    public void ShowInterstitial(string pos, Action<bool>? callback) { }

    public bool CanNativeUnifiedAD(string pos) => false;
    public void RefreshNativeAdLoadFlag() { }
    public void ShowNativeUnifiedAD(string pos, Node parent) { }
    public void HideNativeUnifiedAD(string pos) { }
}
