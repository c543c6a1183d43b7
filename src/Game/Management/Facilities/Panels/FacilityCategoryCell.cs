namespace LanternLane.Management;

/// <summary>One area in the catalogue: its facilities side by side or, while it is locked, its price or what it waits for.</summary>
public sealed partial class FacilityCategoryCell : Component
{
    const int NeedsLevelText = 3460, NeedsAreaText = 620020, OwnPricesText = 763435, ComesAsText = 763436;

    /// <summary>Said by the row when its Go leads to the area before it that is marked in view already, as it nods.</summary>
    public const int HereText = 763147;

    FacilityManagementPanel panel = null!;
    AreaConfig area = null!;
    bool isPositioned;

    AreaConfig? Prerequisite => GameDataHelp.Instance.GetAreaConfigById(area.prerequisiteId);
    bool IsOpen => GameData.Instance.GetAreaUnlock(area.id);
    bool LacksArea => Prerequisite is { } first && !GameData.Instance.GetAreaUnlock(first.id);
    bool LacksStar => LevelManager.Instance.StarLevel < area.unlockStar;
    bool LacksLevel => LevelManager.Instance.PlayerLevel < area.unlockLv;

    /// <summary>Buys an area for its gold.</summary>
    public static void Buy(AreaConfig area, string source, GoldOffer offer)
    {
        if (!Wallet.TrySpendGold(area.gold, source, offer)) return;
        FacilityManager.Instance.UnlockArea(area, isAuto: false);
        Analytics.game_building(area.id, 1);
    }

    public void UpdateData(FacilityManagementPanel owner, AreaConfig row)
    {
        // A strip that the player has moved stays put while the same area is redrawn.
        bool isRedraw = row == area && isPositioned;
        (panel, area) = (owner, row);
        Node.Name = $"Area{row.id}";
        titleText.Text = LocalizationManager.GetString(row.name);
        // The rows of several spots, as the tables' or the potted plants', sell the same looks, each spot at prices and stars of
        // its own: an open row says so under its title, so that one look at two prices, or opening at two stars, reads as meant.
        ownPricesText.Node.Active = GameData.Instance.GetAreaUnlock(row.id) && FacilityInfoPanel.HasSiblingSlots(row.facilityConfig[0]);
        ownPricesText.Text = LocalizationManager.GetString(OwnPricesText);
        FacilityManager.Instance.CheckAreaAutoUnlock(row.id);

        (listView.Node.Active, lockTrans.Active) = (IsOpen, !IsOpen);
        ownedText.Text = $"{PriceTag.Format(row.facilityConfig.Count(facility => facility.IsOwned))}/{PriceTag.Format(row.facilityConfig.Length)}";
        isPositioned = IsOpen;
        if (IsOpen) ShowFacilities(isRedraw);
        else ShowLock();
    }

    protected override void OnDisable() => isPositioned = false;

    void ShowFacilities(bool keepPosition)
    {
        listView.Show(area.facilityConfig, (FacilityCell cell, FacilityConfig row) => cell.UpdateData(row), keepPosition);
        if (keepPosition) return;
        int asked = Array.FindIndex(area.facilityConfig, row => row.id == panel.AskedFacility?.id);
        listView.MoveTo(Math.Max(0, asked >= 0 ? asked : Array.FindIndex(area.facilityConfig, row => row.IsInUse)));
        if (asked >= 0) listView.Mark(asked);
    }

    void ShowLock()
    {
        var first = area.facilityConfig[0];
        bool isOffered = !LacksArea && !LacksStar && !LacksLevel;
        showcase.Show(first.Display.icon, quality: 2, locked: !isOffered);
        // The words are those of the look the area comes with, whose grade's closing line every piece of that look shares: they
        // start with the look's name, so that the line reads as that look's rather than as the same words under every area.
        infoText.Text = LocalizationManager.GetString(ComesAsText, LocalizationManager.GetString(first.Display.name), ManagementText.Description(first));

        preText.Text = LocalizationManager.GetString(NeedsAreaText, Prerequisite is { } pre ? LocalizationManager.GetString(pre.name) : "");
        unlockStarText.Text = LocalizationManager.GetString(ManagementText.NeedsStar, LevelManager.StarName(area.unlockStar));
        unlockLevelText.Text = LocalizationManager.GetString(NeedsLevelText, area.unlockLv);
        (preTrans.Active, starTrans.Active, unlockLevelText.Node.Active) = (LacksArea, LacksStar, LacksLevel);

        bool isTakeout = area.id == AreaId.TakeoutShop;
        (offerTrans.Active, takeOutBtn.Active) = (isOffered && !isTakeout, isOffered && isTakeout);
        takeOutRedPoint.Active = isTakeout && FacilityManager.Instance.CheckTakeoutRedPoint();
        gainText.Text = $"+ {PriceTag.Format(first.environmentGain[0])}";
        price.ShowCost(ItemId.Gold, area.gold);
        redPoint.Active = Wallet.HasGold(area.gold);
    }

    void OnUnlock() => Buy(area, "FacilityAreaUnlock", GoldOffer.Shortfall);

    static void OnDeliveryHomePanel() => DeliveryManager.Instance.Jump2DeliveryHomePanel();

    void OnStarPanel() => UIManager.Instance.Show<StarPanel>(param: area.unlockStar);

    /// <summary>Leads to the area before this one; where that is marked in view already, nothing moves, so it nods and the row says
    /// that it is there.</summary>
    void OnFacility()
    {
        if (Prerequisite is not { } first) return;
        bool there = panel.IsMarked(first);
        panel.UpdateWithParam(first);
        if (there) Toast.ShowByLangId(HereText, LocalizationManager.GetString(first.name));
    }
}
