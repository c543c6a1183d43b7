namespace LanternLane.Home;

/// <summary>Offers the <see cref="AdbannerPanel"/> when its panel opens on a gold price that the player cannot pay, and keeps it up,
/// following the purse, until the price is paid or the panel closes. A purchase made in the panel does not push the strip up again
/// for the next price: the player asks for it by opening the panel, or by pressing a price that the purse lacks.</summary>
public sealed class AdbannerOffer : Component
{
    int? pendingPrice;
    bool opening;

    /// <summary>0 when the panel has nothing to sell for gold.</summary>
    public void SetPrice(int gold) => pendingPrice = gold;

    protected override void OnEnable() => opening = true;

    // Deferred, or the gold that a purchase has just taken would count as missing for that same purchase.
    protected override void OnUpdate()
    {
        if (pendingPrice is not { } price) return;
        pendingPrice = null;
        if (Wallet.HasGold(price)) AdbannerPanel.HidePanel();
        else if (opening || UIManager.Instance.IsShowing<AdbannerPanel>()) AdbannerPanel.ShowPanel(price - GameData.Instance.GetGold());
        opening = false;
    }

    protected override void OnDisable()
    {
        pendingPrice = null;
        UIManager.Existing?.Hide<AdbannerPanel>();
    }
}
