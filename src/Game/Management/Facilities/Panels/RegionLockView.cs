namespace LanternLane.Management;

/// <summary>
/// The catalogue's page for a region that is still closed: what it will hold, what it asks for, and the button that opens it.
/// </summary>
public sealed partial class RegionLockView : Component
{
    const int LevelTooLowText = 3511, StarTooLowText = 3512, TooFewFoodsText = 3513;
    const int PreviewCount = 6;

    /// <summary>The limit-cut foods that the self-service hall asks for.</summary>
    static readonly (FoodKind Kind, int Name, int Limit)[] FoodLimits =
        [(FoodKind.PotBase, 8124, 10), (FoodKind.Dish, 8123, 20), (FoodKind.Condiment, 8125, 10)];

    RegionConfig region = null!;

    bool IsSelfService => (RestaurantRegion)region.id == RestaurantRegion.自助厅;

    public void Show(RegionConfig row)
    {
        region = row;
        nameText.Text = LocalizationManager.GetString(row.localization);
        infoText.Text = LocalizationManager.GetString(row.info);
        ShowPreview();

        starTrans.Active = row.star > 0;
        var star = GameDataHelp.Instance.GetStarConfig(row.star)!;
        starLvSlider.ShowStarLevel(star);
        starLevelText.Text = LocalizationManager.GetString(star.name);
        starMet.Active = LevelManager.Instance.StarLevel >= row.star;

        foodTrans.Active = IsSelfService;
        foreach (var (text, (kind, _, limit)) in foodTexts.Zip(FoodLimits))
            text.Text = ManagementText.Requirement(LimitCutCount(kind), limit);

        price.ShowCost(ItemId.Gold, row.gold);
        // What waits for a later star, a level or mastered recipes looks it, grey with a padlock; its click still says what it waits for.
        unlockButton.Lock(Waiting is not null);
        regionRedPoint.Active = Waiting is null && Wallet.HasGold(row.gold);
    }

    int? Waiting => WaitsFor(region);

    /// <summary>What the region waits for besides its gold, as the refusal that says it; null when its gold alone is asked for.</summary>
    public static int? WaitsFor(RegionConfig region) =>
        LevelManager.Instance.PlayerLevel < region.level ? LevelTooLowText
        : LevelManager.Instance.StarLevel < region.star ? StarTooLowText
        : (RestaurantRegion)region.id == RestaurantRegion.自助厅 && FoodLimits.Any(food => LimitCutCount(food.Kind) < food.Limit)
            ? TooFewFoodsText
        : null;

    static int LimitCutCount(FoodKind kind) => FoodStockManager.Instance.GetLimitCutFoodDatas((int)kind, 0).Count;

    static void OnMenuPanel() => UIManager.Instance.ShowOnTop<MenuPanel>();

    void ShowPreview()
    {
        var areas = ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.regionType == region.id && area.ifShow > 0);
        var shown = areas.Select(area => area.facilityConfig[0]).DistinctBy(row => row.categoryType).Take(PreviewCount).ToArray();
        foreach (var (i, showcase) in previews.Index())
        {
            showcase.Node.Active = i < shown.Length && (!IsSelfService || i < PreviewCount / 2);
            // What the closed room will hold is drawn locked, as a locked piece is in its catalogue, its padlock over it: the page's
            // needs and its Unlock below say what opens it.
            if (i < shown.Length) showcase.Show(shown[i].Display.icon, quality: 2 + i % 4, locked: true);
        }
    }

    void OnStarPanel() => UIManager.Instance.Show<StarPanel>(param: region.star);

    void UnlockRegion()
    {
        if (!Wallet.RequireGold(region.gold)) return;
        if (Waiting is { } refusal) Toast.Refuse(refusal);
        else if (Wallet.TrySpendGold(region.gold, "FacilityAreaUnlock")) Open();
    }

    /// <summary>Opens the region with the pieces it comes with, shown as a piece bought is: the view on them, their build effect, and
    /// the decor they bring rising as a gain clear of them (<see cref="TiaoziPanel"/>).</summary>
    void Open()
    {
        float before = FacilityManager.Instance.Score;
        GameData.Instance.SetRegionUnlock(region.id);
        SuitManager.Instance.ApplySuit(region.unlockSuit, built: true);
        if (FacilityManager.Instance.Score - before is > 0 and var gain)
            TiaoziPanel.Show(TiaoziPanel.TipsType.设施, $"+ {PriceTag.Format(gain)}");
        if ((RestaurantRegion)region.id == RestaurantRegion.Courtyard)
        {
            RedPointHandler.Instance.Handle("Home/Switch/Courtyard");
            Msg.NewGuideComplete.Send((1, null));
        }
        else Opened.Instance.Room = region;
        RedPointHandler.Instance.Handle("Home/Facility");
        Analytics.game_building(region.id, 0);
    }

    /// <summary>What a room opened from the catalogue says once its moment has been seen.</summary>
    const int OpenForBusinessText = 763241;

    /// <summary>The room opened from the catalogue whose opening is still to be celebrated; forgotten when the game restarts.</summary>
    sealed class Opened : Singleton<Opened>
    {
        public RegionConfig? Room;
    }

    /// <summary>A room opened from the catalogue is celebrated once it has been seen, as a piece that puts dishes on sale says so:
    /// the view has shown it, the decor it brings has risen, and no window is up; then a message with the unlock's sound says it
    /// is open for business. The courtyard has a lesson of its own instead.</summary>
    public static void CelebrateOnceSeen()
    {
        if (Opened.Instance.Room is not { } room || UIManager.Instance.TopMasked is not null || TiaoziPanel.Floating
            || CameraController.Existing is not { IsAtRest: true } view || Time.Now < view.PaidOffAt + CameraController.PayoffSeconds
            || !GuideManager.IsGuideEnd()) return;
        Opened.Instance.Room = null;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        Toast.ShowFromWorld(OpenForBusinessText, LocalizationManager.GetString(room.localization));
    }
}
