/*
 * Shows the pool held by OfflineReward and pays it out. OnShow readies the doubling button and
 * draws the numbers, and OnUpdate redraws them when the pool changes. Collecting, by any of the
 * three ways, ends in Pay, which empties the pool and destroys the panel.
 */
namespace LanternLane.Progression;

/// <summary>Pays the gold that gathered while the player was away: as it is, or doubled for diamonds or an ad.</summary>
public sealed partial class OfflinePanel : BaseUI
{
    const int LongestTimeText = 3478, RateText = 3479;

    int shownReward;

    static OfflineReward Pool => OfflineReward.Instance;

    public void OnReward() => Pay(1, "Directly");

    public void OnGet2x() => Pay(2, "Diamond");

    public void OnRewardAd()
    {
        Analytics.offline_AD_click();
        if (!AD.Instance.NewCanVideoAd(AdPlacement)) return;
        AD.Instance.ShowVideo(AdPlacement, earned =>
        {
            // Unearned, the ad leaves the pool and the panel as they are; the end event is sent
            // either way.
            if (earned) Pay(2, "AD");
            Analytics.offline_ad_end();
        });
    }

    public void GoPayCard() => AdvertisingCardPanel.ShowInsteadOf(this);

    protected override void OnShow(object? arg)
    {
        specBtn.Initialized();
        RefreshUI();
        Analytics.offlineEarnings();
        Analytics.game_offline();
    }

    protected override void OnUpdate()
    {
        if (shownReward != Pool.CurrReward) RefreshUI();
    }

    void RefreshUI()
    {
        shownReward = Pool.CurrReward;
        // MaxValidTime is in seconds, so 7200 is shown as 120.
        offlineDescText.Text = LocalizationManager.GetString(LongestTimeText, Pool.MaxValidTime / 60);
        descText.Text = LocalizationManager.GetString(RateText, Pool.UnitReward);
        rewardText.Text = $"+{PriceTag.Format(shownReward)}";
        fullness.Show(shownReward, Pool.Cap);
        getRewardTrans.Active = shownReward > 0;
    }

    void Pay(float rate, string getType)
    {
        // Pays from the pool as it stands now, not from shownReward: 1000 at rate 2 gives 2000.
        Pool.OnReward(Node.WorldPosition, rate, getType);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        DestroySelf();
    }
}
