/*
 * Stores the moon dice event: the daily ticket count, the round, the rewards won and the reward
 * flags by id. Rewards are appended to the record of their id, which is created on first use.
 * ResetMidAutumnData puts the event back to its start by calling the single resets, but leaves the
 * first-entry mark alone.
 */
namespace LanternLane.Shell;

// The moon dice.
public partial class GameData
{
    public int GetMoonDiceDailyBuyTimes() => data.moonDiceDailyBuyTimes;
    public void AddMoonDiceDailyBuyTimes(int count) => Edit.moonDiceDailyBuyTimes += count;
    public void ResetMoonDiceDailyBuyTimes() => Edit.moonDiceDailyBuyTimes = 0;

    // Tickets for ads and tickets for diamonds share one daily limit.
    public void AddMoonDiceDailyADTimes(int count) => AddMoonDiceDailyBuyTimes(count);
    /// <summary>
    /// Clears the shared count, so diamond purchases are forgotten along with ads: after two
    /// purchases and one ad the count is 3, and either reset brings it to 0.
    /// </summary>
    public void ResetMoonDiceDailyADTimes() => ResetMoonDiceDailyBuyTimes();
    public int GetMoonDiceADTimes() => data.moonDiceDailyADTimes;

    public int GetMoonDiceGameRound() => data.moonDiceGameRound;
    public void AddMoonDiceGameRound() => Edit.moonDiceGameRound++;
    public void ResetMoonDiceGameRound() => Edit.moonDiceGameRound = 0;

    /// <summary>
    /// For an id without rewards this is a fresh record that is not stored, so anything added to it
    /// is lost; use AddMoonDiceRewardsData to keep rewards.
    /// </summary>
    public MoonDiceRewards GetMoonDiceRewardsData(int id) => data.moonDiceRewardsData.GetValue(id) ?? new();
    public void ResetMoonDiceRewardsData() => Edit.moonDiceRewardsData.Clear();

    public void AddMoonDiceRewardsData(int id, List<MoonDiceRewardsData> rewards) =>
        Edit.moonDiceRewardsData.GetOrAdd(id).rewardsData.AddRange(rewards);

    public int GetMoonDiceRewardFlag(int id) => data.moonDiceRewardFlag.GetValue(id);
    public void AddMoonDiceRewardFlag(int id) => Edit.moonDiceRewardFlag.Increase(id, 1);
    public void ResetMoonDiceRewardFlag() => Edit.moonDiceRewardFlag.Clear();

    public int GetMoonDiceFirstIn() => data.newMoonDiceFirstIn;
    /// <summary>
    /// The mark works backwards: 0 means that the first entry has been recorded.
    /// </summary>
    public void SetMoonDiceFirstIn() => Edit.newMoonDiceFirstIn = 0;

    public void ResetMidAutumnData()
    {
        Edit.moonDiceDailyADTimes = 0;
        ResetMoonDiceDailyBuyTimes();
        ResetMoonDiceGameRound();
        ResetMoonDiceRewardsData();
        ResetMoonDiceRewardFlag();
    }
}
