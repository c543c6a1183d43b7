/*
 * Shows one recipe and sells it for coins. Build wires the card's controls to the cell, UpdateData
 * binds a food and its price, and RefreshUI redraws both from the food's unlock flag and the coin
 * balance. UpdateData has to run before RefreshUI or OnRedeem, because both read the bound food.
 */
namespace LanternLane.Events;

/// <summary>A recipe for Christmas coins: its picture, name and price, or a mark once it is in the kitchen.</summary>
public sealed class ChristmasRedeemCell : Component
{
    Card card = null!;
    Label getText = null!;
    PriceTag costText = null!;
    Node lockTrans = null!, unlockTrans = null!;
    FoodStockManager.RuntimeFoodData foodData = null!;
    ChristmasRedeemPanel.RedeemConfig redeemConfig = null!;

    static GameData Save => GameData.Instance;

    public static Node Build()
    {
        var cell = new ChristmasRedeemCell();
        return RedeemCard.Build(out cell.card, cell.OnRedeem, out cell.costText, out cell.lockTrans, out cell.unlockTrans, out cell.getText)
            .Width(280).With(cell);
    }

    public void UpdateData(FoodStockManager.RuntimeFoodData foodData, ChristmasRedeemPanel.RedeemConfig redeemConfig)
    {
        (this.foodData, this.redeemConfig) = (foodData, redeemConfig);
        Node.Name = $"Recipe{redeemConfig.FoodId}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        var food = foodData.Config;
        card.Name.Text = LocalizationManager.GetString(food.name);
        card.Showcase.Show(MooncakeIcon.Of(food), 3);
        getText.Text = LocalizationManager.GetString(ChristmasText.Owned);
        unlockTrans.Active = foodData.IsUnlock;
        lockTrans.Active = !foodData.IsUnlock;
        // A balance equal to the price counts as enough, which agrees with the strict comparison
        // in OnRedeem.
        costText.Show(ChristmasManager.CoinIcon, redeemConfig.Cost.ToString(), Save.GetScoreXmas23() >= redeemConfig.Cost);
    }

    /// <summary>
    /// The cell does not redraw itself after a sale; ChristmasRedeemPanel listens for coin and food
    /// stock changes and refreshes its list.
    /// </summary>
    public void OnRedeem()
    {
        // An owned recipe leaves before the price is looked at, so pressing again cannot charge
        // twice.
        if (foodData.IsUnlock) return;
        if (Save.GetScoreXmas23() < redeemConfig.Cost)
        {
            Toast.Refuse(ChristmasText.CoinsShort);
            return;
        }
        var food = foodData.Config;
        Save.AddScoreXmas23(-redeemConfig.Cost);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(MooncakeIcon.Of(food), LocalizationManager.GetString(food.name), 1));
        FoodStockManager.Instance.Unlock(redeemConfig.FoodId, true);
    }
}
