namespace LanternLane.Management;

// The shop's scores, and the level that follows from them.
public partial class DeliveryCenter
{
    bool checkLvFlag;

    /// <summary>The last level, which is also the number of the shop's stars.</summary>
    public static int TopLevel => ConfigMgr.Instance.Rows<DeliveryStarConfig>().Length - 1;

    /// <summary>0 while the service is locked.</summary>
    public int Level => Save.GetDeliveryLevel();

    public bool IsUnlock => Level > 0;
    public DeliveryStarConfig? LevelConfig => GameDataHelp.Instance.GetDeliveryStarConfig(Level);

    /// <summary>Read from the save, for the facility score is saved, and compared at the login, before the town has loaded.</summary>
    public static int DistrictFacilityScore => Save.GetUnlockDeliveryDistrictIds().Distinct()
        .Sum(id => GameDataHelp.Instance.GetDeliveryStrictConfigById(id)?.facilityRating ?? 0);

    public int DeliveryMenScore { get; private set; }
    public int FoodScore { get; private set; }

    /// <summary>The caller has taken the price.</summary>
    public void UnlockDelivery()
    {
        if (IsUnlock) return;
        UpLevel(isForcibly: true);
        Msg.TaskEvent.Send(new(TaskType.UnlockDelivery));
    }

    public bool CanUpLevel() =>
        GameDataHelp.Instance.GetDeliveryStarConfig(Level + 1) is { } next
        && DeliveryMenScore >= next.deliverScore && FoodScore >= next.foodScore;

    public void CheckLevel()
    {
        checkLvFlag = false;
        UpLevel(isForcibly: false);
    }

    /// <summary>Gains every level that the scores have earned or, forced, exactly one.</summary>
    public void UpLevel(bool isForcibly)
    {
        if (!isForcibly && !(IsUnlock && CanUpLevel())) return;
        do
        {
            Save.UpDeliveryLevel();
            GrantShopFront(LevelConfig!);
        }
        while (!isForcibly && CanUpLevel());
        UIManager.Instance.Show<DeliveryLevelupPanel>();
        Msg.TaskEvent.Send(new(TaskType.UpgradeDelivery, Level.ToString()));
    }

    /// <summary>Gives the take-out shop in the street the look that comes with a level.</summary>
    public static void GrantShopFront(DeliveryStarConfig level)
    {
        int facility = int.Parse(level.unlock);
        if (facility < 1) return;
        var facilities = FacilityManager.Instance;
        if (!Save.GetAreaUnlock(AreaId.TakeoutShop))
            facilities.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(AreaId.TakeoutShop), isAuto: true);
        if (facilities.GetFacility_IsOwn(facility)) return;
        facilities.Buy(facility);
        facilities.Use(facility);
    }

    public void UpdateAllScore()
    {
        UpdateDistrictFacilityScore();
        UpdateDeliveryMenScore();
        UpdateFoodScore();
        Msg.Send(MsgType.DeliveryScoreChange);
    }

    public void UpdateDistrictFacilityScore() => FacilityManager.Instance.UpdateScore();

    public void UpdateDeliveryMenScore()
    {
        DeliveryMenScore = manager.OwnMenData.Sum(man => (int)man.Score);
        StaffManager.Instance.UpdateScore();
    }

    public void UpdateFoodScore() => FoodScore = FoodStockManager.Instance.GetAllFoodData()
        .Where(food => food is { IsUnlock: true, IsDelivery: true }).Sum(food => food.Config.takeoutScore);
}
