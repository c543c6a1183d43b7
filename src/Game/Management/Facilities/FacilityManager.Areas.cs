namespace LanternLane.Management;

// Areas: the corners of a region that open once and bring their first facility with them.
public partial class FacilityManager
{
    public bool m_IsCustomerTakeCar => GameData.Instance.GetAreaUnlock(AreaId.CustomerCar);

    /// <summary>The red dot that shows while a region has an area to unlock.</summary>
    public static string RedPointPath(RestaurantRegion region) => "Home/Facility/" + region switch
    {
        RestaurantRegion.门厅 => "OutSide/Gatehouse",
        RestaurantRegion.Courtyard => "OutSide/Courtyard",
        RestaurantRegion.大堂 => "Hall",
        RestaurantRegion.厨房 => "Kitchen",
        RestaurantRegion.包间1 => "Room/Room1",
        RestaurantRegion.包间2 => "Room/Room2",
        RestaurantRegion.包间3 => "Room/Room3",
        RestaurantRegion.演艺厅 => "Theater",
        RestaurantRegion.自助厅 => "Buffet",
        _ => throw new ArgumentOutOfRangeException(nameof(region)),
    };

    /// <summary>Opens an area and those linked to it. The caller has taken the price.</summary>
    public void UnlockArea(AreaConfig? areaConfig, bool isAuto)
    {
        if (areaConfig is null) return;
        var main = areaConfig.facilityConfig[0];
        float gain = main.environmentGain[0];
        Open(areaConfig, (FacilityType)main.categoryType == FacilityType.专车
            ? areaConfig.facilityConfig.Where(car => (GetWay)car.type[0] == GetWay.Region)
            : [main]);
        foreach (var linked in LinkedAreas(areaConfig))
        {
            Open(linked, [linked.facilityConfig[0]]);
            gain += linked.facilityConfig[0].environmentGain[0];
        }

        var region = (RestaurantRegion)areaConfig.regionType;
        RedPointMgr.Instance.Set(RedPointPath(region), CheckAreaCanUnlock(region) ? 1 : 0);
        SaveData();
        if (!isAuto) TiaoziPanel.Show(TiaoziPanel.TipsType.设施, $"+ {PriceTag.Format(gain)}");
        if (!isAuto && areaConfig.id == AreaId.RatingPrompt) AskForRating(areaConfig);
        if (!isAuto && areaConfig.id == AreaId.EggMachine) UIManager.Instance.Show<DropEggMachinePanel>();

        void Open(AreaConfig area, IEnumerable<FacilityConfig> rows)
        {
            GameData.Instance.SetAreaUnlock(area.id, isAuto);
            foreach (var row in rows)
            {
                Buy(row, isAuto, saveFlag: false, msg: true);
                Use(row, isAuto, saveFlag: false);
            }
        }
    }

    /// <summary>The area whose purchase asks for a rating, and when that purchase will have been seen.</summary>
    (AreaConfig Added, float SeenAt)? ratingAsk;

    /// <summary>The ask is saved until it is shown, so that a game closed before the purchase's moment is over asks once it is back,
    /// the same moment after the restaurant has come up.</summary>
    void AskForRating(AreaConfig added)
    {
        GameData.Instance.RatingAskArea = added.id;
        ratingAsk = (added, Time.Now + CameraController.PayoffSeconds);
    }

    void RestoreRatingAsk()
    {
        if (Tables.GetAreaConfigById(GameData.Instance.RatingAskArea) is { } added) AskForRating(added);
    }

    /// <summary>Asks for the rating that a purchase brought once the purchase has been seen: the view has shown the piece, its gain has
    /// risen and the moment of what was bought is over. It opens over no window: after any that opened meanwhile has closed.</summary>
    public void AskForRatingOnceSeen()
    {
        if (ratingAsk is not { } ask || Time.Now < ask.SeenAt || TiaoziPanel.Floating || UIManager.Instance.TopMasked is not null
            || CameraController.Existing is { IsAtRest: false }) return;
        ratingAsk = null;
        GameData.Instance.RatingAskArea = 0;
        UIManager.Instance.Show<CommentPanel>(param: ask.Added);
    }

    public void CheckAreaAutoUnlock(int areaID)
    {
        if (Tables.GetAreaConfigById(areaID) is { gold: 0 } area && IsOnOffer(area)) UnlockArea(area, isAuto: true);
    }

    /// <summary>Opens every free area whose star has come, the moment it comes: the arcade at its star waited for its row of the
    /// Facilities window to be drawn, or for the next start, while its star's window had told of it.</summary>
    public void OpenFreeAreasOnOffer()
    {
        foreach (var area in ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.gold == 0 && IsOnOffer(area)).ToList())
            if (IsOnOffer(area)) UnlockArea(area, isAuto: true);
    }

    /// <summary>Whether a region has an area that the player can buy now, or the take-out shop whose service he can open: what its
    /// red dot stands for. A free area, as the arcade's, is not one: it opens by itself once its row is drawn, with nothing to buy,
    /// and a dot for it stayed on the Outside tab over rows that offered nothing.</summary>
    public bool CheckAreaCanUnlock(RestaurantRegion region) => ConfigMgr.Instance.Rows<AreaConfig>().Any(area =>
        area.regionType == (int)region && area.ifShow != 0 && IsOnOffer(area) && Find(area.facilityConfig[0]) is not { IsOwn: true }
        && (area.id == AreaId.TakeoutShop ? CheckTakeoutRedPoint() : area.gold > 0 && GameData.Instance.GetGold() >= area.gold));

    public bool CheckTakeoutRedPoint() => DeliveryRequirements.Current.AreMet;

    /// <summary>Still locked, and nothing but its price stands in the way.</summary>
    public static bool IsOnOffer(AreaConfig area)
    {
        var save = GameData.Instance;
        return save.GetRegionUnlock(area.regionType) && !save.GetAreaUnlock(area.id)
            && (Tables.GetAreaConfigById(area.prerequisiteId) is null || save.GetAreaUnlock(area.prerequisiteId))
            && save.GetStarLevel() >= area.unlockStar && save.GetPlayerLevel() >= area.unlockLv;
    }

    static IEnumerable<AreaConfig> LinkedAreas(AreaConfig? area) =>
        (area?.link ?? []).Select(Tables.GetAreaConfigById).OfType<AreaConfig>();
}
