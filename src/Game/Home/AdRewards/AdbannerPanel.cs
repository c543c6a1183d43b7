namespace LanternLane.Home;

/// <summary>A strip under a detail panel that offers the star level's gold when that would cover what the player lacks.</summary>
public sealed class AdbannerPanel : BaseUI
{
    const int RewardSlot = 10;
    /// <summary>"Short by {0} gold?": the strip says how much the purse lacks for what its window sells, not only that it lacks.</summary>
    const int ShortByText = 764410;
    const string adKey = "video_adbanner_gold";

    static bool isShowGoldPack;

    /// <summary>The gold missing for the price last offered for; a change of the purse under the open strip changes it.</summary>
    static int shortBy;

    Label rewardText = null!, shortText = null!;
    (int ShortBy, Language Language)? shown;
    SpecialRewardBtn specBtn = null!;
    int rewardNum;

    public static int GetRewardNum() => GameDataHelp.Instance.GetStarConfig(LevelManager.Instance.StarLevel)!.maxGold;

    public static void ShowPanel(int needMoney)
    {
        long allowedFrom = GameData.Instance.GetRewardAdNextRewardDate(RewardSlot);
        if (LevelManager.Instance.StarLevel < 1 || GameTime.GetCurrentTime() < allowedFrom) return;
        shortBy = needMoney;
        if (GetRewardNum() >= needMoney)
        {
            UIManager.Instance.Show<AdbannerPanel>(useMask: false);
        }
        else if (!isShowGoldPack)
        {
            isShowGoldPack = true;
            UIManager.Instance.Show<GetPackPanel>(param: GetPackPanel.PackType.金币礼包);
        }
    }

    public static void HidePanel() => UIManager.Instance.Hide<AdbannerPanel>();

    public void OnAd()
    {
        Analytics.game_ad_button_click(adKey);
        long allowedFrom = GameTime.GetCurrentTime() + (long)(AdSettings.Current.BannerInterval * 1000);
        GameData.Instance.SetRewardAdNextRewardDate(RewardSlot, allowedFrom);
        GameData.Instance.AddGold(rewardNum, source: "adBanner");
        SoundManager.Instance.PlayEffectOneShot(Sfx.GetMoney);
        Hide();
        GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemId.Gold, rewardNum));
    }

    protected override void OnShow(object? arg)
    {
        AD.Instance.HideBanner();
        rewardNum = GetRewardNum();
        rewardText.Text = PriceTag.Times(rewardNum);
        specBtn.Initialized();
        ShowShortfall();
        Analytics.game_ad_button_show(adKey);
    }

    protected override void OnUpdate() => ShowShortfall();

    void ShowShortfall()
    {
        if (shown == (shortBy, LocalizationManager.Instance.Current)) return;
        shown = (shortBy, LocalizationManager.Instance.Current);
        shortText.Text = LocalizationManager.GetString(ShortByText, PriceTag.Format(shortBy));
    }

    protected override Node Build() =>
        Kit.Stack(
            Kit.Sheet(Kit.Row(
                Kit.Icon("ads-gold", 116),
                Kit.Column(Kit.Text(out shortText, Lettering.Note.Left).Named("Short"), Kit.Text(out rewardText, Lettering.Large.Left.OneLine)).Gap(0).Grow(),
                SpecialRewardBtn.Build(out specBtn, adKey, AdSettings.Current.BannerCost, OnAd, small: true)))
            .Pad(new Insets(28, 10, 28, 20)).Along(Anchor.Bottom, 16).Margin(left: 40, right: 40).Solid()).Fill();
}
