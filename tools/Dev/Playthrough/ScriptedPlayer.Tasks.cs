/*
 * Turns the current task into one step of play and reports whether a step was taken. WorkOn picks
 * by task type: tasks for one named thing build an offer that follows the task's Go button, while
 * score tasks choose among offers of the whole house. The self-service hall comes before the plain
 * region case, so recipes are mastered before its gold is spent.
 */
namespace LanternLane.Dev;

partial class ScriptedPlayer
{
    /// <summary>Takes one step towards a task; false when only time, gold or waiting on tables will help.</summary>
    bool WorkOn(TaskManager.RuntimeTaskData task) => task.TaskType switch
    {
        TaskType.UnlockRegion when task.Param == (int)RestaurantRegion.自助厅 && KindsToMaster().Any() => MasterRecipe(),
        TaskType.UnlockRegion => OpenRegion(task.Param),
        TaskType.UnlockArea => Buy(AreaOffer(ConfigMgr.Instance.GetConfig<AreaConfig>(task.Param)!, FollowGoTo)),
        TaskType.UnlockFacility => Buy(FacilityOffer(GameDataHelp.Instance.GetFacilityConfigById(task.Param)!, FollowGoTo)),
        TaskType.EmployStaff or TaskType.EmployCategoryStaff or TaskType.EmployStaffOfRegion =>
            Buy(HireOffer(TaskRoutes.CandidateFor(task)!, FollowGoTo)),
        TaskType.FacilityScore => BuyBest(FacilityOffers()),
        TaskType.ServeScore => Train() || BuyBest(HireOffers()),
        TaskType.FoodScore => RaiseFoodScore(),
        TaskType.UpgradeFood => BuyBest(FoodOffers()) || (!FoodOffers().Any() && Develop(pot: false)),
        TaskType.DevelopmentFood => Develop(pot: true) || Develop(pot: false) || PlayBoard(),
        TaskType.DevelopmentFood_Pot => Develop(pot: true) || PlayBoard(),
        TaskType.ElementBallOutput or TaskType.Fusion5bottle => PlayBoard(),
        TaskType.FoodLimitCut => MasterRecipe(),
        TaskType.UpToStarLevel => RaiseScoresFor(GameDataHelp.Instance.GetStarConfig(task.Param)!),
        _ => false,
    };

    /// <summary>
    /// Goes through service, food and facilities in turn and stops at the first that takes a step.
    /// A score already reached is passed over, and so is one where nothing can be done now: with
    /// service short but no training or hiring affordable, food is tried next.
    /// </summary>
    bool RaiseScoresFor(StarConfig star) =>
        (Restaurant.Current.ServerScore < star.serviceScore && (Train() || BuyBest(HireOffers())))
        || (Restaurant.Current.FoodScore < star.foodScore && RaiseFoodScore())
        || (Restaurant.Current.FacilityScore < star.facilityRating && BuyBest(FacilityOffers()));

    /// <summary>
    /// New recipes come before upgrades, and the board is the last resort.
    /// </summary>
    bool RaiseFoodScore() => Develop(pot: true) || Develop(pot: false) || BuyBest(FoodOffers()) || PlayBoard();

    /// <summary>Fetches a waiting level from the lucky cat, and whatever it has found.</summary>
    bool CollectLevel()
    {
        if (!LevelManager.Instance.CanUpPlayerLevel()) return false;
        Tap<TopPanel>("Level");
        // The cat's find is collected before the level is taken, and only when there is one, since
        // Tap throws if the button does not show.
        if (LuckyCatManager.Instance.HasReward) Tap<LevelRewardPanel>("Collect");
        Tap<LevelRewardPanel>("LevelUp");
        Tap<GetPanel>("Get");
        return true;
    }
}
