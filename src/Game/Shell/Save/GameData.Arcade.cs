/*
 * Holds scores, coins, tickets and play counts of the arcade games in the saved record. Values
 * that pass through Add or Set go by reference together with the message type of their change,
 * while plain counters are written directly through Edit. Play counts and buy counts have reset
 * methods of their own, which callers use to start a new period. Redemptions are counted per pair
 * of redeem type and item, under a text key from RedeemKey.
 */
namespace LanternLane.Shell;

// The runner, the stack tower, the arcade machine and the fruit slots.
public partial class GameData
{
    public int GetWorldCup22Score() => data.worldCup22Score;
    public void AddWorldCup22Score(int score) => Add(ref data.worldCup22Score, score, MsgType.WorldCupScoreChange);

    public int GetWorldCup22SkinScore() => data.worldCup22SkinScore;
    public void AddWorldCup22SkinScore(int score) => Add(ref data.worldCup22SkinScore, score, MsgType.WorldCupSkinScoreChange);

    public int GetWorldCup22freePlayCount() => data.worldCup22freePlayCount;
    public void AddWorldCup22freePlayCount() => Edit.worldCup22freePlayCount++;
    public void ResetWorldCup22freePlayCount() => Edit.worldCup22freePlayCount = 0;

    public int GetWorldCup22HomeSelected() => data.worldCup22HomeSelected;
    public void SetWorldCup22HomeSelected(int value) => Edit.worldCup22HomeSelected = value;

    /// <summary>
    /// Zeroes free plays, score and skin score together by plain assignment; the ticket counts are
    /// left alone and have ResetChristmasParkourCount.
    /// </summary>
    public void ClearParkourGameScore()
    {
        Edit.worldCup22freePlayCount = Edit.worldCup22Score = Edit.worldCup22SkinScore = 0;
        Log.Info("qingchushuj");
    }

    // The three ticket setters add to their counts.
    public int GetTicketPlayTimes() => data.TikectPlayTimes;
    /// <summary>
    /// Pass the difference, not the new total: with 3 stored, a call with 2 leaves 5.
    /// </summary>
    public void SetTikectPlayTimes(int times) => Edit.TikectPlayTimes += times;

    public int GetChristmasParkourADTikTimes() => data.ADrewardTikTimes;
    public void SetChristmasParkourADTikTimes(int value) => Edit.ADrewardTikTimes += value;

    public int GetChristmasParkourDiamTikTimes() => data.DiamGetTikTimes;
    public void SetChristmasParkourDiamTikTimes(int value) => Edit.DiamGetTikTimes += value;

    /// <summary>
    /// Clears all three ticket counts in one step, which the setters above could do only by adding
    /// negative amounts.
    /// </summary>
    public void ResetChristmasParkourCount() => Edit.TikectPlayTimes = Edit.ADrewardTikTimes = Edit.DiamGetTikTimes = 0;

    public int GetStackTower22Score() => data.stackTower22Score;
    public void AddStackTower22Score(int score) => Add(ref data.stackTower22Score, score, MsgType.StackTowerScoreChange);

    public int GetStackTower22RebornCoin() => data.stackTower22RebornCoin;
    public void AddStackTower22RebornCoin(int num) => Add(ref data.stackTower22RebornCoin, num, MsgType.StackTowerRebornCoinChange);

    public int GetStackTower22RebornCoinBuyCount() => data.stackTower22RebornCoinBuyCount;

    public void AddStackTower22RebornCoinBuyCount() =>
        Add(ref data.stackTower22RebornCoinBuyCount, 1, MsgType.StackTowerRebornCoinBuyCountChange);

    /// <summary>
    /// Uses the same message type as the add method, so one listener can follow both purchases and
    /// resets.
    /// </summary>
    public void ResetStackTower22RebornCoinBuyCount() =>
        Set(ref data.stackTower22RebornCoinBuyCount, 0, MsgType.StackTowerRebornCoinBuyCountChange);

    public int GetStackTower22PlayCount() => data.stackTower22PlayCount;
    public void AddStackTower22PlayCount() => Edit.stackTower22PlayCount++;
    public void ResetStackTower22PlayCount() => Edit.stackTower22PlayCount = 0;

    public int GetArcadeCoins() => data.arcadeCoins;
    /// <summary>
    /// Replaces the balance without a message type; AddArcadeCoins changes it by an amount and
    /// names ArcadeCoinsChange.
    /// </summary>
    public void SetArcadeCoins(int n) => Edit.arcadeCoins = n;
    public void AddArcadeCoins(int n) => Add(ref data.arcadeCoins, n, MsgType.ArcadeCoinsChange);

    public int GetArcadeGameCount() => data.arcadeGameCount;
    public void AddArcadeGameCount(int n) => Edit.arcadeGameCount += n;
    public void ResetArcadeGameCount() => Edit.arcadeGameCount = 0;

    public int GetArcadeIntegral() => data.arcadeIntegral;
    public void AddArcadeIntegral(int n) => Add(ref data.arcadeIntegral, n, MsgType.ArcadeIntegralChange);

    public int GetArcadeIntegralRedeemCount(GameRedeemType type, int itemId) =>
        data.arcadeIntegralRedeemCount.GetValue(RedeemKey(type, itemId));

    /// <summary>
    /// Adds count to what is stored for the pair, so redeeming 2 and then 3 of an item gives 5.
    /// </summary>
    public void AddArcadeIntegralRedeemCount(GameRedeemType type, int itemId, int count) =>
        Edit.arcadeIntegralRedeemCount.Increase(RedeemKey(type, itemId), count);

    public void ResetArcadeIntegralRedeemCount(GameRedeemType type, int itemId) =>
        Edit.arcadeIntegralRedeemCount[RedeemKey(type, itemId)] = 0;

    /// <summary>
    /// The underscore keeps pairs apart: type 1 with item 12 gives "1_12", type 11 with item 2
    /// gives "11_2". The enum's number is part of the saved key, so renumbering GameRedeemType
    /// would detach existing counts from their types.
    /// </summary>
    static string RedeemKey(GameRedeemType type, int itemId) => $"{(int)type}_{itemId}";

    public int GetDailyShopFruitSlotsPlayCount() => data.shopFruitSlotsDailyPlayCount;
    /// <summary>
    /// The daily count and the longer-running one below are separate fields; adding to one leaves
    /// the other unchanged, so a play that belongs in both needs both calls.
    /// </summary>
    public void AddDailyShopFruitSlotsPlayCount(int n) => Edit.shopFruitSlotsDailyPlayCount += n;
    public void ResetDailyShopFruitSlotsPlayCount() => Edit.shopFruitSlotsDailyPlayCount = 0;

    public int GetShopFruitSlotsPlayCount() => data.shopFruitSlotsPlayCount;
    public void AddShopFruitSlotsPlayCount(int n) => Edit.shopFruitSlotsPlayCount += n;
    public void ResetShopFruitSlotsPlayCount() => Edit.shopFruitSlotsPlayCount = 0;

    public int GetFruitSlotsScore() => data.shopFruitSlotsScore;
    public void AddFruitSlotsScore(int n) => Add(ref data.shopFruitSlotsScore, n, MsgType.FruitSlotsScoreChange);
}
