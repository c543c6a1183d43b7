/*
 * Keeps one season's record in memory for the pass's managers to read and change. InitGatePassData
 * must come first: it sets the id and loads the record, and later calls use that pair until it
 * runs again. Methods that change the record finish by writing the whole of it through SaveData.
 * Getters that return a list hand out the record's own list, so a change made to it directly is
 * not stored until something calls SaveData.
 */
namespace LanternLane.Pass;

/// <summary>Reads and writes the record of the period that was built last. Every change is stored at once.</summary>
public sealed class GatePassModel : Singleton<GatePassModel>
{
    GatePass gatePassData = new();
    /// <summary>
    /// Stays 0 until InitGatePassData runs, so a change made before that would be stored under id
    /// 0.
    /// </summary>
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

    /// <summary>
    /// The key must have the same form as in AddReceivedRewards: the premium reward of level 12 is
    /// looked up as 12_1.
    /// </summary>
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
        // A task is a struct, so edits to one read from the list are lost unless the whole value
        // comes back through here.
        gatePassData.SetTaskData(taskData);
        SaveData();
    }

    public void RemoveTaskDataByState()
    {
        // Finished tasks with an unclaimed reward stay; unfinished and already paid ones go.
        gatePassData.taskDatas.RemoveAll(task => task.taskState != (int)GatePass.GeneralState.CanReceive);
        SaveData();
    }

    public void ReduceTaskRemainingRewards(int num)
    {
        // No floor is applied, so the caller must keep num within what remains. ResetNewDayData
        // carries nothing over from a value below 1.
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
        // Adds to what is left instead of replacing it: 30 left and num 100 set both fields to
        // 130. A repeated call adds again, which GatePassManager.InitTaskAllRewards guards
        // against.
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
        // The received indexes are emptied together with the holes, so none outlives the holes it
        // was recorded with. The current reward list, the reward history and the coin count stay.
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
        // The list itself is kept, not a copy, so later changes made to it by the caller alter the
        // record.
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

    // The challenge restaurant.
    public List<GatePass.ChallengeData> GetChallengeData() => gatePassData.challengeDatas;

    /// <summary>Replaces or adds the table of that id, and tells the scene customer and the red dot.</summary>
    public void SetChallengeData(GatePass.ChallengeData table)
    {
        var tables = gatePassData.challengeDatas;
        // Matching by tableID keeps one entry per table, and the incoming struct replaces the old
        // one whole.
        int index = tables.FindIndex(t => t.tableID == table.tableID);
        if (index >= 0) tables[index] = table;
        else tables.Add(table);
        // The record is stored before the message and the red dot, so that both work from the new
        // table.
        SaveData();
        Msg.Send(MsgType.GatePassRoleRefresh);
        RedPointMgr.Instance.Set(GatePassManager.ChallengeDot, GatePassManager.Instance.CanCleanTableOrServe() ? 1 : 0);
    }

    public List<string> GetFoodCD() => gatePassData.FoodCD;

    public void AddFoodCD(string entry)
    {
        gatePassData.FoodCD.Add(entry);
        SaveData();
    }

    public void RemoveFoodCD(string entry)
    {
        // Removes the first entry with exactly this text, so the caller must pass the string as it
        // was stored.
        gatePassData.FoodCD.Remove(entry);
        SaveData();
    }

    /// <summary>Drops every entry that is not at least a second from ending, count-only entries too. True when one went.</summary>
    public bool RefreshFoodCD(int now)
    {
        // Both times must be in the same unit: an entry with time 100 stays at now 99 and goes at
        // now 100.
        int dropped = gatePassData.FoodCD.RemoveAll(entry =>
        {
            ParseFoodCD(entry, out _, out _, out int time);
            return time - now < 1;
        });
        SaveData();
        return dropped > 0;
    }

    public static void ParseFoodCD(string entry, out int id, out int count, out int time)
    {
        // The entry 7_2 gives id 7, count 2 and time 0. A missing or non-numeric part becomes 0
        // instead of throwing.
        var f = entry.Split('_');
        id = f.Length > 0 && int.TryParse(f[0], out int a) ? a : 0;
        count = f.Length > 1 && int.TryParse(f[1], out int b) ? b : 0;
        time = f.Length > 2 && int.TryParse(f[2], out int c) ? c : 0;
    }

    public static bool IsSellOut(string entry, int threshold, out int time)
    {
        ParseFoodCD(entry, out _, out int count, out int t);
        // With threshold 3, the entry 7_3_500 gives true and time 500, while 7_2_500 gives false
        // and time 0.
        time = count >= threshold ? t : 0;
        return count >= threshold;
    }

    public int GetChallengeAllRewards() => gatePassData.challengeAllRewards;
    public int GetChallengeRemainingRewards() => gatePassData.challengeRemainingRewards;
    public int GetChallengeADRefreshTimes() => gatePassData.challengeADRefreshTimes;
    public int GetChallengeDiaRefreshTimes() => gatePassData.challengeDiaRefreshTimes;

    public void AddChallengeRefreshTimes(bool isAD)
    {
        if (isAD) gatePassData.challengeADRefreshTimes++;
        else gatePassData.challengeDiaRefreshTimes++;
        SaveData();
    }

    public void InitChallengeAllRewards(int num)
    {
        // The daily reset zeroes the total but may leave a remainder: 15 left and num 100 set both
        // fields to 115. A second call adds num again.
        gatePassData.challengeAllRewards = gatePassData.challengeRemainingRewards = num + gatePassData.challengeRemainingRewards;
        SaveData();
    }

    public void ReduceChallengeRemainingRewards(int num)
    {
        gatePassData.challengeRemainingRewards -= num;
        SaveData();
    }
}
