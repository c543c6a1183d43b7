/*
 * Stores the sign-ins, coins and day count of the tiger event, the tasks, eggs and score of the
 * dragon event, and the reward times of the snake-year packs. Tiger coins, the dragon score, the
 * dragon tasks and the dragon's unlocking are changed with a message type, while the other values
 * are written without one. Units differ: the last sign-in is in milliseconds, but pack stamps are
 * in seconds.
 */
namespace LanternLane.Shell;

// The New Year events of the tiger, the dragon and the snake.
public partial class GameData
{
    public int Get2022SignInDayCount() => data.newYear2022SignInDayCount;
    /// <summary>
    /// Only raises the count; the time of the sign-in is recorded by a separate call, so a sign-in
    /// that should update both needs both calls.
    /// </summary>
    public void Add2022SignInDayCount() => Edit.newYear2022SignInDayCount++;

    public long Get2022LastSignInTs() => data.newYear2022LastSignInTs;
    public void Record2022LastSignInTs() => Edit.newYear2022LastSignInTs = NowMs;

    public int GetTigerCoin() => data.newYear2022TigerCoin;
    public void AddTigerCoin(int num) => Add(ref data.newYear2022TigerCoin, num, MsgType.TigerCoinChange);

    public int GetTigerDayCount() => data.newYear2022TigerDayCount;
    public void AddTigerDayCount() => Edit.newYear2022TigerDayCount++;
    public void ResetTigerDayCount() => Edit.newYear2022TigerDayCount = 0;

    public bool IsGetTigerFoodReward() => data.newYear2022TigerFoodReward;
    public void SetTigerFoodReward() => Edit.newYear2022TigerFoodReward = true;

    public bool GetIsUnlockDragon() => data.unlockDragon;
    public void SetUnlockDragon() => Set(ref data.unlockDragon, true, MsgType.DragonUnlockDragon);

    public int GetDragonTaskResetCount() => data.dragonTaskResetCount;
    public void AddDragonTaskResetCount() => Edit.dragonTaskResetCount++;
    public void ResetDragonTaskResetCount() => Edit.dragonTaskResetCount = 0;

    public TaskData[] GetDragonTaskDatas() => data.dragonTaskDatas;
    /// <summary>
    /// Replaces the whole array, so tasks missing from the new one are gone from the save.
    /// </summary>
    public void SetDragonTaskDatas(TaskData[] taskDatas) => Set(ref data.dragonTaskDatas, taskDatas, MsgType.DragonTaskChange);

    public int GetDragonEggPoint() => data.dragonEggPoint;
    /// <summary>
    /// Sends no message, unlike the dragon score, so a view of the egg points has to read them
    /// again itself.
    /// </summary>
    public void AddDragonEggPoint(int point) => Edit.dragonEggPoint += point;

    public int GetDragonScore() => data.dragonScore;
    public void AddDragonScore(int score) => Add(ref data.dragonScore, score, MsgType.DragonScoreChange);

    public int GetDragonDropCount() => data.dragonDropCount;
    public void AddDragonDropCount() => Edit.dragonDropCount++;
    public void ResetDragonDropCount() => Edit.dragonDropCount = 0;

    /// <summary>Seconds since a snake-year pack last paid, or -1 when it never has.</summary>
    public int GetPackPassTime(int packIndex) => data.packStamps.TryGetValue(packIndex, out int stamp) ? NowSeconds - stamp : -1;
    /// <summary>
    /// The stamp must be in Unix seconds, as GetPackPassTime subtracts it from NowSeconds: a stamp
    /// of 400 read at 1000 gives 600. It should not lie in the future, since a negative result
    /// would look like a pack that never paid.
    /// </summary>
    public void SetPackStamp(int packIndex, int LastRewardStamp) => Edit.packStamps[packIndex] = LastRewardStamp;
}
