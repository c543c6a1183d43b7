/*
 * Shows one workshop row with its costs and makes it when the player can pay. UpdateData must run
 * first: it binds a row and loads the matching configs, then RefreshUI shows the prices, the name
 * and one of three states: owned, can be made, or short of something. OnUnlock checks again,
 * charges through Pay, unlocks by row type and refreshes. CheckCanUnlock serves both the choice of
 * button and the toast that names what is missing. Row type 0 is a dish, 2 a facility style and
 * any other value a facility.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;
using ItemType = LanternLane.MiniGames.MonopolyItem.ItemType;

namespace LanternLane.MiniGames;

/// <summary>One offer of the workshop: a dish, a facility or a facility style, and what making it costs.</summary>
public sealed class MonopolyWorkshopItem(Label nameText, Label infoText, Image iconImage, PriceTag mainCoin, PriceTag otherCoin,
    PriceTag integral, PriceTag diamond, PriceTag gold, PriceTag item, Node lockNode, Node unlockNode, Node makeBtn, Node notEnoughBtn)
    : Component
{
    /// <summary>
    /// Ends each shortfall text; ShortName cuts off exactly this many characters to get the name
    /// back.
    /// </summary>
    const string ShortSuffix = "不足";

    MonopolyWorkshopConfig workshopConfig = null!;
    /// <summary>
    /// Loaded only for dish rows, as the two facility configs are only for the others; RefreshUI
    /// picks its branch by whether this is null.
    /// </summary>
    FoodConfig? foodConfig;
    FacilityConfig? facilityConfig;
    FacilityInfoConfig? facilityInfoConfig;

    public int Index { get; private set; }
    public MonopolyWorkshopConfig Row => workshopConfig;
    public bool MakeShown => makeBtn.Active;
    public bool IsUnlocked => unlockNode.Active;

    static GameData Save => GameData.Instance;
    ItemType mainCoinType => (ItemType)workshopConfig.mainCoinKey;
    ItemType otherCoinType => (ItemType)workshopConfig.otherCoinKey;
    bool IsFood => workshopConfig.type == 0;

    public static Node Build()
    {
        // Assigned once the tree is built, so the callbacks reach it through the captured
        // variable. The Short button runs the check only for its toast and drops the result.
        MonopolyWorkshopItem? self = null;
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Stack(Kit.Icon(out var icon, 170).On(Anchor.Center), Kit.Icon("lock", 56).On(Anchor.BottomRight, -20, 20).As(out Node locked))
                    .Size(190),
                Kit.Column(
                    Kit.Text(out var name, Lettering.Heading.Left),
                    Kit.Text(out var info, Lettering.Fine.Left),
                    Kit.Row(Kit.Price(out var main), Kit.Price(out var other), Kit.Price(out var pocket)).Gap(18),
                    Kit.Row(Kit.Price(out var clover), Kit.Price(out var diamonds), Kit.Price(out var golds)).Gap(18)).Gap(6).Grow(),
                Kit.Column(
                    Kit.Badge(MonopolyText.Owned).As(out Node owned),
                    Kit.SmallButton(MonopolyText.Make, () => self?.OnUnlock()).Named("Make").As(out Node make),
                    Kit.SmallButton(MonopolyText.NotEnough, () => self?.CheckCanUnlock(true), Tone.Blue).Named("Short").As(out Node shortBtn))
                    .Gap(8).Cross(Align.Center)).Gap(16));
        return node.With(self = new MonopolyWorkshopItem(name, info, icon, main, other, clover, diamonds, golds, pocket, locked, owned, make,
            shortBtn));
    }

    public void UpdateData(MonopolyWorkshopConfig config, int idx)
    {
        (workshopConfig, Index) = (config, idx);
        // Each config is assigned for either kind, null included, so a cell bound to a facility
        // after a dish keeps nothing of the dish.
        foodConfig = IsFood ? GameDataHelp.Instance.GetFoodConfigById(config.award) : null;
        facilityConfig = IsFood ? null : ConfigMgr.Instance.GetConfig<FacilityConfig>(config.award);
        facilityInfoConfig = IsFood ? null : GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(config.award, config.resIdx);
        RefreshUI();
    }

    int PocketCount => FusionGameController.Instance.GetPocketItemCount(workshopConfig.itemId);

    /// <summary>
    /// Asked from the managers on each read, so OnUnlock does not rely on what the cell last
    /// showed.
    /// </summary>
    bool Unlocked => workshopConfig.type switch
    {
        0 => FoodStockManager.Instance.IsUnlock(workshopConfig.award),
        2 => FacilityManager.Instance.GetFacilityResIndexIsUnlock(workshopConfig.award, workshopConfig.resIdx),
        _ => FacilityManager.Instance.GetFacility_IsOwn(workshopConfig.award),
    };

    public void RefreshUI()
    {
        var row = workshopConfig;
        Need(mainCoin, MonopolyManager.GetIcon(mainCoinType), Save.GetMonopolyCoin(mainCoinType), row.mainCoinCost);
        Need(otherCoin, MonopolyManager.GetIcon(otherCoinType), Save.GetMonopolyCoin(otherCoinType), row.otherCoinCost);
        Need(integral, Icon(ItemId.Clover), Save.GetIntegral(), row.integral);
        Price(diamond, Icon(ItemId.Diamond), Save.GetDiamond(), row.diamond);
        Price(gold, Icon(ItemId.Gold), Save.GetGold(), row.gold);
        if (foodConfig is not null)
        {
            nameText.Text = LocalizationManager.GetString(foodConfig.name);
            infoText.Text = LocalizationManager.GetString(foodConfig.info);
            iconImage.Show(foodConfig.icon);
            Need(item, Icon(row.itemId), PocketCount, row.itemCost);
        }
        else
        {
            // Pocket items are a cost of dishes only, so the tag must be hidden in case the cell
            // showed a dish before.
            item.Node.Active = false;
            // Without an info config the name is the row's tag alone.
            nameText.Text = (facilityInfoConfig is null ? "" : LocalizationManager.GetString(facilityInfoConfig.name)) + row.tag;
            infoText.Text = facilityInfoConfig is null ? "" : LocalizationManager.GetString(facilityInfoConfig.info);
            iconImage.Show(facilityInfoConfig?.icon);
        }
        bool unlocked = Unlocked;
        lockNode.Active = !unlocked;
        unlockNode.Active = unlocked;
        // An owned row skips the check and hides both buttons; otherwise exactly one of them
        // shows. Passing false keeps a refresh from raising toasts.
        makeBtn.Active = !unlocked && CheckCanUnlock(false);
        notEnoughBtn.Active = !unlocked && !makeBtn.Active;
    }

    static string Icon(int itemId) => ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res ?? "";

    /// <summary>Shows "have/need" when the cost is above 0, red when short; a large purse is shortened (12.3m/3000) to fit.</summary>
    static void Need(PriceTag tag, string icon, long have, int need)
    {
        // A cost of 0 hides the tag. With 5 held and 8 needed it reads 5/8 and counts as short;
        // with 8 held it is enough.
        tag.Node.Active = need > 0;
        if (need > 0) tag.Show(icon, $"{PriceTag.Format(have)}/{PriceTag.Format(need)}", have >= need);
    }

    /// <summary>Gold and diamonds show only the price, red when short: the top bar already says what the player holds.</summary>
    static void Price(PriceTag tag, string icon, long have, int need)
    {
        tag.Node.Active = need > 0;
        if (need > 0) tag.Show(icon, PriceTag.Format(need), have >= need);
    }

    /// <summary>The first shortfall, in the order clover, diamonds, gold, main and second currency, pocket item; true with none.</summary>
    public bool CheckCanUnlock(bool isShowTip)
    {
        var row = workshopConfig;
        // The conditions run in order and the first that holds gives the text, so a player short
        // of both clover and gold is told of clover. A board currency puts its enum name before
        // the suffix, which ShortName parses back.
        string? tip = Save.GetIntegral() < row.integral ? "四叶草" + ShortSuffix
            : Save.GetDiamond() < row.diamond ? "钻石" + ShortSuffix
            : Save.GetGold() < row.gold ? "金币" + ShortSuffix
            : Save.GetMonopolyCoin(mainCoinType) < row.mainCoinCost ? mainCoinType + ShortSuffix
            : Save.GetMonopolyCoin(otherCoinType) < row.otherCoinCost ? otherCoinType + ShortSuffix
            : IsFood && PocketCount < row.itemCost ? PocketName() + ShortSuffix
            : null;
        if (tip is null) return true;
        ShowTips(tip, isShowTip);
        return false;
    }

    string PocketName() => LocalizationManager.GetString(ConfigMgr.Instance.GetConfig<ItemConfig>(workshopConfig.itemId)?.name ?? 0);

    /// <summary>The shortfall in the player's words: the name of what is short.</summary>
    public static void ShowTips(string tip, bool isShowTip)
    {
        if (isShowTip) Toast.Refuse(MonopolyText.NotEnoughText, ShortName(tip));
    }

    static string ShortName(string tip)
    {
        // Drops the last two characters: 金币不足 becomes 金币, which maps to text 3236 below. The tip
        // must therefore end in ShortSuffix.
        string what = tip[..^ShortSuffix.Length];
        // The three fixed names are tried first, then the names in ItemType. Anything else, such
        // as a pocket item's name, is already localized and is returned as it is.
        return what switch
        {
            "四叶草" => LocalizationManager.GetString(2360),
            "钻石" => LocalizationManager.GetString(MonopolyText.DiamondName),
            "金币" => LocalizationManager.GetString(3236),
            _ when Enum.TryParse<ItemType>(what, out var type) => LocalizationManager.GetString(new MonopolyItem.MonopolyItemData(type, 0).NameText),
            _ => what,
        };
    }

    public void OnUnlock()
    {
        // Checked again because balances or ownership may have changed since the last refresh. An
        // owned row ends silently, a shortfall raises its toast, and nothing is paid before both
        // checks pass.
        if (Unlocked || !CheckCanUnlock(true)) return;
        var row = workshopConfig;
        string source = row.type switch { 0 => "MonopolyWorkshopFood", 2 => "MonopolyWorkshopSkin", _ => "MonopolyWorkshopFacility" };
        // Covers the currencies only; the pocket items of a dish are spent in its own case below.
        Pay(source);
        switch (row.type)
        {
            case 0:
                FusionGameController.Instance.ExpendPocketItem(row.itemId, row.itemCost);
                FoodStockManager.Instance.Unlock(row.award, true);
                break;
            case 2: FacilityManager.Instance.UnlockFacilityResByIndex(row.areaId, row.award, row.resIdx, false); break;
            default: FacilityManager.Instance.Buy(row.award, true); break;
        }
        // Takes the icon from whichever config is loaded and the name already on the cell, so the
        // popup matches the offer.
        GetEverythingPanel.ShowPanel(new ItemData(foodConfig?.icon ?? facilityInfoConfig?.icon ?? "", nameText.Text, 1));
        Analytics.tastejourney("TasteJourney_Rewards");
        // Replaces the Make button with the owned badge once the managers report the unlock.
        RefreshUI();
    }

    void Pay(string source)
    {
        // Checks no balance itself, so CheckCanUnlock must have passed. Costs are stored as
        // positive numbers and added as negatives: a cost of 30 adds -30.
        var row = workshopConfig;
        Save.AddIntegral(-row.integral);
        Save.AddDiamond(-row.diamond, source: source);
        Save.AddGold(-row.gold, source: source);
        Save.AddMonopolyCoin(mainCoinType, -row.mainCoinCost);
        Save.AddMonopolyCoin(otherCoinType, -row.otherCoinCost);
    }
}
