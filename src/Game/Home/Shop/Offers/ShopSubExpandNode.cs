/*
 * Pays out the subscription's gift once per calendar day. Build ties the button to the component,
 * OnUpdate shows it to subscribers and enables it while today's gift is unclaimed, and OnClick
 * stamps the claim, grants the rewards and opens their popup.
 */
namespace LanternLane.Home;

/// <summary>The daily claim of the subscription.</summary>
public sealed class ShopSubExpandNode(RewardData[] rewards) : Component
{
    Button btn = null!;

    static bool IsClaimedToday => GameTime.GetDateTime(GameData.Instance.GetShopMonthSubLastRewardTs()).Date == GameTime.Now.Date;

    public static Node Build(RewardData[] rewards)
    {
        var claim = new ShopSubExpandNode(rewards);
        return Kit.Row(Kit.SmallButton(ShopText.Claim, claim.OnClick, Tone.Gold).Named("ClubGift").Hidden().As(out claim.btn)).With(claim);
    }

    public void RefreshUI() => (btn.Node.Active, btn.Interactable) = (PayHelp.Instance.IsMonthSubscription, !IsClaimedToday);

    public void OnClick()
    {
        // Checked again here because the button only reflects the last update; the stamp below
        // makes a second call return.
        if (!PayHelp.Instance.IsMonthSubscription || IsClaimedToday) return;
        GameData.Instance.SetShopMonthSubLastRewardTs(GameTime.GetCurrentTime());
        var (ids, nums) = RewardData.Split(rewards);
        PayHelp.Instance.GetReward(ids, nums);
        GetEverythingPanel.ShowPanel(RewardData.Cells(rewards));
    }

    protected override void OnUpdate() => RefreshUI();
}
