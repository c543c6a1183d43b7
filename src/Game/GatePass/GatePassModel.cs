namespace LanternLane.Pass;

/// <summary>Reads and writes the record of the period that was built last. Every change is stored at once.</summary>
public sealed class GatePassModel : Singleton<GatePassModel>
{
    GatePass gatePassData = new();
    int gatePassID;

    static GameData Save => GameData.Instance;

    public int GatePassID => gatePassID;

    public void InitGatePassData(int id)
    {
        gatePassID = id;
        gatePassData = Save.GetGatePassData(id);
    }

    public void SaveData() => Save.SetGatePassData(gatePassID, gatePassData);

    // Score and rewards.
    public int GetGatePassScore() => gatePassData.score;

    public void AddScore(int score)
    {
        gatePassData.score += score;
        SaveData();
    }

    public bool GetRewardsIsReceived(int level, int type) => gatePassData.receivedRewards.Contains($"{level}_{type}");

    public void AddReceivedRewards(int level, int type)
    {
        gatePassData.receivedRewards.Add($"{level}_{type}");
        SaveData();
    }

    public void AddPurchasedGifts(int id)
    {
        gatePassData.purchasedGifts.Add(id);
        SaveData();
    }

    public List<int> GetPurchasedGifts() => gatePassData.purchasedGifts;

    // Tasks.
    public List<GatePass.PassTaskData> GetTaskDatas() => gatePassData.taskDatas;

    public void SetTaskData(GatePass.PassTaskData taskData)
    {
        gatePassData.SetTaskData(taskData);
        SaveData();
    }

    public void RemoveTaskDataByState()
    {
        gatePassData.taskDatas.RemoveAll(task => task.taskState != (int)GatePass.GeneralState.CanReceive);
        SaveData();
    }

    public void ReduceTaskRemainingRewards(int num)
    {
        gatePassData.taskRemainingRewards -= num;
        SaveData();
    }

    public int GetTaskAllRewards() => gatePassData.taskAllRewards;
    public int GetTaskRemainingRewards() => gatePassData.taskRemainingRewards;
    public int GeTaskADRefreshTimes() => gatePassData.taskADRefreshTimes;
    public int GeTaskDiaRefreshTimes() => gatePassData.taskDiaRefreshTimes;

    public void AddTaskRefreshTimes(bool isAD)
    {
        if (isAD) gatePassData.taskADRefreshTimes++;
        else gatePassData.taskDiaRefreshTimes++;
        SaveData();
    }

    public void InitTaskAllRewards(int num)
    {
        gatePassData.taskAllRewards = gatePassData.taskRemainingRewards = num + gatePassData.taskRemainingRewards;
        SaveData();
    }

    // The hole game.
    public List<int> GetAllOpenHoleIndex() => gatePassData.openedHoles;

    public void AddOpenHole(int index)
    {
        gatePassData.openedHoles.Add(index);
        SaveData();
    }

    public int GetHoleGameDiaRefreshTimes() => gatePassData.holeRefreshTimes;

    public void AddHoleGameDiaRefreshTimes()
    {
        gatePassData.holeRefreshTimes++;
        SaveData();
    }

    public void ClearOpenedHoles()
    {
        gatePassData.openedHoles.Clear();
        gatePassData.currentHoleRecievedRewards.Clear();
        SaveData();
    }

    public void AddHoleRewardsRecord(int type, int id, int num)
    {
        gatePassData.holeRewardsRecord.Add($"{type}_{id}_{num}");
        SaveData();
    }

    public List<string> GetAllHoleRewardsRecord() => gatePassData.holeRewardsRecord;

    public void SetCurrentHoleRewards(List<string> list)
    {
        gatePassData.currentHoleRewards = list;
        SaveData();
    }

    public List<string> GetCurrentHoleRewards() => gatePassData.currentHoleRewards;

    public void AddCurrentHoleRecievedRewards(int index)
    {
        gatePassData.currentHoleRecievedRewards.Add(index);
        SaveData();
    }

    public List<int> GetCurrentHoleRecievedRewards() => gatePassData.currentHoleRecievedRewards;

    public void AddConsumeHoleCoins(int num)
    {
        gatePassData.consumeHoleCoins += num;
        SaveData();
    }

    public int GetConsumeHoleCoins() => gatePassData.consumeHoleCoins;
}
