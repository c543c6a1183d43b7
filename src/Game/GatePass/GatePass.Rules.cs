/*
 * Defines the state codes used in a season's record, and changes that record for a new day or for
 * one task. Neither method stores the record; that is left to the caller.
 */
namespace LanternLane.Pass;

// The record's own rules: the enumerations, the new day and storing a task.
public partial class GatePass
{
    public enum GeneralState { CanReceive, Unfinished, HaveReceived }

    public enum TableState { WaitCustomer, WaitFood, Dining, WaitCleaning }

    public enum RewardType { Base, Premium }

    public enum RequirementType { Random = 1, BigType, SmallType, Specific }

    const int CarryOverRow = 1, DailyCapRow = 5;

    /// <summary>Yesterday's unused task points carry over in part; the board, claims, gifts and score stay.</summary>
    public void ResetNewDayData()
    {
        int rate = GatePassManager.GlobalParam(CarryOverRow), cap = GatePassManager.GlobalParam(DailyCapRow);
        taskADRefreshTimes = taskDiaRefreshTimes = 0;
        // The rate is in thousandths and the result is rounded down: a rate of 500 with 31 points
        // left carries 15. The double keeps the product from overflowing int.
        int carry = taskRemainingRewards < 1 ? 0 : (int)(rate * (double)taskRemainingRewards / 1000);
        taskAllRewards = taskRemainingRewards = carry + cap;
        challengeADRefreshTimes = challengeDiaRefreshTimes = 0;
        challengeAllRewards = 0;
        // No daily amount is added here; InitChallengeAllRewards adds its own to whatever remains.
        challengeRemainingRewards = challengeRemainingRewards < 1 ? 0 : (int)(rate * (double)challengeRemainingRewards / 1000);
        // Only finished tasks whose reward is still unclaimed survive the day.
        taskDatas.RemoveAll(task => task.taskState != (int)GeneralState.CanReceive);
    }

    public void SetTaskData(PassTaskData taskData)
    {
        int index = taskDatas.FindIndex(task => task.taskID == taskData.taskID);
        if (index >= 0)
        {
            taskDatas[index] = taskData;
            return;
        }
        taskDatas.Add(taskData);
        if (taskData.taskState == (int)GeneralState.CanReceive) Analytics.gatepass_task_complete("gamepass_mission_complete", taskData.taskID, 0);
    }
}
