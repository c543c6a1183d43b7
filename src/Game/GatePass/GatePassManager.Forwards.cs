/*
 * Passes calls from outside to the sub-managers, or to GatePassModel, which holds the record of
 * the built period. The sub-managers are null until Initialize has built a period, so calls
 * written with ?. then do nothing or give a fallback, while those written with ! throw. AddScore
 * and UnlockGatePassByItem try to build the open period first. Calls that go straight to
 * GatePassModel work on whichever record it loaded last. Medals are kept in GameData, outside the
 * season's record.
 */
namespace LanternLane.Pass;

// What the panels ask of the sub-managers, through the one door.
public partial class GatePassManager
{
    const string GiftMissingError = "GatePassGiftConfig has no gift of this type";

    // Score and rewards.
    /// <summary>Points that arrive before any period is built go to the open one; with none open they are dropped.</summary>
    public void AddScore(int score)
    {
        // Minus one asks for the open period. Initialize returns without building when none is
        // open, so scoreManager may still be null on the next line.
        if (scoreManager is null) Initialize(-1);
        scoreManager?.AddScore(score);
    }

    public int GetGatePassLevelByScore(int score) => scoreManager?.GetGatePassLevel(score) ?? 0;
    public int GetScoreByLevel(int level) => scoreManager?.GetScoreByLevel(level) ?? 0;
    public bool IsScoreReach(GatePassConfig config) => scoreManager?.IsScoreReach(config) ?? false;
    public bool IsMaxLevel() => scoreManager?.IsMaxLevel() ?? false;
    /// <summary>
    /// A period must be built before this call, because there is no fallback for a missing
    /// scoreManager.
    /// </summary>
    public int GetReceivedLevel(int id, int type) => scoreManager!.GetReceivedLevel(id, type);
    public int GetRewardsState(GatePassConfig config, int level, int type) => scoreManager!.GetRewardsState(config, level, type);
    public void AddReceivedRewards(int level, int type) => scoreManager?.AddReceivedRewards(level, type);

    /// <summary>A gift bought while no period is built is recorded in the newest period, without points.</summary>
    public void UnlockGatePassByItem(int itemId)
    {
        if (scoreManager is null) Initialize(-1);
        // A built period whose window has closed still records the gift, but IsFestivalClose
        // withholds the points. Periods count from 1, so time.Length is the number of the newest
        // one.
        if (scoreManager is not null) scoreManager.UnlockGatePassByItem(period, itemId, IsFestivalClose());
        else if (time.Length > 0) GatePassScoreManager.RecordGift(time.Length, itemId);
    }

    public List<GatePassGiftConfig> GetGatePassGiftConfigsByPeriod() => GatePassScoreManager.GetGatePassGiftConfigsByPeriod(period);
    public GatePassGiftConfig? GetGatePassGiftConfigByType(int type) => GatePassScoreManager.GetGatePassGiftConfigByType(period, type);

    // Tasks.
    public void AddTaskData(int tasktype, string param, int num)
    {
        // Progress made outside the open window, or below the required star level, is not counted.
        if (IsGatePassOpen()) taskManager?.AddTaskData(tasktype, param, num);
    }

    public void InitTaskGroup(int num) => taskManager?.InitTaskGroup(num);
    public void RefreshTask() => taskManager?.RefreshTask();
    public List<GatePass.PassTaskData> GetAllTaskDatas() => taskManager?.GetAllTaskDatas() ?? [];
    /// <summary>
    /// With no task manager there are no tasks left to do, so the answer is true.
    /// </summary>
    public bool IsAllFinished() => taskManager?.IsAllFinished() ?? true;

    public void SetTaskDataReceived(GatePassTaskConfig config, int id, int progress, int num, out GatePass.PassTaskData taskData)
    {
        // The out value must be set here, because the call below is skipped while taskManager is
        // null.
        taskData = default;
        taskManager?.SetTaskDataReceived(config, id, progress, num, out taskData);
    }

    public bool IsReceivedMaximum(out int received, out int allRewards, out int num) =>
        GatePassTaskManager.IsReceivedMaximum(out received, out allRewards, out num);

    public int GeTaskADRefreshTimes() => Model.GeTaskADRefreshTimes();
    public int GetTaskDiaRefreshTimes() => Model.GeTaskDiaRefreshTimes();
    public void AddTaskRefreshTimes(bool isAD) => Model.AddTaskRefreshTimes(isAD);

    public void InitTaskAllRewards(int num)
    {
        // The model adds num to the remaining points, so an unguarded repeat would grant the
        // amount twice: 30 left and num 100 give 130, then 230. Only a total below 1 lets the call
        // through.
        if (Model.GetTaskAllRewards() < 1) Model.InitTaskAllRewards(num);
    }

    /// <summary>After the new-day reset: today's list and login task, as a fresh start would build them.</summary>
    public void OnNewDay()
    {
        if (taskManager is null) return;
        // The record is loaded again before the list is built, so that the tasks come from the
        // reset data. The message goes last, so that its receivers find the new list.
        Model.InitGatePassData(period);
        InitTaskGroup(GlobalParam(TasksADayRow));
        Msg.Send(MsgType.GatePassTaskChange);
    }

    // The hole game.
    public bool AddOpenHole(int index, int cost) => holeGameManager!.AddOpenHole(index, cost);
    /// <summary>
    /// Needs a built period, as AddOpenHole does.
    /// </summary>
    public void RefreshHoleData(int id, int num) => holeGameManager!.RefreshHoleData(id, num);
    public List<int> GetCurrentHoleCanReceiveRewards() => GatePassHoleGameManager.GetCurrentHoleCanReceiveRewards();
    public List<string> GetAllHoleRewardsRecord() => GatePassHoleGameManager.GetAllHoleRewardsRecord();
    public bool IsHoleOpen(int index) => Model.GetAllOpenHoleIndex().Contains(index);
    public int GetOpenHolesNum() => Model.GetAllOpenHoleIndex().Count;
    public int GetHoleGameDiaRefreshTimes() => Model.GetHoleGameDiaRefreshTimes();
    public void AddHoleGameDiaRefreshTimes() => Model.AddHoleGameDiaRefreshTimes();
    public List<string> GetCurrentHoleRewards() => Model.GetCurrentHoleRewards();
    public void AddCurrentHoleRecievedRewards(int index) => Model.AddCurrentHoleRecievedRewards(index);
    public void AddHoleRewardsRecord(int type, int id, int num) => Model.AddHoleRewardsRecord(type, id, num);

    // Medals.
    public static bool IsContainsMedal(int id) => Save.IsContainsMedal(id);
    public static List<GatePass.MedalData> GetMedalDatas() => Save.GetAllMedalData();
    public static GatePass.MedalData GetMedalDataByID(int id) => Save.GetMedalDataByID(id);
    public static void RemoveMedalData(int id) => Save.RemoveMedalData(id);

    /// <summary>
    /// CanShow takes a position at the origin as not yet placed, so a medal saved there still
    /// counts as waiting for the wall.
    /// </summary>
    public static void SaveMedalData(int id, Vector3 position, Quaternion rotation, Vector2 sizeDelta) =>
        Save.AddMedalData(new GatePass.MedalData { medalID = id, medalPosiotion = position, medalRotation = rotation, medalSizeDelta = sizeDelta });

    internal static void LogMissingGift() => Log.Error(GiftMissingError);
}
