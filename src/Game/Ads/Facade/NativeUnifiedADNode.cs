namespace LanternLane.Ads;

/// <summary>A place on a panel that asks for a native ad each time it appears, from a star level on and not too often.</summary>
public sealed class NativeUnifiedADNode(string adPos) : Component
{
    long nextTs;
    bool isShowAd;

    protected override void OnAwake() => this.Listen(MsgType.HideNativeAd, HideAd);

    protected override void OnEnable()
    {
        var config = RemoteConfig.Instance;
        long now = GameTime.GetCurrentTime();
        if (LevelManager.Instance.StarLevel < config.ShopAdStarLevel || nextTs >= now || !AD.Instance.CanNativeUnifiedAD(adPos)) return;
        nextTs = now + (long)(config.ShopAdInterval * 1000);
        AD.Instance.ShowNativeUnifiedAD(adPos, Node);
        isShowAd = true;
    }

    protected override void OnDisable() => HideAd();

    void HideAd()
    {
        if (isShowAd) AD.Existing?.HideNativeUnifiedAD(adPos);
        isShowAd = false;
    }
}

/// <summary>Where the pieces of a native ad go.</summary>
public sealed record NativeAdView(Box root, Box appIcon, Box mainImage, Box title, Box desc, Box adLogo, Box ctaButton, Box dislikeButton);
