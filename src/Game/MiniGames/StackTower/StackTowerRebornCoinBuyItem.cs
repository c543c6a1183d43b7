/*
 * Shows how many ad coins are left today and runs the ad that earns one. Build makes the row,
 * RefreshUI redraws it from the save, and OnAd checks the day's limit and the ad's availability
 * before showing the video. The save changes only in GiveCoin.
 */
namespace LanternLane.MiniGames;

/// <summary>Revival coins for a rewarded ad, at most 20 a day. A coin is given only once the ad has been watched to its end.</summary>
public sealed class StackTowerRebornCoinBuyItem(Label remainText, Node adTrans) : Component
{
    public const int dailyLimit = 20;
    public const string adKey = "video_stacktower_rebornCoin";

    /// <summary>The purchases that the day allows, whatever <see cref="dailyLimit"/> says.</summary>
    const int DayCap = 20;

    static GameData Save => GameData.Instance;

    public bool AdShown => adTrans.Active;

    public Node AdButton => adTrans;

    public static Node Build()
    {
        // The button is made before the component that handles it, so its callback captures this
        // variable, which is assigned on return; until then a press does nothing.
        StackTowerRebornCoinBuyItem? self = null;
        var node = Kit.Banner(Kit.Picture(StackTowerText.CoinIcon),
            Kit.Text(StackTowerText.CoinsLabel, Lettering.Heading.Left),
            Kit.Text(StackTowerText.CoinsHint, Lettering.Note.Left),
            Kit.Row(Kit.Text(out var remain, Lettering.Small.OneLine).Grow(),
                Kit.AdButton(StackTowerText.GetCoin, () => self?.OnAd()).Named("CoinAd").As(out Node ad)));
        return node.Named("RebornCoin").With(self = new StackTowerRebornCoinBuyItem(remain, ad));
    }

    public void RefreshUI()
    {
        remainText.Text = LocalizationManager.GetString(StackTowerText.LeftToday,
            Math.Max(dailyLimit - Save.GetStackTower22RebornCoinBuyCount(), 0));
        // The button stays visible at the limit too; OnAd then answers with a refusal.
        adTrans.Active = true;
    }

    public void OnAd()
    {
        if (Save.GetStackTower22RebornCoinBuyCount() >= DayCap)
        {
            Toast.Refuse(StackTowerText.CoinLimitText);
            return;
        }
        if (!AD.Instance.CanVideoAd(adKey))
        {
            Toast.ShowByLangId(StackTowerText.NoAdText);
            return;
        }
        AD.Instance.ShowVideo(adKey, earned =>
        {
            if (earned) GiveCoin();
        });
    }

    /// <summary>
    /// Adds the coin and counts the purchase together, so the day's count follows the coins given.
    /// </summary>
    static void GiveCoin()
    {
        Save.AddStackTower22RebornCoin(1);
        Save.AddStackTower22RebornCoinBuyCount();
        Toast.ShowByLangId(StackTowerText.CoinGotText);
    }

    protected override void OnEnable() => RefreshUI();
}
