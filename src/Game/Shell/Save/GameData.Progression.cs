namespace LanternLane.Shell;

// Tasks, the guides, the lucky cat, the offline reward and favourability.
public partial class GameData
{
    /// <summary>The saved tasks of a category. Only normal tasks are saved; the others answer null.</summary>
    public TaskData[]? GetTaskDatas(TaskCategory category) => category == TaskCategory.Normal ? data.normalTaskDatas : null;

    public void SetTaskDatas(TaskCategory category, TaskData[] datas)
    {
        if (category == TaskCategory.Normal) Set(ref data.normalTaskDatas, datas, MsgType.TaskChange);
    }

    /// <summary>The score that a score task of the chain asks for, fixed as it came up on the strip; 0 before.</summary>
    public int GetTaskTarget(int id) => data.taskTargets.TryGetValue(id, out int target) ? target : 0;
    public void SetTaskTarget(int id, int target) => Edit.taskTargets[id] = target;

    /// <summary>What a counted task of the chain had already counted as it came up on the strip; 0 for none.</summary>
    public int GetTaskCountBefore(int id) => data.taskCountsBefore.TryGetValue(id, out int count) ? count : 0;
    public void SetTaskCountBefore(int id, int count) => Edit.taskCountsBefore[id] = count;

    /// <summary>The star reached whose window has not been shown yet; 0 for none.</summary>
    public int StarToCelebrate
    {
        get => data.starToCelebrate;
        set => Edit.starToCelebrate = value;
    }

    public int GetCurrentNormalTaskIndex() => data.currentNormalTaskIndex;
    public void SetCurrentNormalTaskIndex(int index) => Edit.currentNormalTaskIndex = index;

    public int GetGuideIndex() => data.guideIndex;
    public void RecordGuideIndex(int index) => Edit.guideIndex = index;

    public int GetNewGuideID() => data.newGuideIndex;
    public void SetNewGuideID(int index) => Edit.newGuideIndex = index;

    public bool GetNewGuideIsFinished() => data.isNewGuideComplete;
    public void SetNewGuideIsFinished(bool isFinished) => Edit.isNewGuideComplete = isFinished;

    public bool GetNewGuideRoleFlag() => data.newGuideRoleFlag;
    public void SetNewGuideRoleFlag(bool isFinished) => Edit.newGuideRoleFlag = isFinished;

    public bool GetNewGuideGameFlag() => data.newGuideGameFlag;
    public void SetNewGuideGameFlag(bool isFinished) => Edit.newGuideGameFlag = isFinished;

    public LuckyCatRewardItem[] GetLuckyCatRewardItems() => data.luckyCatRewardItems;
    public void SetLuckyCatRewardItems(LuckyCatRewardItem[] items) => Edit.luckyCatRewardItems = items;

    public LuckyCatRecord[] GetLuckyCatRecord() => data.luckyCatRecords;
    public void SetLuckyCatRecords(LuckyCatRecord[] records) => Edit.luckyCatRecords = records;

    public int GetOfflineReward() => data.offlineReward;
    public void SetOfflineReward(int reward) => Edit.offlineReward = reward;

    public DictionaryData<int, CustomerFavorability> GetAllFavorabilityData() => data.FavorabilityData;
    public void AddFavorabilityData(CustomerFavorability favorability) => Edit.FavorabilityData[favorability.CustomerId] = favorability;

    public int GetWeeklyFavorLimit() => data.WeeklyFavorLimit;
    public void AddWeeklyFavorLimit(int num) => Edit.WeeklyFavorLimit += num;
    public void ResetWeeklyFavorLimit() => Edit.WeeklyFavorLimit = 0;
}
