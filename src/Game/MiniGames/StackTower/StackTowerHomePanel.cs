/*
 * Keeps the tower's home in step with the save and starts plays from it. OnShow refreshes
 * everything once; after that, messages about score, coins, coin purchases and diamonds redraw the
 * parts that depend on them. A play is counted in the save before the game panel opens, and the
 * buttons are then refreshed by hand.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The stack tower's home: when the event ends, the score and the revival coins, the plays of the day (eight free, then eight for
/// diamonds), the coins for ads, and the shop that spends the score.
/// </summary>
public sealed partial class StackTowerHomePanel : BaseUI
{
    /// <summary>
    /// The limits add up: plays 1 to 8 are free, 9 to 16 cost 10 diamonds each, and a 17th is
    /// refused.
    /// </summary>
    public const int freePlayLimit = 8, extraPlayLimit = 8, cost = 10;
    public const string PlaysTab = "plays", ShopTab = "shop";

    static GameData Save => GameData.Instance;

    public bool FreeShown => freePlayBtn.Active;
    public bool DiamondShown => diamondPlayBtn.Active;
    public string CountText => countText.Text;
    public IReadOnlyList<FestivalRedeemItem> ShopItems => shopItems;
    public StackTowerRebornCoinBuyItem CoinItem => rebornCoinBuyItem;

    protected override void OnAwake()
    {
        this.Listen([MsgType.StackTowerScoreChange], () =>
        {
            RefreshScoreText();
            RefreshShopItems();
        });
        this.Listen([MsgType.StackTowerRebornCoinChange], RefreshRebornCoinTexts);
        this.Listen([MsgType.StackTowerRebornCoinBuyCountChange], RefreshRebornCoinBuyItem);
        // The diamond balance decides how the price is shown, so the play row is redrawn along
        // with the coin row.
        this.Listen([MsgType.DiamondChange], () =>
        {
            RefreshRebornCoinBuyItem();
            RefreshPlayCount();
        });
    }

    /// <summary>
    /// An int argument picks the tab by index; anything else, null included, opens the first one.
    /// </summary>
    protected override void OnShow(object? arg)
    {
        var end = GameTime.GetDateTime(StackTowerManager.Instance.EndTime);
        endTimeText.Text = LocalizationManager.GetString(StackTowerText.EndsText, TimeTool.EndsAt(end));
        tabs.Selected(arg is int tab ? tab : 0);
        RefreshScoreText();
        RefreshRebornCoinTexts();
        RefreshShopItems();
        RefreshRebornCoinBuyItem();
        RefreshPlayCount();
    }

    void OnTabSelected()
    {
        playsPage.Active = tabs.SelectedItemTag == PlaysTab;
        shopPage.Active = tabs.SelectedItemTag == ShopTab;
    }

    /// <summary>
    /// With 10 plays used, the free button hides, the diamond button shows and 16 - 10 = 6 are
    /// left. The count shown never drops below 0.
    /// </summary>
    public void RefreshPlayCount()
    {
        int played = Save.GetStackTower22PlayCount();
        freePlayBtn.Active = played < freePlayLimit;
        diamondPlayBtn.Active = !freePlayBtn.Active;
        costText.Show(ItemId.Diamond, cost, Save.GetDiamond() >= cost);
        countText.Text = LocalizationManager.GetString(StackTowerText.LeftToday, Math.Max(freePlayLimit + extraPlayLimit - played, 0));
    }

    public void RefreshScoreText() => scoreText.Text = PriceTag.Format(Save.GetStackTower22Score());

    public void RefreshRebornCoinTexts() => rebornCoinText.Text = PriceTag.Format(Save.GetStackTower22RebornCoin());

    public void RefreshShopItems()
    {
        foreach (var item in shopItems) item.RefreshUI();
    }

    public void RefreshRebornCoinBuyItem() => rebornCoinBuyItem.RefreshUI();

    public void OnPlayFree()
    {
        if (Save.GetStackTower22PlayCount() >= freePlayLimit) return;
        Save.AddStackTower22PlayCount();
        StackTowerManager.ShowGamePanel();
        RefreshPlayCount();
    }

    /// <summary>
    /// The day's limit is checked before the wallet, so a refused play costs nothing, and a failed
    /// payment leaves the play count unchanged.
    /// </summary>
    public void OnPlayDiamond()
    {
        if (Save.GetStackTower22PlayCount() >= freePlayLimit + extraPlayLimit)
        {
            Toast.Refuse(StackTowerText.NoPlaysText);
            return;
        }
        if (!Wallet.TrySpendDiamonds(cost, "StackTowerPlay")) return;
        Save.AddStackTower22PlayCount();
        StackTowerManager.ShowGamePanel();
        RefreshPlayCount();
    }
}
