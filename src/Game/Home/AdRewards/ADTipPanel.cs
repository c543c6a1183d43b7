namespace LanternLane.Home;

/// <summary>Lets the player watch an ad, pay diamonds instead, or settle for the plain reward.</summary>
public sealed partial class ADTipPanel : BaseUI
{
    AdTipShowParam request = null!;

    public delegate void AdTipRewardResultDelegate(RewardResult result);

    public enum ShowStyle { all = 1, ad_diamond, ad_get }

    public enum RewardResult { none, ad, diamond, get }

    static int DiamondCost => AdSettings.Current.SkipCost;

    public static void Show(AdTipShowParam request) => UIManager.Instance.Show<ADTipPanel>(param: request);

    public void OnClickAd() => AD.Instance.Watch(request.adpos,
        onReward: () =>
        {
            Grant(times: 2);
            Hide();
            request.cb?.Invoke(RewardResult.ad);
        },
        onUnfinished: () =>
        {
            Toast.ShowByLangId(AD.NotFinishedText);
            Hide();
        });

    public void OnClickbtnDiamond()
    {
        if (DiamondCost < 1)
        {
            Log.Error("ADTipPanel DiamondCost config error");
            return;
        }
        if (!BagManager.Instance.RemoveItem(ItemId.Diamond, DiamondCost, "skip_ad"))
        {
            Toast.ShowByLangId(DiamondOffers.ShortText);
            return;
        }
        Grant(times: 2);
        DoubleElevenManager.Instance.AddScore(false, 1);
        request.cb?.Invoke(RewardResult.diamond);
        Hide();
    }

    public void OnClickbtnGet()
    {
        request.cb?.Invoke(RewardResult.get);
        Grant(times: 1);
        Hide();
    }

    public void GoPayCard() => AdvertisingCardPanel.ShowInsteadOf(this);

    protected override void OnShow(object? arg)
    {
        request = (AdTipShowParam)arg!;
        btnDiamond.Active = request.style != ShowStyle.ad_get;
        btnGet.Active = giftText.Active = request.style != ShowStyle.ad_diamond;
        // What the doubling does, where it is more than twice the same reward, as the shop's daily gift, which draws twice.
        giftText.Get<LocalizationText>()!.Format(request.Doubling != 0 ? request.Doubling : DoubleText);
        chanceText.Active = !giftText.Active;
        price.ShowCost(ItemId.Diamond, DiamondCost);
    }

    void Grant(int times)
    {
        if (request.rewards is [_, ..] rewards) BagManager.Instance.AddItems(BagManager.Instance.TimesItems(rewards, times), "AD");
    }

    /// <summary><c>rewards</c> are item pairs, doubled by an ad or diamonds. Without them the callback grants by the result.
    /// <c>Doubling</c> is the text that says what the ad or the diamonds give where it is not the same reward twice, as a second
    /// draw from a pool; 0 for "Double your reward!".</summary>
    public sealed record AdTipShowParam(AdTipRewardResultDelegate? cb, string adpos, ShowStyle style, int[]? rewards = null, int Doubling = 0);

    const int DoubleText = 645021;
}
