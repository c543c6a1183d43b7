/*
 * Builds and tracks a set of tasks held in two places: the lists in taskGroup, which the queries
 * here read, and GatePassModel, which gets changed entries through SetTaskData. Initialize must
 * run first, because it loads configs, whose last row is the login task. InitTaskGroup regroups
 * the stored tasks and draws more until the wanted number is reached. Game events enter through
 * AddTaskData, which moves a task from Unfinished to CanReceive; SetTaskDataReceived then closes
 * it and lowers the rewards left.
 */
namespace LanternLane.Pass;

/// <summary>The day's pass tasks, grouped by task type, counted from the game's task events.</summary>
public sealed class GatePassTaskManager
{
    const int TaskDot = 0, TasksADayRow = 2, DailyCapRow = 5;
    const string TaskDotPath = GatePassManager.TaskDot;

    Dictionary<int, List<GatePass.PassTaskData>> taskGroup = [];
    readonly Random rnd = new(Rng.Source.Next());
    GatePassTaskConfig[] configs = [];

    static GatePassModel Model => GatePassModel.Instance;

    public void Initialize(int num)
    {
        // The rows must be loaded before grouping, since both the login task and the random draw
        // are taken from configs.
        configs = GameDataHelp.Instance.GetAllGatePassTaskConfig();
        InitTaskGroup(num);
        // Both values at zero mean that no allowance has been set yet. A remainder of zero beside
        // a total above zero is a spent allowance and is left alone.
        if (Model.GetTaskRemainingRewards() == 0 && Model.GetTaskAllRewards() == 0)
            Model.InitTaskAllRewards(GatePassManager.GlobalParam(DailyCapRow));
    }

    GatePassTaskConfig? Row(int id) => GameDataHelp.Instance.GetGatePassConfigByID(id);

    /// <summary>
    /// The login task is found by position, so the last config row must stay the login row; an
    /// empty table would throw here.
    /// </summary>
    GatePassTaskConfig LoginRow => configs[^1];

    /// <summary>
    /// Rebuilds the groups from the model and fills up to num tasks. With num 5 and two stored
    /// tasks, three places remain: a login task may take one, and two are drawn.
    /// </summary>
    public void InitTaskGroup(int num)
    {
        taskGroup = [];
        bool hasLogin = false;
        List<int> stored = [];
        foreach (var task in Model.GetTaskDatas())
        {
            // A stored task whose config row is gone is left out and does not use up a place.
            if (Row(task.taskID) is not { } row) continue;
            hasLogin |= row.type == (int)TaskType.DailyLogin;
            Group(row.type).Add(task);
            stored.Add(task.taskID);
            num--;
        }
        // With enough stored tasks the work ends here, before a login task is considered or
        // anything is written to the model.
        if (num < 1) return;

        if (!hasLogin && AddLoginTask()) num--;

        // A stored task is never drawn again: that would replace a finished, unclaimed one and list it twice.
        var drawn = configs[..^1].Where(row => !stored.Contains(row.id) && IsConfigSatisfied(row))
            .Select(row => (row, key: rnd.Next())).OrderBy(pair => pair.key).Take(Math.Max(0, num)).Select(pair => pair.row);
        // Each candidate gets one random key and the lowest keys win, so no row is drawn twice. If
        // too few rows qualify, fewer tasks are added.
        foreach (var row in drawn)
            Group(row.type).Add(new() { taskID = row.id, taskProgress = 0, taskState = (int)GatePass.GeneralState.Unfinished });

        foreach (var group in taskGroup.Values)
            foreach (var task in group) Model.SetTaskData(task);
    }

    bool AddLoginTask()
    {
        // Total minus remainder is what has been taken so far: with 5 in all and 4 left, one
        // reward is taken and no login task is added.
        if (Model.GetTaskAllRewards() - Model.GetTaskRemainingRewards() >= 1) return false;
        // Being here already counts as the login, so the task starts at progress 1 and can be
        // claimed at once.
        Group(LoginRow.type).Add(new() { taskID = LoginRow.id, taskProgress = 1, taskState = (int)GatePass.GeneralState.CanReceive });
        RedPointMgr.Instance.Set(TaskDotPath, 1);
        return true;
    }

    List<GatePass.PassTaskData> Group(int type)
    {
        // A new list is stored in the dictionary as it is made, so what a caller adds to it
        // belongs to taskGroup.
        if (!taskGroup.TryGetValue(type, out var group)) taskGroup[type] = group = [];
        return group;
    }

