/*
 * Prices what gold can buy for the house, the staff and the menu, and taps through the purchase.
 * Each offer carries its price, the score it adds and a Take action, so listing offers taps
 * nothing until Buy runs the chosen one. BuyBest compares gold per point: 300 gold for 10 points
 * (30 each) beats 100 gold for 2 (50 each), and if the winner is too dear it buys nothing rather
 * than the next best. Offers that a task also needs take a goThere action, so the same taps can
 * follow either the task's Go button or the catalogue or roster.
 */
namespace LanternLane.Dev;

// Spending gold on the house, the staff and the menu.
partial class ScriptedPlayer
{
    /// <summary>Something for sale, the score that it adds, and the taps that buy it.</summary>
    sealed record Offer(int Price, float Score, Action Take);

    static FacilityManager Facilities => FacilityManager.Instance;

    /// <summary>
    /// True means that the offer's taps were made; a missing offer or too little gold gives false
    /// without touching the screen. A price equal to the gold held is still bought.
    /// </summary>
    static bool Buy(Offer? offer)
    {
        if (offer is null || offer.Price > Save.GetGold()) return false;
        offer.Take();
        return true;
    }

    /// <summary>Saves up for the offer that gives the most score for its gold.</summary>
    static bool BuyBest(IEnumerable<Offer> offers) => Buy(offers.Where(offer => offer.Score > 0).MinBy(offer => offer.Price / offer.Score));

    /// <summary>
    /// The score of 0 keeps this out of BuyBest's reckoning; it is bought directly, for a task.
    /// </summary>
    bool OpenRegion(int id) => Buy(new(GameDataHelp.Instance.GetRegionConfigById(id)!.gold, 0, () =>
    {
        FollowGoTo();
        Tap<FacilityManagementPanel>("UnlockRegion");
    }));

