/*
 * Stores the currencies, limits and flags of the crawfish and firefly events in the save record.
 * Balances change through `Add` or `Set`, which mark the save dirty and send a message once the
 * new value is in place. Firefly energy is split into a daily pool and an extra pool, which
 * `GetFireflyAp` reads as one sum.
 */
namespace LanternLane.Shell;

// The summer events: crawfish and fireflies.
public partial class GameData
{
    public int GetBaitLongXiaRenCost() => data.baitLongXiaRenCost;
    public void SetBaitLongXiaRenCost(int cost) => Edit.baitLongXiaRenCost = cost;

    public int GetBaitNum() => data.baitNum2;
    /// <summary>
    /// A negative `n` spends bait. No lower limit is applied, so the caller checks the balance
    /// first.
    /// </summary>
    public void AddBaitNum(int n) => Add(ref data.baitNum2, n, MsgType.BaitNumChange);

    public int GetCrawFishCoin() => data.crawFishCoin2;
    public void AddCrawFishCoin(int n) => Add(ref data.crawFishCoin2, n, MsgType.CrawFishCoinChange);

    public int GetBaitDailyLimitCount() => data.baitDailyLimitCount;
    public void AddBaitDailyLimitCount(int n) => Edit.baitDailyLimitCount += n;
    public void ResetBaitDailyLimitCount() => Edit.baitDailyLimitCount = 0;

    public int GetNewCrawFishFirstIn() => data.newCrawFishFirstIn;
    public void SetNewCrawFishFirstIn() => Edit.newCrawFishFirstIn = 0;

    public int GetFireflyAp() => data.fireflyBaseAp2024 + data.fireflyExtraAp2024;

    /// <summary>Gains go to the extra pool; spending empties the daily pool first.</summary>
    public void AddFireflyAp(int n)
    {
        // With 5 daily and 10 extra, spending 8 takes max(-8, -5) = -5 from the daily pool and the
        // remaining -3 from the extra one, leaving 0 and 7. For a gain this is 0, and the whole
        // amount goes to the extra pool.
        int fromDaily = n < 0 ? Math.Max(n, -data.fireflyBaseAp2024) : 0;
        data.fireflyBaseAp2024 += fromDaily;
        // Runs even when the extra pool does not change, because this call marks the save dirty
        // and sends the one message, after both pools are right.
        Add(ref data.fireflyExtraAp2024, n - fromDaily, MsgType.FireflyApChange);
    }

    /// <summary>
    /// Refills the daily pool to its fixed size instead of adding to it; the extra pool is
    /// untouched.
    /// </summary>
    public void ResetFireflyBaseAp() => Set(ref data.fireflyBaseAp2024, SerializationGameData.fireflyConstBaseAp, MsgType.FireflyApChange);

    public int GetFireflyCoin() => data.fireflyCoin;
    public void AddFireflyCoin(int n) => Add(ref data.fireflyCoin, n, MsgType.FireflyCoinChange);

    public int GetFireflyGotRewardModify() => data.fireflyGotRewardModify;
    public void SetFireflyGotRewardModify(int n) => Edit.fireflyGotRewardModify = n;

    public int[] GetFireflyMarkDebrisModifys() => data.fireflyMarkDebrisModifys;
    public void SetFireflyMarkDebrisModifys(int[] n) => Set(ref data.fireflyMarkDebrisModifys, n, MsgType.FireflyPuzzleMarkDebris);

    public bool GetIsFirstFirefly() => data.isFirstFirefly;
    /// <summary>
    /// Clears the flag: the first visit is over once this has been called.
    /// </summary>
    public void SetIsFirstFirefly() => Edit.isFirstFirefly = false;

    public bool GetFireflyPlay() => data.clickFireflyPlay;
    public void ClickFireflyPlay() => Edit.clickFireflyPlay = true;
    public void ResetFireflyPlay() => Edit.clickFireflyPlay = false;
}