    static bool IsConfigSatisfied(GatePassTaskConfig row)
    {
        // The star level bars a row of any type; the upgrade types must also pass their own
        // manager's check.
        if (LevelManager.Instance.StarLevel < row.starLevel) return false;
        return (TaskType)row.type switch
        {
            TaskType.UpgradeFood => FoodStockManager.Instance.AllFoodsCanUpLv(),
            TaskType.FoodLimitCut => FoodStockManager.Instance.AllFoodsCanLimit(),
            TaskType.UpgradeStaff => StaffManager.Instance.AllStaffCanUpLv(),
            _ => true,
        };
    }

    public void RefreshTask()
    {
        // Removal comes first, so that the removed tasks neither fill places nor block their rows
        // from the new draw.
        Model.RemoveTaskDataByState();
        InitTaskGroup(GatePassManager.GlobalParam(TasksADayRow));
    }

    public void AddTaskData(int tasktype, string param, int num)
    {
        if (!taskGroup.TryGetValue(tasktype, out var group)) return;
        bool changed = false;
        for (int i = 0; i < group.Count; i++)
        {
            var task = group[i];
            // GetTaskState knows nothing of claimed tasks, so without this check a received one
            // could become claimable again.
            if (task.taskState != (int)GatePass.GeneralState.Unfinished) continue;
            task.taskProgress += num;
            task.taskState = GetTaskState(task);
            Model.SetTaskData(task);
            // The entry goes back into the list before the dot is worked out, because
            // CanRecieveTask reads the groups.
            group[i] = task;
            changed = true;
            if (task.taskState == (int)GatePass.GeneralState.CanReceive)
            {
                int dot = CanRecieveTask() ? 1 : 0;
                if (dot != RedPointMgr.Instance.GetRedDotCount(TaskDotPath)) RedPointMgr.Instance.Set(TaskDotPath, dot);
            }
        }
        if (changed) Msg.Send(MsgType.GatePassTaskChange);
    }

    public List<GatePass.PassTaskData> GetAllTaskDatas()
    {
        List<GatePass.PassTaskData> all = [];
        foreach (var group in taskGroup.Values) all.AddRange(group);
        // Orders by the numeric value of the state. The sort is not stable, so tasks in the same
        // state may come in any order.
        all.Sort((a, b) => a.taskState.CompareTo(b.taskState));
        return all;
    }

    public bool CanRecieveTask()
    {
        // Once the allowance is used up, even a finished task does not count as claimable, which
        // keeps the dot off.
        if (IsReceivedMaximum(out _, out _, out _)) return false;
        foreach (var group in taskGroup.Values)
            foreach (var task in group)
                if (task.taskState == (int)GatePass.GeneralState.CanReceive) return true;
        return false;
    }

    /// <summary>
    /// A task that is finished but unclaimed still gives false; with no tasks at all the answer is
    /// true.
    /// </summary>
    public bool IsAllFinished()
    {
        foreach (var group in taskGroup.Values)
            foreach (var task in group)
                if (task.taskState != (int)GatePass.GeneralState.HaveReceived) return false;
        return true;
    }

    public void SetTaskDataReceived(GatePassTaskConfig config, int id, int progress, int num, out GatePass.PassTaskData taskData)
    {
        // If the type or the id is not found, the caller gets this default value and the allowance
        // is not reduced.
        taskData = default;
        if (!taskGroup.TryGetValue(config.type, out var group)) return;
        int index = group.FindIndex(task => task.taskID == id);
        if (index < 0) return;
        var task = group[index];
        task.taskState = (int)GatePass.GeneralState.HaveReceived;
        Model.SetTaskData(task);
        group[index] = taskData = task;
        Model.ReduceTaskRemainingRewards(num);
    }

    public static bool IsReceivedMaximum(out int received, out int allRewards, out int num)
    {
        num = Model.GetTaskRemainingRewards();
        allRewards = Model.GetTaskAllRewards();
        received = allRewards - num;
        // A total of zero also counts as the maximum, since 0 >= 0.
        return received >= allRewards;
    }

    /// <summary>
    /// A row that asks for 3 stays Unfinished at progress 2 and becomes CanReceive at 3. A missing
    /// row is treated as asking for 1.
    /// </summary>
    public int GetTaskState(GatePass.PassTaskData task) =>
        task.taskProgress < (Row(task.taskID)?.num ?? 1) ? (int)GatePass.GeneralState.Unfinished : (int)GatePass.GeneralState.CanReceive;
}
