namespace LanternLane.Dev;

// What a person would give up on: a task that stands still, and a kitchen that stops with nothing on the screen to say so.
partial class ScriptedPlayer
{
    static readonly TimeSpan StandStill = TimeSpan.FromMinutes(3), UnseenStall = TimeSpan.FromSeconds(8);

    TaskManager.RuntimeTaskData? watched;
    TimeSpan lastProgress, stalledSince = TimeSpan.MaxValue;
    string? toldWords;
    int lastCount, lastGold, lastEnergy, lastExp;

    /// <exception cref="TimeoutException">The task on the strip has not moved for three minutes, or the kitchen stalled unseen.</exception>
    void Watch()
    {
        WatchTask();
        WatchKitchen();
    }

    void WatchTask()
    {
        if (TaskManager.Instance.Current is not { } task || task.CanComplate || !GuideManager.IsGuideEnd()) return;
        var (count, gold, energy, exp) = (task.Progress.Current, Save.GetGold(), Save.GetActionPoint(), Save.GetPlayerExp());
        bool moved = task != watched || count > lastCount
            || (IsBought(task.TaskType) && gold > lastGold)
            || (IsOnTheBoard(task.TaskType) && energy > lastEnergy)
            || (task.TaskType == TaskType.GetLuckyCatReward && exp > lastExp);
        (watched, lastCount, lastGold, lastEnergy, lastExp) = (task, count, gold, energy, exp);
        if (moved) lastProgress = PlayTime;
        else if (PlayTime - lastProgress > StandStill)
            throw new TimeoutException($"\"{task.Title}\" did not move in {StandStill.TotalMinutes} minutes of play.");
    }

    /// <summary>While the kitchen waits for clean dishes, the home screen must say so, in whatever room is in view, unless the tutorial
    /// holds the player to a step not about the house. The player looks
    /// only between his moves: where the hold-up he last saw told has other words now, it may have ended between two looks and
    /// another begun just now, which has its own time to be told.</summary>
    void WatchKitchen()
    {
        // While the tutorial holds the player to a step not about the house, the house's hints wait: the time to tell one starts
        // once it lets him go.
        if (InteractiveChecker.CheckStall() is not { } stall || GuideManager.HoldsAwayFromTheHouse)
        {
            (stalledSince, toldWords) = (TimeSpan.MaxValue, null);
            return;
        }
        if (stalledSince == TimeSpan.MaxValue || toldWords is not null && stall.TipStr != toldWords) stalledSince = PlayTime;
        bool isTold = UIManager.Instance.TopMasked is not null
            || game.Panel<HomePanel>().Node.FindActive("Tips") is { } tip && game.Texts(tip).Contains(stall.TipStr);
        toldWords = isTold ? stall.TipStr : null;
        if (!isTold && PlayTime - stalledSince > UnseenStall)
            throw new TimeoutException($"The kitchen has cooked nothing for {UnseenStall.TotalSeconds} seconds, and the screen does not say why.");
    }

    /// <summary>A task that the player saves up for moves while the gold grows.</summary>
    static bool IsBought(TaskType type) => type is TaskType.UnlockRegion or TaskType.UnlockArea or TaskType.UnlockFacility
        or TaskType.EmployStaff or TaskType.EmployCategoryStaff or TaskType.EmployStaffOfRegion or TaskType.UpgradeFood
        or TaskType.DevelopmentFood or TaskType.DevelopmentFood_Pot or TaskType.DevelopmentFood_Food or TaskType.FoodLimitCut
        or TaskType.FacilityScore or TaskType.ServeScore or TaskType.FoodScore or TaskType.UpToStarLevel or TaskType.UpgradeStaff
        or TaskType.UpgradeDelivery or TaskType.UnlockDelivery or TaskType.UnlockDeliveryMan;

    static bool IsOnTheBoard(TaskType type) => type is TaskType.ElementBallOutput or TaskType.Fusion5bottle
        or TaskType.DevelopmentFood or TaskType.DevelopmentFood_Pot or TaskType.DevelopmentFood_Food or TaskType.FoodLimitCut;
}
