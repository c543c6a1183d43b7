namespace LanternLane.Events;

/// <summary>One melon coin for diamonds, counted on the coin purchase's own counter; a refusal spends nothing. Under the price it
/// says how many of the counter's limit are bought, or only invites a purchase when the counter has no limit.</summary>
public sealed class CutMelonGetCoin : Component
{
    public const int LimitText = 8118, NoDiamondsText = 3508, BoughtText = 800000, BuyText = 789230;
    public const string Reason = "DiamGetCutMelonCoin";

    PriceTag price = null!;
    Label amountText = null!, remainText = null!;

    /// <summary>Runs after a purchase: the home panel redraws its counts.</summary>
    public Action? OnBought;

    static int Price => CutMallonFesManager.Global.DiamGetCoinCost;

    public static Node Build(out CutMelonGetCoin coin)
    {
        coin = new CutMelonGetCoin();
        var self = coin;
        string coinIcon = ConfigMgr.Instance.GetConfig<ItemConfig>(CutMallonFesManager.Config.CoinItemId)?.res ?? "";
        return Kit.Column(
                Kit.Row(Kit.Icon(coinIcon, 52), Kit.Text(out self.amountText, Lettering.Body.OneLine),
                    Kit.SmallPriceButton(out self.price, self.DiamGet).Named("BuyCoin")).Gap(6).Cross(Align.Center),
                Kit.Text(out self.remainText, Lettering.Note.OneLine))
            .Gap(2).Cross(Align.Center).Named("GetCoin").With(coin);
    }

    protected override void OnEnable() => RefreshUI();

    public void RefreshUI()
    {
        price.ShowCost(ItemId.Diamond, Price);
        amountText.Text = "x1";
        var save = GameData.Instance;
        int max = save.GetMaxCount(Counter.CutMelonCoinsBought);
        remainText.Text = max > 0
            ? LocalizationManager.GetString(BoughtText, save.GetCount(Counter.CutMelonCoinsBought), max)
            : LocalizationManager.GetString(BuyText);
    }

    public void DiamGet()
    {
        var save = GameData.Instance;
        if (save.GetRemainCount(Counter.CutMelonCoinsBought) < 1) Toast.Refuse(LimitText);
        else if (save.GetDiamond() < Price) Toast.Refuse(NoDiamondsText);
        else
        {
            BagManager.Instance.RemoveItem(ItemId.Diamond, Price, Reason);
            BagManager.Instance.AddItem(CutMallonFesManager.Config.CoinItemId, 1, Reason);
            save.CheckCount(Counter.CutMelonCoinsBought, 1, false);
            OnBought?.Invoke();
        }
        RefreshUI();
    }
}
