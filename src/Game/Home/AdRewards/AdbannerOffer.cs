namespace LanternLane.Home;

/// <summary>Keeps the <see cref="AdbannerPanel"/> up while its panel shows a gold price that the player cannot pay.</summary>
public sealed class AdbannerOffer : Component
{
    int? pendingPrice;

    /// <summary>0 when the panel has nothing to sell for gold.</summary>
    public void SetPrice(int gold) => pendingPrice = gold;

    // Deferred, or the gold that a purchase has just taken would count as missing for that same purchase.
    protected override void OnUpdate()
    {
        if (pendingPrice is not { } price) return;
        pendingPrice = null;
        if (Wallet.HasGold(price)) AdbannerPanel.HidePanel();
        else AdbannerPanel.ShowPanel(price - GameData.Instance.GetGold());
    }

    protected override void OnDisable()
    {
        pendingPrice = null;
        UIManager.Existing?.Hide<AdbannerPanel>();
    }
}
