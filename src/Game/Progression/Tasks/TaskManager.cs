namespace LanternLane.Progression;

/// <summary>The chain of main tasks. The player sees one at a time, but every action counts for all of them at once.</summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    List<RuntimeTaskData> normalTasks = [];
    ILookup<TaskType, RuntimeTaskData> taskGroup = null!;

    public TaskManager() => InitTask();

    public IReadOnlyList<RuntimeTaskData> NormalTasks => normalTasks;

    /// <summary>Null once the chain is finished.</summary>
    public RuntimeTaskData? Current =>
        Save.GetCurrentNormalTaskIndex() is var index && index < normalTasks.Count ? normalTasks[index] : null;

    static GameData Save => GameData.Instance;

    /// <summary>Builds the chain in its saved order; rows that are gone drop out and new ones join the end.</summary>
    public void InitTask()
    {
        var rows = ConfigMgr.Instance.Rows<TaskConfig>();
        var taskMap = rows.ToDictionary(row => row.id);
        var saved = Save.GetTaskDatas(TaskCategory.Normal) ?? [];
        var records = saved.Where(record => taskMap.ContainsKey(record.id))
            .UnionBy(rows.Select(row => new TaskData(row.id)), record => record.id);
        normalTasks = [.. records.Select(record => new RuntimeTaskData(taskMap[record.id], record, Save.GetTaskTarget(record.id),
            Save.GetTaskCountBefore(record.id)))];
        taskGroup = normalTasks.ToLookup(task => task.TaskType);
        if (saved.Length > 0) return;
        Save.SetCurrentNormalTaskIndex(0);
        SavaData();
    }

    /// <summary>Counts one action of the player.</summary>
    public void AddTaskData(TaskType tasktype, string param, int num)
    {
        bool changed = false;
        foreach (var task in taskGroup[tasktype])
        {
            if (task.Matches(param)) changed |= task.RaiseTo((long)task.TaskCount + num);

            // A hiring does not say where the member works.
            else if (tasktype == TaskType.EmployStaffOfRegion) changed |= task.RaiseTo(CountReached(task));
        }
        if (changed) SavaData();
    }

    /// <summary>Credits the tasks whose goal was reached without being counted; run at each start.</summary>
    public void CheckTaskFinish()
    {
        AimCurrent();
        foreach (var task in normalTasks.Where(task => !task.Complate)) task.RaiseTo(CountReached(task));
    }

    /// <summary>The same for the features that start with the restaurant's opening.</summary>
    public void RefreshCheckTask()
    {
        var delivery = DeliveryManager.Instance;
        if (delivery.DeliveryCenter.IsUnlock)
        {
            AddTaskData(TaskType.UnlockDelivery, "", 1);
            AddTaskData(TaskType.UpgradeDelivery, delivery.DeliveryCenter.Level.ToString(), 1);
        }
        foreach (var task in taskGroup[TaskType.UnlockDeliveryMan].Where(task => delivery.OwnMenData.Count >= task.Cfg.num))
            task.RaiseTo(task.Cfg.num);
    }

    public void ComplateTask(int id)
    {
        if (normalTasks.Find(task => task.ID == id) is not { CanComplate: true } task) return;
        task.Complete();
        SavaData();
        Analytics.game_task(id);
    }

    /// <summary>Claims the task on the strip and brings up the next one; the gold of the tasks claimed. A task met already as it comes
    /// up, done before it showed, is not held out to be claimed: it completes at once, passed over, its reward paid with the claim's,
    /// and the one after it comes up. Through the tutorial, whose lessons point at each Claim, every task waits for its own.</summary>
    public int MoveOn()
    {
        if (Current is not { CanComplate: true } task) return 0;
        int gold = 0;
        while (true)
        {
            ComplateTask(task.ID);
            gold += task.Cfg.rewardGlod;
            Save.SetCurrentNormalTaskIndex(Save.GetCurrentNormalTaskIndex() + 1);
            AimCurrent();
            NoteCountBefore();
            if (Current is not { CanComplate: true } met || !GuideManager.IsGuideEnd()) break;
            met.PassOver();
            Save.SetTaskCountBefore(met.ID, met.CountBefore);
            task = met;
        }
        SavaData();
        return gold;
    }

    /// <summary>Where the current task stands among those the player is shown, and how many there are, the current one, those shown
    /// before it and those still to do after it: the tasks passed over, met before they came up, are none of them.</summary>
    public (int Place, int Count) ShownPlace()
    {
        int index = Math.Min(Save.GetCurrentNormalTaskIndex(), normalTasks.Count);
        int place = 1 + normalTasks.Take(index).Count(task => !task.PassedOver);
        return (place, place + normalTasks.Skip(index + 1).Count(task => !task.CanComplate));
    }

    /// <summary>Fixes the figure of a score task that has come up on the strip; one whose score is there already is met, as a task
    /// that counts actions is when they were done before it came up.</summary>
    void AimCurrent()
    {
        if (Current is not { IsScore: true } task) return;
        if (task.Target == 0)
        {
            task.AimAtNextStar(LevelManager.Instance.StarLevel);
            Save.SetTaskTarget(task.ID, task.Target);
        }
        task.RaiseTo(CountReached(task));
    }

    /// <summary>Keeps what a task that counts actions has counted already as it comes up on the strip, or that a task of one action
    /// was done already, which the strip shows.</summary>
    void NoteCountBefore()
    {
        if (Current is not { IsScore: false, TaskCount: > 0 } task) return;
        task.NoteCountBefore();
        Save.SetTaskCountBefore(task.ID, task.CountBefore);
    }

    public void SavaData() => Save.SetTaskDatas(TaskCategory.Normal, [.. normalTasks.Select(task => task.Data)]);

    static int CountReached(RuntimeTaskData task) => task.TaskType switch
    {
        TaskType.UnlockRegion when Save.GetRegionUnlock(task.Param) => task.TaskCount + 1,
        TaskType.UnlockArea when Save.GetAreaUnlock(task.Param) => task.TaskCount + 1,
        TaskType.UnlockFacility when FacilityManager.Instance.GetFacility_IsOwn(task.Param) => task.TaskCount + 1,
        TaskType.UpToStarLevel when LevelManager.Instance.StarLevel >= task.Param => task.TaskCount + 1,
        TaskType.EmployCategoryStaff when StaffManager.Instance.GetAllOwnStaffs().Any(staff => staff.Config.type == task.Param) => 1,
        TaskType.EmployStaffOfRegion => StaffManager.Instance.GetAllOwnStaffs().Count(staff => staff.Config.area.Contains(task.Param)),
        _ when task.ScoreReached => task.Cfg.num,
        _ => 0,
    };
}
