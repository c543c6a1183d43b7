/*
 * Holds the data of one season's record, which GatePassModel loads and stores, with small structs
 * for its tasks and challenge tables and for medals.
 */
namespace LanternLane.Pass;

/// <summary>The saved state of one gate-pass season.</summary>
public sealed partial class GatePass
{
    public int score;
    /// <summary>
    /// Entries read level_type, so 3_1 is the premium reward of level 3.
    /// </summary>
    public List<string> receivedRewards = [];
    /// <summary>
    /// Holds gift types, not item ids; a non-empty list unlocks the premium rewards.
    /// </summary>
    public List<int> purchasedGifts = [];
    public List<PassTaskData> taskDatas = [];
    public int taskAllRewards;
    /// <summary>
    /// The part of taskAllRewards still to be paid, lowered by
    /// GatePassModel.ReduceTaskRemainingRewards.
    /// </summary>
    public int taskRemainingRewards;
    public int taskADRefreshTimes;
    public int taskDiaRefreshTimes;
    public List<ChallengeData> challengeDatas = [];
    public int challengeADRefreshTimes;
    public int challengeDiaRefreshTimes;
    /// <summary>
    /// Entries read id_count_time, and GatePassModel.ParseFoodCD takes a missing part as 0.
    /// </summary>
    public List<string> FoodCD = [];
    public int challengeAllRewards;
    public int challengeRemainingRewards;
    public List<int> openedHoles = [];
    public int holeRefreshTimes;
    public List<string> holeRewardsRecord = [];
    public List<string> currentHoleRewards = [];
    public List<int> currentHoleRecievedRewards = [];
    public int consumeHoleCoins;

    /// <summary>One task of the pass.</summary>
    public struct PassTaskData
    {
        public int taskID;
        public int taskProgress;
        public int taskState;
    }

    /// <summary>One table of the challenge restaurant.</summary>
    public struct ChallengeData()
    {
        public int tableID;
        public int customerID;
        public int tableState;
        public int time;
        public int score;
        public int grade;
        /// <summary>
        /// Only new ChallengeData() creates these lists; default(ChallengeData) leaves both null.
        /// </summary>
        public List<string> requirement = [];
        public List<string> food = [];
    }

    /// <summary>A medal on the wall; id 0 means owned but not placed.</summary>
    public struct MedalData
    {
        public int medalID;
        public Vector3 medalPosiotion;
        public Quaternion medalRotation;
        public Vector2 medalSizeDelta;
    }
}
