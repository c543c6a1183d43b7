namespace LanternLane.Management;

/// <summary>Shows the facility whose row it is given, sells it and puts it into use.</summary>
public sealed partial class FacilityInfoPanel : BaseUI
{
    const int NeedsFacilityText = 3461, NeedsStarText = 3462, TooFewItemsText = 9418, PricedForText = 763434;
    const string Source = "UnlockFacility";

    /// <summary>Opened from the facilities' list, the piece's window takes its place: the list's tabs and rows do not peek out
    /// beside its title.</summary>
    protected internal override bool HidesWindowsBeneath => true;

    FacilityConfig facility = null!;

    bool IsDiningTable => facility is { Category: FacilityType.桌椅, Region: not RestaurantRegion.门厅 };
    bool IsLeisureTable => facility.Category is FacilityType.CardTable or FacilityType.TeaTable;

    protected override void OnAwake()
    {
        this.Listen([MsgType.FacilityUnlock, MsgType.FacilityUseChange], Hide);
        this.Listen([MsgType.PlayerLevelChange, MsgType.StarLevelChange, MsgType.GoldChange, MsgType.DiamondChange], RefreshUI);
    }

    protected override void OnShow(object? arg)
    {
        facility = (FacilityConfig)arg!;
        RefreshUI();
    }

    void RefreshUI()
    {
        showcase.Show(facility.Display.icon, facility.Grade);
        nameText.Text = LocalizationManager.GetString(facility.Display.name);
        // A look sold in more than one place, as the tables', is priced and scored for its place, and opens there at a star of its
        // own: the window says which place, and that star, so that the same look at another table's price reads as that table's.
        slotText.Node.Active = HasSiblingSlots(facility);
        string slot = LocalizationManager.GetString(facility.name);
        slotText.Text = facility.star[0] >= 1 ? LocalizationManager.GetString(PricedForText, slot, LevelManager.StarName(facility.star[0])) : slot;
        descText.Text = ManagementText.Description(facility);
        scoreTrans.Active = facility.environmentGain[0] > 0;
        scoreText.Text = $"+ {PriceTag.Format(facility.environmentGain[0])}";
        attributeText.Text = facility.BonusText();
        attributeTrans.Active = attributeText.Text != "";
        toggle.SetSilently(GameData.Instance.GetAutoUse());

        (controllTrans.Active, lockInfoTrans.Active) = (facility.IsAvailable, !facility.IsAvailable);
        lockInfoText.Text = LockReason();
        (unlockBtn.Active, useTrans.Active, usedTrans.Active) =
            (!facility.IsOwned, facility.IsOwned && !facility.IsInUse, facility.IsInUse);
        price.ShowCost(facility.Price.Item, facility.Price.Amount);
        banner.SetPrice(facility is { IsAvailable: true, IsOwned: false } ? facility.gold[0] : 0);
    }

    /// <summary>Whether its region has other places for its kind of piece, each with looks of the same names.</summary>
    public static bool HasSiblingSlots(FacilityConfig row) => ConfigMgr.Instance.Rows<FacilityConfig>()
        .Any(other => other.areaType == row.areaType && other.categoryType == row.categoryType && other.tag != row.tag);

    string LockReason() =>
        facility.MissingPrerequisite is { } first
            ? LocalizationManager.GetString(NeedsFacilityText, LocalizationManager.GetString(first.Display.name))
            : facility.star[0] >= 1 ? LocalizationManager.GetString(NeedsStarText, LevelManager.StarName(facility.star[0])) : "";

    void OnUnlock()
    {
        if (!TryPay()) return;
        FacilityManager.Instance.Buy(facility.id);
        if (GameData.Instance.GetAutoUse()) FacilityManager.Instance.Use(facility.id);
        // A table at which guests sit keeps its look till they leave, and says so; an empty one takes the new look at once.
        bool waitsForGuests = (IsDiningTable || (IsLeisureTable && facility.Region != RestaurantRegion.门厅)) && Slot is { ChangeWaits: true };
        if (waitsForGuests) TellOfTheSwap(bought: true);
        else Toast.ShowOfPurchase(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(facility.Display.name)));
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, $"+ {PriceTag.Format(facility.environmentGain[0])}");
        Analytics.game_building(facility.id, 2);
    }

    bool TryPay() => facility.Price switch
    {
        (ItemId.FacilityGold, var gold) => Wallet.TrySpendGold(gold, Source),
        (ItemId.Diamond, var diamonds) => Wallet.TrySpendDiamonds(diamonds, Source),
        var (item, count) => TrySpendItems(item, count),
    };

    bool TrySpendItems(int item, int count)
    {
        if (BagManager.Instance.GetItemNum(item) < count)
        {
            Toast.Refuse(TooFewItemsText);
            return false;
        }
        Analytics.CommonMiniGameReport("HappyCoinsFacilityUsed", new() { ["facilityID"] = facility.id });
        BagManager.Instance.RemoveItem(item, count, Source);
        return true;
    }

    void OnUse()
    {
        FacilityManager.Instance.Use(facility.id);
        facility.LookAt();
        if ((IsDiningTable || (IsLeisureTable && facility.Region == RestaurantRegion.Courtyard)) && Slot is { ChangeWaits: true }) TellOfTheSwap(bought: false);
    }

    /// <summary>The slot in the scene that the facility goes into.</summary>
    FacilityInstance? Slot => FacilityInstanceManager.Instance.GetFacilityInstance(facility.Region, facility.Category, facility.tag);

    /// <summary>"Dining Table 2 is in use: it is swapped once its guests have left."</summary>
    const int NamedTableChangesLaterText = 764077;

    /// <summary>Says that the table bought for is in use and swapped once its guests have left, naming it, since the hall holds
    /// several: told as the purchase's own message, it stands by that table, which the view turns to, clear of it and of the faces
    /// about it, rather than anywhere free of it, as over the next table and the cashier's face; told of a look owned and taken into
    /// use, with no purchase's moment to stand by, it keeps clear of that table.</summary>
    void TellOfTheSwap(bool bought)
    {
        string text = LocalizationManager.GetString(NamedTableChangesLaterText, LocalizationManager.GetString(facility.name));
        if (bought) Toast.ShowOfPurchase(text);
        else if (CameraController.Existing?.DrawnAtRest(Slot) is { } drawn) Toast.ShowClearOf(drawn, text);
        else Toast.Show(text);
    }

    static void OnToggleClick(bool isOn) => GameData.Instance.SetAutoUse(isOn);
}
