/*
 * Sells recipes and one music box for Christmas coins. OnShow collects the foods behind the price
 * table and binds them to the list's cells, which handle their own sales. The music box is sold
 * here, in OnBuyMusicBox. Messages about coins or food stock lead to RefreshUI, which redraws the
 * balance, the cells and the banner from the save.
 */
namespace LanternLane.Events;

/// <summary>Recipes for Christmas coins, and the fair's music box, which adds a tune to the music the player can choose.</summary>
public sealed partial class ChristmasRedeemPanel : BaseUI
{
    /// <summary>A recipe and its price in Christmas coins.</summary>
    public sealed record RedeemConfig(int FoodId, int Cost)
    {
        public int foodId => FoodId;
        public int cost => Cost;
    }

    /// <summary>
    /// Each entry is a food id followed by its price, so food 310 costs 120 coins; the order here
    /// is the order of the list.
    /// </summary>
    public RedeemConfig[] redeemConfig = [new(310, 120), new(309, 150), new(302, 180), new(403, 220), new(404, 100), new(336, 260)];

    /// <summary>The music box's price in Christmas coins.</summary>
    public int musicBoxCost = 300;

    readonly List<FoodStockManager.RuntimeFoodData> listDatas = [];

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Ownership is read from the saved list of unlocked tunes each time, so there is no separate
    /// flag to keep in step.
    /// </summary>
    public static bool OwnsMusicBox => Save.GetUnlockBGMIDs().Contains((int)UnlockBgmType.ChristMasMusicBox);

    protected override void OnAwake()
    {
        this.Listen(MsgType.FoodStockChange, RefreshUI);
        this.Listen(MsgType.ScoreXmas23Change, RefreshUI);
    }

    protected override void OnShow(object? arg)
    {
        listDatas.Clear();
        for (int i = 0; i < redeemConfig.Length; i++)
            if (FoodStockManager.Instance.GetFoodData(redeemConfig[i].FoodId) is { } food) listDatas.Add(food);
        listView.Show(listDatas.Count, (ChristmasRedeemCell cell, int index) => cell.UpdateData(listDatas[index], redeemConfig[index]));
        RefreshUI();
    }

    public void RefreshUI()
    {
        scoreText.Text = PriceTag.Format(Save.GetScoreXmas23());
        listView.Refresh();
        bool owned = OwnsMusicBox;
        musicBoxBuy.Active = !owned;
        musicBoxOwned.Active = owned;
        // At a price of 300, a balance of 300 passes and 299 does not, as in OnBuyMusicBox.
        musicBoxPrice.Show(ChristmasManager.CoinIcon, musicBoxCost.ToString(), Save.GetScoreXmas23() >= musicBoxCost);
    }

    public void OnBuyMusicBox()
    {
        if (OwnsMusicBox) return;
        if (Save.GetScoreXmas23() < musicBoxCost)
        {
            Toast.Refuse(ChristmasText.CoinsShort);
            return;
        }
        Save.AddScoreXmas23(-musicBoxCost);
        GameWorld.Instance.AddBgmOption(UnlockBgmType.ChristMasMusicBox);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData("xmas-music-box", LocalizationManager.GetString(ChristmasText.MusicBox), 1));
        // Neither listener follows the tune list, so the banner is redrawn here once the tune has
        // been added.
        RefreshUI();
    }
}
