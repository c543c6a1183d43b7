/*
 * Draws one offer as a shop card and carries out its purchase. Build wires the card's parts to a
 * new component, UpdateData hands it a config row, and RefreshUI turns that row into name,
 * picture, price and owned state. The row's type steers the lookups, the ownership test and the
 * grant: 0 is a dish, 1 a facility, 2 a facility's look and 3 a skin. OnUnlock reuses the icon and
 * name that the last RefreshUI left behind, so a row has to be drawn before it is bought.
 */
namespace LanternLane.Events;

/// <summary>One offer of the dragon year's shop: a dish, a facility, a facility's look or a staff skin, sold once for dragon coins.
/// It shows as owned as soon as the player has what it unlocks, from here or anywhere else.</summary>
public sealed class DragonRedeemItem : Component
{
    public const int ShortText = 4578;
    const string Source = "DragonRedeem";

    Card card = null!;
    PriceTag costText = null!;
    Node lockNode = null!, unlockNode = null!;
    Label gotText = null!, infoText = null!;
    DragonRedeemConfig? redeemConfig;
    /// <summary>
    /// Set by RefreshUI and read again by OnUnlock for the reward popup.
    /// </summary>
    string icon = "";

    public DragonRedeemConfig? Config => redeemConfig;

    public static Node Build()
    {
        // The component comes first because the card's out parameters fill its fields and the
        // buttons call its methods.
        var item = new DragonRedeemItem();
        var node = RedeemCard.Build(out item.card, item.OnUnlock, out item.costText, out item.lockNode, out item.unlockNode, out item.gotText,
            Kit.Row(Kit.Text(out item.infoText, Lettering.Fine.OneLine).Grow(),
                Kit.IconButton("sign-help", item.ShowItemInfo, 40).Named("Info")).Gap(4).Margin(left: 8, right: 4));
        return node.Named("DragonOffer").With(item);
    }

    public void UpdateData(DragonRedeemConfig row)
    {
        redeemConfig = row;
        RefreshUI();
    }

    static string KindText(int type) => LocalizationManager.GetString(type switch
    {
        0 => DragonYearTexts.Dishes,
        1 or 2 => DragonYearTexts.Facilities,
        _ => DragonYearTexts.Skins,
    });

    /// <summary>
    /// Asks the owning system afresh on each call, so nothing about ownership is stored here. A
    /// skin needs its config first, since the save is asked by role and skin id together; a missing
    /// skin or an unknown type counts as not owned.
    /// </summary>
    public bool IsUnlocked(DragonRedeemConfig row) => row.type switch
    {
        1 => FacilityManager.Instance.GetFacility_IsOwn(row.award),
        2 => FacilityManager.Instance.GetFacilityResIndexIsUnlock(row.award, row.resIdx),
        3 => GameDataHelp.Instance.GetSkinConfigById(row.award) is { } skin && GameData.Instance.IsUnlockRoleSkinId(skin.role_ID, skin.id),
        0 => FoodStockManager.Instance.IsUnlock(row.award),
        _ => false,
    };

    public void RefreshUI()
    {
        if (redeemConfig is not { } row) return;
        // Dishes and facilities keep 3, a facility's look gets 4, and a skin brings its own
        // quality, or 4 when its config is missing.
        int quality = 3;
        switch (row.type)
        {
            case 1 or 2:
                var look = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(row.award, row.resIdx);
                card.Name.Text = look is null ? "" : LocalizationManager.GetString(look.name);
                icon = look?.icon ?? "";
                quality = row.type == 2 ? 4 : 3;
                break;
            case 3:
                var skin = GameDataHelp.Instance.GetSkinConfigById(row.award);
                card.Name.Text = skin is null ? "" : LocalizationManager.GetString(skin.name);
                icon = skin?.role ?? "";
                quality = skin?.quality ?? 4;
                break;
            case 0:
                var food = GameDataHelp.Instance.GetFoodConfigById(row.award);
                card.Name.Text = food is null ? "" : LocalizationManager.GetString(food.name);
                icon = food is null ? "" : MooncakeIcon.Of(food);
                break;
        }
        infoText.Text = KindText(row.type);
        // A missing config leaves the icon empty, and then there is nothing to show.
        if (icon != "") card.Showcase.Show(icon, quality);
        bool unlocked = IsUnlocked(row);
        lockNode.Active = !unlocked;
        unlockNode.Active = unlocked;
        gotText.Text = LocalizationManager.GetString(DragonYearTexts.Owned);
        var coin = DragonManager.Instance.ActivityCommonConfig.CoinItemId;
        costText.ShowCost(coin, row.point);
    }

    void ShowItemInfo()
    {
        // The pattern also fails while no row is set, so the button does nothing until UpdateData
        // has run.
        if (redeemConfig is { itemID: > 0 } row) UIManager.Instance.Show<NewTipsPanel>(param: row.itemID);
    }

    /// <summary>
    /// The coins are checked first, then ownership, then the unlock is granted and only after that
    /// paid for. With a price of 300, 299 coins are refused and exactly 300 are enough.
    /// </summary>
    public void OnUnlock()
    {
        if (redeemConfig is not { } row) return;
        var manager = DragonManager.Instance;
        int coin = manager.ActivityCommonConfig.CoinItemId;
        if (BagManager.Instance.GetItemNum(coin) < row.point)
        {
            Toast.Refuse(ShortText);
            return;
        }
        // Keeps a tap on an owned offer from charging for it a second time.
        if (IsUnlocked(row)) return;
        switch (row.type)
        {
            case 2: FacilityManager.Instance.UnlockFacilityResByIndex(row.areaId, row.award, row.resIdx, false); break;
            case 1: FacilityManager.Instance.Buy(row.award, msg: true); break;
            case 3: GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(row.award)!, true); break;
            case 0: FoodStockManager.Instance.Unlock(row.award, true); break;
            // An unknown type leaves before any coins are taken.
            default: return;
        }
        BagManager.Instance.RemoveItem(coin, row.point, manager.CurActivityName);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Purchase);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(icon, card.Name.Text, 1));
        UIManager.Instance.FindUI<DragonYearHomePanel>()?.RefreshScoreText();
        // Reads the ownership again, which switches the card from its locked to its unlocked node.
        RefreshUI();
    }
}
