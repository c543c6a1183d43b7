namespace LanternLane.Dev;

/// <summary>
/// The save of a player who has just reached a star: the tutorial is over, the house is open as far as the star allows, and what the
/// earlier stars offer is bought. What this star offers is still for sale.
/// </summary>
public static class PreparedSave
{
    const int FoodsPerStar = 5;

    static GameData Save => GameData.Instance;
    static int CourtyardStar => Tables.GetRegionConfigById((int)RestaurantRegion.Courtyard)!.star;
    static GameDataHelp Tables => GameDataHelp.Instance;

    /// <summary>Call it once the tables are loaded and before the scene is.</summary>
    public static void Write(int star, int deliveryLevel = 0)
    {
        var row = Tables.GetStarConfig(star) ?? throw new ArgumentOutOfRangeException(nameof(star), star, "There is no such star.");
        Save.SetStarLevel(star);
        Save.SetPlayerLevel(Math.Max(1, row.rank));
        Save.RecordGuideIndex(GuideManager.LastOption);
        // The garden's lesson is over only for a player who has had the garden a star or more; at its own star it is still for sale.
        Save.SetNewGuideIsFinished(star > CourtyardStar);
        // The bell has rung and said what it is for in a star played through; at the first star it still has that to say.
        Save.BellTold = star > 1;
        TaskManager.Instance.InitTask();
        Save.SetOpenFusionPanelFlag();
        Save.AddGold(row.maxGold * star);
        Save.AddDiamond(50 * star);
        Save.AddStaffTrainPoint(20 * star);

        OpenHouse(star);
        Furnish(star);
        StockKitchen(star);
        foreach (var staff in Rows<StaffConfig>().Where(staff => staff.obtain == 1 && staff.star < star))
            StaffManager.Instance.EmployStaff(staff.id);
        ClaimTasks(star);
        if (star >= DeliveryRequirements.Current.StarLevel) PreparedDelivery.Write(deliveryLevel);
    }

    static void ClaimTasks(int star) => Save.SetCurrentNormalTaskIndex(
        1 + Array.FindLastIndex(Rows<TaskConfig>(), task => task.type == (int)TaskType.UpToStarLevel && int.Parse(task.param) <= star));

    static void OpenHouse(int star)
    {
        foreach (var region in Rows<RegionConfig>())
        {
            ApplySuit(region.initialSuit);
            Save.SetRegionInitFlag(region.id, true);
            if (region.star > star || (region.id == (int)RestaurantRegion.Courtyard && region.star == star)) continue;
            Save.SetRegionUnlock(region.id);
            ApplySuit(region.unlockSuit);
        }
        for (int level = 1; level <= star; level++) ApplySuit(Tables.GetStarConfig(level)!.suit);

        // The take-out shop is left to its own opening, which asks for more than a star.
        foreach (var area in Rows<AreaConfig>().Where(area => area.unlockStar <= star && area.id != AreaId.TakeoutShop))
        {
            if (Save.GetRegionUnlock(area.regionType) && !Save.GetAreaUnlock(area.id))
                FacilityManager.Instance.UnlockArea(area, isAuto: true);
        }
    }

    static void Furnish(int star)
    {
        var forSale = Rows<AreaConfig>().Where(area => Save.GetAreaUnlock(area.id)).SelectMany(area => area.facilityConfig);
        foreach (var facility in forSale.Where(facility => facility is { type: [1, ..], star: [var needed, ..] } && needed < star))
            Install(facility.id);
    }

    static void StockKitchen(int star)
    {
        if (star < 1) return;
        var stock = FoodStockManager.Instance;
        var byTurns = Rows<FoodConfig>().Where(food => food.limit == 1).OrderBy(food => food.rare)
            .GroupBy(food => (food.sub_id, (FoodKind)food.sub_id == FoodKind.Dish ? food.type_id : 0))
            .SelectMany(kind => kind.Select((food, turn) => (food.id, Share: (float)turn / kind.Count())))
            .OrderBy(entry => entry.Share).Select(entry => entry.id);
        foreach (int id in GameConstant.Onlv1UnlockFoodIds.Union(byTurns).Take(FoodsPerStar * star))
        {
            stock.Unlock(id, compen: false);
            stock.AddProficiency(id, Math.Min(4, star / 3));
            if (Save.GetRegionUnlock((int)RestaurantRegion.自助厅)) stock.LimitCut(id);
        }
    }

    static void ApplySuit(int id) => Array.ForEach(Tables.GetSuitConfigById(id)?.facilityId ?? [], Install);

    static void Install(int facilityId)
    {
        if (!FacilityManager.Instance.GetFacility_IsOwn(facilityId)) FacilityManager.Instance.Buy(facilityId, msg: false);
        FacilityManager.Instance.Use(facilityId);
    }

    static T[] Rows<T>() where T : BaseConfig, new() => ConfigMgr.Instance.Rows<T>();
}
