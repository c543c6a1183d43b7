namespace LanternLane.Shell;

/// <summary>What a player who is short of gold is offered after the toast.</summary>
public enum GoldOffer { Usual, Shortfall, None }

/// <summary>Takes prices from the player. A price that cannot be paid takes nothing, and the player is told so.</summary>
public static class Wallet
{
    const int NoGoldText = 3507, NoDiamondsText = 3508;

    static GameData Save => GameData.Instance;

    public static bool HasGold(int price) => Save.GetGold() >= price;

    /// <summary>For a sale that has more to check before it takes the price.</summary>
    public static bool RequireGold(int price, GoldOffer offer = GoldOffer.Usual)
    {
        if (HasGold(price)) return true;
        Toast.Refuse(NoGoldText);
        if (offer != GoldOffer.None) GetMoneyPanel.ShowPanel(price: offer == GoldOffer.Shortfall ? price - Save.GetGold() : 0);
        return false;
    }

    public static bool TrySpendGold(int price, string source, GoldOffer offer = GoldOffer.Usual)
    {
        if (!RequireGold(price, offer)) return false;
        Save.AddGold(-price, source: source);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Purchase);
        return true;
    }

    public static bool RequireDiamonds(int price)
    {
        if (Save.GetDiamond() >= price) return true;
        Toast.Refuse(NoDiamondsText);
        UIManager.Instance.Show<IAPPanel>();
        return false;
    }

    public static bool TrySpendDiamonds(int price, string source)
    {
        if (!RequireDiamonds(price)) return false;
        Save.AddDiamond(-price, source: source);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Purchase);
        return true;
    }

    /// <summary>Shows a price, in red while the player holds less of the item; the amount is written as <paramref name="text"/> if
    /// given. Every price button that sells for gold, diamonds or any other item is drawn so.</summary>
    public static void ShowCost(this PriceTag tag, int itemId, int price, string? text = null) =>
        tag.ShowPrice(itemId, text ?? PriceTag.Format(price), () => BagManager.Instance.GetItemNum(itemId) >= price);
}
