using System.Globalization;

namespace LanternLane.Events;

/// <summary>
/// The dragon's five daily tasks: drawn from the task table every day and at each re-draw, advanced by the game's ordinary task
/// events, and claimed for dragon fragments that feed the egg.
/// </summary>
public sealed class DragonTaskManager : Singleton<DragonTaskManager>
{
    /// <summary>One drawn task with its saved progress.</summary>
    public sealed class RuntimeTaskData(DragonEggTaskConfig cfg, TaskData data)
    {
        TaskData data = data;

        public int ID => cfg.id;
        public DragonEggTaskConfig Cfg => cfg;
        public TaskData Data { get => data; set => data = value; }
        public TaskType TaskType => (TaskType)cfg.type;
        public int TaskCount => data.task_count;
        public bool CanComplate => data.id != 0 && data.task_count >= cfg.num;
        public bool Complate => data.id != 0 && data.completeNum > 0;

        public void CompalteTask() => data.completeNum++;

        internal void Advance(int num) => data.task_count = Math.Min(data.task_count + num, cfg.num);
    }

    public int taskCount = 5;

    readonly List<RuntimeTaskData> normalTasks = [];
    readonly Dictionary<int, DragonEggTaskConfig> taskMap = [];
    readonly Dictionary<TaskType, List<RuntimeTaskData>> taskGroup = [];
    readonly Dictionary<int, RuntimeTaskData> tasks = [];

    public IReadOnlyList<RuntimeTaskData> NormalTasks => normalTasks;

    static GameData Save => GameData.Instance;

    protected override void OnCreated()
    {
        foreach (var row in GameDataHelp.Instance.GetAllDragonEggTaskConfig()) taskMap[row.id] = row;
        Restore();
    }

    void Restore()
    {
        var saved = Save.GetDragonTaskDatas();
        if (saved is not { Length: > 0 })
        {
            FormatNormalTask();
            return;
        }
        normalTasks.Clear();
        tasks.Clear();
        foreach (var data in saved)
        {
            if (!taskMap.TryGetValue(data.id, out var row)) continue;
            var task = new RuntimeTaskData(row, data);
            normalTasks.Add(task);
            tasks[row.id] = task;
        }
        RebuildGroups();
    }

    /// <summary>Draws a fresh set: <see cref="taskCount"/> different rows at random, or every row when the table has fewer.</summary>
    public void FormatNormalTask()
    {
        normalTasks.Clear();
        tasks.Clear();
        var candidates = new List<DragonEggTaskConfig>(GameDataHelp.Instance.GetAllDragonEggTaskConfig());
        var random = new Random(DrawSeed());
        for (int i = 0; i < taskCount && candidates.Count > 0; i++)
        {
            int pick = random.Next(0, candidates.Count);
            var row = candidates[pick];
            candidates.RemoveAt(pick);
            var task = new RuntimeTaskData(row, new TaskData(row.id));
            normalTasks.Add(task);
            tasks[row.id] = task;
        }
        RebuildGroups();
        SaveData();
    }

    /// <summary>The day and the redraws of the day choose the draw, so that it leaves the game's own random numbers alone.</summary>
    static int DrawSeed() => (int)(GameTime.Now.Date.Ticks / TimeSpan.TicksPerDay) * 7 + Save.GetDragonTaskResetCount();

    void RebuildGroups()
    {
        taskGroup.Clear();
        foreach (var task in normalTasks)
        {
            if (!taskGroup.TryGetValue(task.TaskType, out var list)) taskGroup[task.TaskType] = list = [];
            list.Add(task);
        }
    }

    /// <summary>Progress from a task event: every current task of the type whose parameter it matches.</summary>
    public void AddTaskData(TaskType tasktype, string param, int num)
    {
        if (taskGroup.TryGetValue(tasktype, out var list))
        {
            foreach (var task in list)
            {
                if (Matches(tasktype, task.Cfg.param, param)) task.Advance(num);
            }
        }
        SaveData();
    }

    /// <summary>An empty task parameter matches everything. Score, star and delivery tasks match an event whose number is at least
    /// theirs; a parameter that is not a number matches nothing there. Other types need the same text.</summary>
    public static bool Matches(TaskType type, string taskParam, string eventParam)
    {
        if (string.IsNullOrEmpty(taskParam)) return true;
        switch (type)
        {
            case TaskType.ServeScore or TaskType.FacilityScore or TaskType.FoodScore or TaskType.UpToStarLevel or TaskType.UpgradeDelivery:
                return int.TryParse(eventParam, NumberStyles.Integer, CultureInfo.InvariantCulture, out int reached)
                    && int.TryParse(taskParam, NumberStyles.Integer, CultureInfo.InvariantCulture, out int wanted)
                    && reached >= wanted;
            default:
                return taskParam == eventParam;
        }
    }

    public void ComplateTask(int id)
    {
        if (!tasks.TryGetValue(id, out var task) || !task.CanComplate) return;
        task.CompalteTask();
        SaveData();
    }

    public void SaveData()
    {
        var datas = new TaskData[normalTasks.Count];
        for (int i = 0; i < datas.Length; i++) datas[i] = normalTasks[i].Data;
        Save.SetDragonTaskDatas(datas);
    }
}