    /// <summary>
    /// Yields at most one offer for each shown area of an open region: a level, the next facility,
    /// or the area itself.
    /// </summary>
    IEnumerable<Offer> FacilityOffers()
    {
        foreach (var area in ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.ifShow == 1 && Save.GetRegionUnlock(area.regionType)))
        {
            // Tested before the plain unlocked case, because facilities here are levelled and not
            // replaced.
            if (Save.GetAreaUnlock(area.id) && area.regionType == (int)RestaurantRegion.自助厅)
            {
                if (LevelOffer(area) is { } offer) yield return offer;
            }
            else if (Save.GetAreaUnlock(area.id))
            {
                var next = area.facilityConfig.FirstOrDefault(row => row.type[0] == 1 && !Facilities.GetFacility_IsOwn(row.id));
                // An area with nothing left to buy gives null here, and comparing null with Star
                // is false, so it is skipped.
                if (next?.star[0] <= Star) yield return FacilityOffer(next, () => OpenCatalogue(area));
            }
            else if (area.gold > 0 && area.unlockStar <= Star && (area.prerequisiteId == 0 || Save.GetAreaUnlock(area.prerequisiteId)))
            {
                // A prerequisiteId of 0 means that no other area has to be unlocked first.
                yield return AreaOffer(area, () => OpenCatalogue(area));
            }
        }
    }

    Offer AreaOffer(AreaConfig area, Action goThere) => new(area.gold, area.facilityConfig[0].environmentGain[0], () =>
    {
        goThere();
        Tap<FacilityManagementPanel>($"Area{area.id}/Unlock");
    });

    Offer FacilityOffer(FacilityConfig facility, Action goThere) => new(facility.gold[0], facility.environmentGain[0], () =>
    {
        goThere();
        // The shelf is found by scrolling the page, but its cells lie side by side, so the shelf
        // is revealed first and then dragged to the left, 200 a turn, until the cell shows.
        var shelf = ScrollTo<FacilityManagementPanel>($"Area{facility.sub_id}");
        shelf.GetAbove<ScrollView>()!.Reveal(shelf);
        game.Step();
        string cell = $"Facility{facility.id}";
        for (int turns = 0; shelf.FindActive(cell) is null && turns < MostWheelTurns; turns++)
            game.Drag(shelf.ScreenPoint, shelf.ScreenPoint - new Vector2(200, 0));
        Tap<FacilityManagementPanel>(cell);
        Tap<FacilityInfoPanel>("Buy");
    });

    /// <summary>The facilities of the self-service hall gain levels instead of being replaced.</summary>
    Offer? LevelOffer(AreaConfig area)
    {
        var facility = area.facilityConfig[0];
        // Lv + 1 is the index of the next level in lvCost and environmentGain. With five costs, a
        // facility at Lv 4 gives 5, which is past the end, so there is no offer.
        int next = Facilities.GetAllFacilitys().First(owned => owned.Config == facility).Lv + 1;
        if (next >= facility.lvCost.Length) return null;
        return new(facility.lvCost[next], facility.environmentGain[next] - facility.environmentGain[next - 1], () =>
        {
            OpenCatalogue(area);
            Tap<FacilityManagementPanel>($"Area{area.id}/Detail");
            Tap<FacilityFloor3InfoPanel>("Upgrade");
        });
    }

    /// <summary>The catalogue opens on the region in view.</summary>
    void OpenCatalogue(AreaConfig area)
    {
        var region = (RestaurantRegion)area.regionType;
        bool isRoom = region is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3;
        // The three private rooms are reached through the first one, and the tab tapped below
        // picks the right one.
        LookAt(isRoom ? RestaurantRegion.包间1 : region);
        TapOnHome("Facilities");
        if (isRoom) Tap<FacilityManagementPanel>($"{area.regionType}");
    }

    IEnumerable<Offer> HireOffers() => ConfigMgr.Instance.Rows<StaffConfig>()
        .Where(row => row.obtain == 1 && row.star <= Star && !StaffManager.Instance.GetStaff_IsOwn(row.id))
        .Select(row => HireOffer(row, () => OpenRoster(row)));

    Offer HireOffer(StaffConfig member, Action goThere) => new(member.cost, member.score[0], () =>
    {
        goThere();
        Tap<StaffPanel>($"Staff{member.id}");
        Tap<StaffDetailsPanel>("Employ");
    });

    bool Train()
    {
        // Only staff with a next level are compared, which keeps point[Lv + 1] in range; the
        // cheapest next level wins. If even that costs more than the training points held, nobody
        // is trained.
        var pupil = StaffManager.Instance.GetAllOwnStaffs().Where(staff => staff.Lv + 1 < staff.Config.point.Length)
            .MinBy(staff => staff.Config.point[staff.Lv + 1]);
        if (pupil is null || pupil.Config.point[pupil.Lv + 1] > Save.GetStaffTrainPoint()) return false;
        OpenRoster(pupil.Config);
        Tap<StaffPanel>($"Staff{pupil.ID}");
        Tap<StaffDetailsPanel>("Train");
        return true;
    }

    void OpenRoster(StaffConfig member)
    {
        bool isActor = (StaffCategory)member.sub_id == StaffCategory.演员;
        TapOnHome("Tabs/Staff");
        // Actors and the staff of the self-service hall stand under halls of their own; for others
        // the hall is left as the panel opens it. Actors have no trade to pick.
        if (isActor || Staff.StaticContainRegion(RestaurantRegion.自助厅, member)) Tap<StaffPanel>(isActor ? "Halls/3" : "Halls/2");
        if (!isActor) Tap<StaffPanel>($"Trades/{member.sub_id}");
    }

    /// <summary>
    /// CanUpLv is checked before starUp is indexed by the level. The score offered is the
    /// difference between two levels: going from 20 to 26 counts as 6.
    /// </summary>
    IEnumerable<Offer> FoodOffers() =>
        from row in ConfigMgr.Instance.Rows<FoodConfig>()
        let food = FoodStockManager.Instance.GetFoodData(row.id)!
        let level = food.Proficiency
        where food.IsUnlock && food.CanUpLv && row.starUp[level] <= Star
        where FoodStockManager.Instance.IsUnlockFoodType(row.sub_id, row.type_id)
        select new Offer(row.goldproficiency[level], row.score[level + 1] - row.score[level], () => Improve(row, "Upgrade"));

    /// <summary>
    /// Condiments have no second row of tabs, so only dishes and pots pick a type. The button is
    /// Upgrade, or LimitCut when MasterRecipe takes a recipe past its last level.
    /// </summary>
    void Improve(FoodConfig food, string button)
    {
        TapOnHome("Tabs/Menu");
        Tap<MenuPanel>($"Kinds/{food.sub_id}");
        if ((FoodKind)food.sub_id == FoodKind.Dish) Tap<MenuPanel>($"Dishes/{food.type_id}");
        else if ((FoodKind)food.sub_id != FoodKind.Condiment) Tap<MenuPanel>($"Pots/{food.type_id}");
        Tap<MenuPanel>($"Food{food.id}");
        Tap<FoodDetailsPanel>(button);
    }
}
