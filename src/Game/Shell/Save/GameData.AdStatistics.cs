/*
 * Accumulates ad counts, revenue sums and eCPM samples in the saved record, for the code that
 * reports them. Callers add to a figure as ads are shown or clicked, read it, and reset it where a
 * reset method exists. The two sample lists work as bounded buffers: they fill up to their limits
 * and then ignore further values until they are reset.
 */
namespace LanternLane.Shell;

// The sums and samples from which the ad analytics events are worked out.
public partial class GameData
{
    public const int EcpmSamples = 20;
    public const int EcpmSamples15 = 15;

    public int GetRewardAdTotalShowCount() => data.rewardAdTotalShowCount;
    public void AddRewardAdTotalShowCount() => Edit.rewardAdTotalShowCount++;

    public int GetRewardAdTotalClickCount() => data.rewardAdTotalClickCount;
    public void AddRewardAdTotalClickCount() => Edit.rewardAdTotalClickCount++;

    public double GetAdDailyRevenue() => data.adDailyRevenue;
    public void AddAdDailyRevenue(double value) => Edit.adDailyRevenue += value;

    public int GetAdsFirstDayShowCount() => data.adsFirstDayShowCount;
    public void AddAdsFirstDayShowCount() => Edit.adsFirstDayShowCount++;

    public double GetAdDailyShowCount() => data.adDailyShowCount;
    public void AddAdDailyShowCount() => Edit.adDailyShowCount++;
    public void ResetAdDailyShowCount() => Edit.adDailyShowCount = 0;

    public double GetAdShowCountCache() => data.adShowCountCache;
    public void AddAdShowCountCache() => Edit.adShowCountCache++;
    public void ResetAdShowCountCache() => Edit.adShowCountCache = 0;

    public double GetTaichiTroasCache() => data.taichiTroasCache;
    public void AddTaichiTroasCache(double value) => Edit.taichiTroasCache += value;

    public double GetNewTaichiTroasCache() => data.newtaichiTroasCache;
    /// <summary>
    /// Overwrites the stored value, whereas AddTaichiTroasCache adds to its own; the caller has to
    /// pass the complete new figure.
    /// </summary>
    public void SetNewTaichiTroasCache(double value) => Edit.newtaichiTroasCache = value;

    public double GetAdsFirstLTVCache() => data.adsFirstLTVCache;
    public void AddAdsFirstLTVCache(double value) => Edit.adsFirstLTVCache += value;

    public int GetAdsFirstLTVCount() => data.adsFirstLTVCount;
    public void AddAdsFirstLTVCount() => Edit.adsFirstLTVCount++;

    public double GetAdRevenueCacheDic(string key) => data.adRevenueCacheDic.GetValue(key);
    public void AddAdRevenueCacheDic(string key, double value) => Edit.adRevenueCacheDic.Increase(key, value);
    /// <summary>
    /// Stores 0 under this key alone, so the sums under other keys go on growing.
    /// </summary>
    public void ResetAdRevenueCacheDic(string key) => Edit.adRevenueCacheDic[key] = 0;

    public bool ContainsAdRevenueSendName(string name) => data.adRevenueSendName.Contains(name);
    public void AddAdRevenueSendName(string name) => Edit.adRevenueSendName.Add(name);

    public int GetAdDailyCountCache(string key) => data.adDailyCountCache.GetValue(key);
    public void AddAdDailyCountCache(string key) => Edit.adDailyCountCache.Increase(key, 1);
    public void ResetAdDailyCountCacheByKey(string key) => Edit.adDailyCountCache[key] = 0;

    /// <summary>
    /// Hands out the stored list itself, so a later AddAdEcpmRecord or ResetAdEcpmRecord shows in a
    /// reference the caller has kept.
    /// </summary>
    public List<int> GetAdEcpmRecord() => data.AdEcpmRecords;
    public void ResetAdEcpmRecord() => Edit.AdEcpmRecords.Clear();

    public void AddAdEcpmRecord(int ecpm)
    {
        // Keeps the earliest samples, not the latest: with 19 stored the next is added as the
        // 20th, and a 21st is dropped until ResetAdEcpmRecord empties the list.
        if (data.AdEcpmRecords.Count < EcpmSamples) Edit.AdEcpmRecords.Add(ecpm);
    }

    public List<int> GetAdEcpmRecord15() => data.AdEcpmRecords15;
    public void ResetAdEcpmRecord15() => Edit.AdEcpmRecords15.Clear();

    public void AddAdEcpmRecord15(int ecpm)
    {
        // Fills independently of the list of 20: a 16th sample is dropped here, while
        // AddAdEcpmRecord would still take it.
        if (data.AdEcpmRecords15.Count < EcpmSamples15) Edit.AdEcpmRecords15.Add(ecpm);
    }
}
