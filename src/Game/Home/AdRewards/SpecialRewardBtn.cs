namespace LanternLane.Home;

/// <summary>A pair of buttons that do the same thing, one for diamonds and one for an ad.</summary>
public sealed class SpecialRewardBtn(string adPos, int diamondCost, Action callback) : Component
{
    const int WatchText = 645011;

    readonly DiamondOffers offers = new();
    Node diamondBtn = null!, adBtn = null!;
    PriceTag diamondText = null!;
    bool isShowedIapPanel;

    /// <summary>Shows only the diamond button while the player can pay, and only the ad button otherwise.</summary>
    public bool checkDiamond { get; set; }

    /// <summary>Off, the ad button waits until the player has been to the diamond store and still cannot pay.</summary>
    public bool alwaysShow { get; set; } = true;

    /// <summary>For a panel whose reward for an ad is not the one for diamonds.</summary>
    public Action? WatchAd { get; set; }

    public static Node Build(out SpecialRewardBtn pair, string adPos, int diamondCost, Action callback, bool small = false) =>
        (pair = new(adPos, diamondCost, callback)).Layout(small);

    public bool IsDiamondEnough() => GameData.Instance.GetDiamond() >= diamondCost;

    /// <summary>The owning panel calls this each time it is shown.</summary>
    public void Initialized()
    {
        isShowedIapPanel = false;
        offers.Reset();
        RefreshUI();
    }

    public void OnAd()
    {
        if (WatchAd is null) AD.Instance.Watch(adPos, callback);
        else WatchAd();
    }

    public void OnDiamond()
    {
        if (IsDiamondEnough())
        {
            GameData.Instance.AddDiamond(-diamondCost);
            DoubleElevenManager.Instance.AddScore(false, 1);
            callback();
            return;
        }
        Toast.ShowByLangId(DiamondOffers.ShortText);
        if (alwaysShow)
        {
            offers.OpenNext(UIManager.Instance.FindUILayerInfo(Node.GetAbove<BaseUI>()!));
            return;
        }
        UIManager.Instance.Show<IAPPanel>();
        isShowedIapPanel = true;
    }

    protected override void OnAwake()
    {
        Initialized();
        this.Listen(MsgType.IAPPanelHide, RefreshUI);
    }

    void RefreshUI()
    {
        diamondText.ShowCost(ItemId.Diamond, diamondCost, PriceTag.Times(diamondCost));
        bool enough = IsDiamondEnough();
        if (checkDiamond) ShowButtons(diamonds: enough, ad: !enough);
        else if (alwaysShow) ShowButtons(diamonds: true, ad: true);
        else if (!isShowedIapPanel) ShowButtons(diamonds: true, ad: false);
        else if (!enough) ShowButtons(diamonds: false, ad: true);
    }

    void ShowButtons(bool diamonds, bool ad) => (diamondBtn.Active, adBtn.Active) = (diamonds, ad);

    Node Layout(bool small)
    {
        diamondBtn = small
            ? Kit.SmallPriceButton(out diamondText, OnDiamond, Tone.Blue)
            : Kit.PriceButton(out diamondText, OnDiamond, tone: Tone.Blue);
        adBtn = small ? EntryCard.SmallAdButton(WatchText, OnAd) : Kit.AdButton(WatchText, OnAd);
        return Kit.Row(diamondBtn.Named("Diamonds"), adBtn.Named("Ad")).With(this);
    }
}
