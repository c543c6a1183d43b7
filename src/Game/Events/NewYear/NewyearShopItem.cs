/*
 * Shows one skin with its price and sells it against the tiger coins in the save. Build creates
 * the node with this component attached, and Init must follow before anything else is used, since
 * it loads the skin row the other members read. RefreshUI then derives the whole look from the
 * save, so it can be called again after any change of coins or ownership.
 */
namespace LanternLane.Events;

/// <summary>A skin of the new-year shop, for tiger coins.</summary>
public sealed class NewyearShopItem : Component
{
    const int TigerCoins = 3, ShortText = 720031, BoughtText = 3284, OwnedText = 720036;

    Label titleText = null!;
    Showcase iconImage = null!;
    PriceTag priceText = null!;
    Node getTrans = null!, buyTrans = null!;
    SkinConfig skin = null!;

    public int skinId { get; private set; }
    /// <summary>
    /// Read from the skin row, so it fails before Init.
    /// </summary>
    public int personId => skin.role_ID;

    public static Node Build() => new NewyearShopItem().Layout();

    /// <summary>
    /// The parameter hides the field of the same name, hence this.skin. RefreshUI comes last
    /// because it reads both the id and the row.
    /// </summary>
    public void Init(int skin)
    {
        skinId = skin;
        this.skin = GameDataHelp.Instance.GetSkinConfigById(skin)!;
        Node.Name = $"Skin{skin}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        bool owned = GameData.Instance.IsUnlockRoleSkinId(personId, skinId);
        titleText.Text = LocalizationManager.GetString(skin.name);
        iconImage.Show(skin.role, skin.quality);
        if (skin.costType != TigerCoins) Log.Error($"The skin {skinId} is not sold for tiger coins.");
        // A skin priced in another currency gets no buy button, as OnBuy only ever takes tiger
        // coins. An owned skin swaps the button for the owned mark.
        buyTrans.Active = !owned && skin.costType == TigerCoins;
        getTrans.Active = owned;
        priceText.Show("tiger-coin", PriceTag.Format(skin.cost), GameData.Instance.GetTigerCoin() >= skin.cost);
    }

    /// <summary>
    /// Ownership is checked first, so a repeated tap costs nothing. A balance equal to the price is
    /// enough: at a cost of 30, 30 coins buy and 29 are refused. The final refresh has to follow
    /// the unlock to draw the skin as owned.
    /// </summary>
    public void OnBuy()
    {
        if (GameData.Instance.IsUnlockRoleSkinId(personId, skinId)) return;
        if (GameData.Instance.GetTigerCoin() < skin.cost)
        {
            Toast.Refuse(ShortText);
            return;
        }
        GameData.Instance.AddTigerCoin(-skin.cost);
        GameData.Instance.SetRoleSkinIdUnlock(skin, true);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
        Toast.ShowByLangId(BoughtText);
        RefreshUI();
    }

    Node Layout() => Kit.Tile(
            Kit.Showcase(out iconImage).Height(520),
            Kit.Text(out titleText, Lettering.Small.OneLine),
            Kit.Row(
                Kit.SmallPriceButton(out priceText, OnBuy).Named("Buy").As(out buyTrans),
                Kit.Done(OwnedText).Hidden().As(out getTrans)))
        .Width(290).With(this);
}
