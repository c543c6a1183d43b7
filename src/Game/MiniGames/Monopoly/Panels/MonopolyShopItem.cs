/*
 * Sells one reward for diamonds from a slot of the shop. Init gives the slot its stock entry and
 * resets the count, so the price starts anew. RefreshUI derives the price, the number left and the
 * sold-out badge from BuyCount; OnBuy checks, charges, grants and then refreshes. Until Init has
 * run, RefreshUI and OnBuy do nothing.
 */
namespace LanternLane.MiniGames;

/// <summary>A slot of the board shop. Each purchase raises its price by 5, up to its limit.</summary>
public sealed class MonopolyShopItem(Label titleText, Slot slot, Label remainText, PriceTag costText, Node nothingTrans) : Component
{
    public const int PriceStep = 5;

    MonopolyShopPanel.MonopolyShopItemData? itemData;

    public int BuyCount { get; private set; }
    public int BuyNumLimit { get; private set; }
    public MonopolyItem.MonopolyItemData Reward => itemData?.Reward ?? default;
    /// <summary>
    /// Derived on each read: a first price of 20 becomes 25 after one purchase and 30 after two.
    /// </summary>
    public int CurrentCost => (itemData?.Cost ?? 0) + BuyCount * PriceStep;

    public static Node Build()
    {
        // Declared first because the button's callback needs the component, which can only be made
        // from the labels that the same tree creates.
        MonopolyShopItem? self = null;
        var node = Kit.Inset(
            Kit.Text(out var title, Lettering.Body.OneLine),
            Kit.Row(Kit.Slot(out var slot, 150)),
            Kit.Text(out var remain, Lettering.Fine.OneLine),
            Kit.Row(Kit.SmallPriceButton(out var price, () => self?.OnBuy()).Named("Buy")),
            Kit.Badge(MonopolyText.SoldOut).On(Anchor.Center).Hidden().As(out Node soldOut))
        .Width(440).Cross(Align.Center);
        return node.With(self = new MonopolyShopItem(title, slot, remain, price, soldOut));
    }

    public void Init(MonopolyShopPanel.MonopolyShopItemData data, int buyNumLimit)
    {
        itemData = data;
        BuyCount = 0;
        BuyNumLimit = buyNumLimit;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (itemData is null) return;
        var reward = itemData.Reward;
        titleText.Text = reward.Name;
        new Progression.GetEverythingItem.ItemData(reward.IconPath == "" ? reward.Icon : reward.IconPath, reward.Name, reward.Num)
            .ShowIn(slot);
        // Written after ShowIn, so this count is the one left in the slot.
        slot.Count.Text = PriceTag.Times(reward.Num);
        costText.Show(ItemId.Diamond, CurrentCost, GameData.Instance.GetDiamond() >= CurrentCost);
        // With a limit of 3 and 1 bought, 2 are left; at 0 the badge shows.
        int left = Math.Max(0, BuyNumLimit - BuyCount);
        remainText.Text = LocalizationManager.GetString(MonopolyText.Left, left);
        nothingTrans.Active = left < 1;
    }

    /// <summary>Buys the slot's reward: nothing once sold out, short of diamonds, or for a building, dish or style already owned.</summary>
    public void OnBuy()
    {
        if (itemData is null) return;
        var controller = MonopolyGameController.Instance;
        if (BuyCount >= BuyNumLimit) Toast.Refuse(MonopolyText.SoldOutText);
        else if (MonopolyGameController.IsOwnable(Reward.Type) && MonopolyGameController.IsOwned(Reward))
            Toast.Refuse(MonopolyGameController.OwnedText);
        else if (GameData.Instance.GetDiamond() < CurrentCost) Toast.Refuse(MonopolyText.NoDiamondsText);
        else if (controller is not null)
        {
            // Taken before BuyCount rises, or the player would pay 5 more than the price shown.
            // The count rises before the diamonds go, so a refresh triggered by the payment
            // already shows the next price.
            int cost = CurrentCost;
            BuyCount++;
            GameData.Instance.AddDiamond(-cost, source: "MonopolyShop_Buy");
            var record = controller.GetReward(Reward);
            if (!MonopolyItem.MonopolyItemData.IsEmpty(record))
                Toast.Show($"{LocalizationManager.GetString(MonopolyGameController.GotText)} {record.name}{PriceTag.Times(record.num)}");
            SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        }
        RefreshUI();
    }
}
