/*
 * Tracks how often ads were watched, when the next reward is due, what was claimed, and which
 * ad-free cards are held. Counts and due times sit in the main record, while claimed amounts and
 * cards live in adData and m_pFreeCardData, which are stored as separate blobs. Writes to those
 * two go through Edited instead of Edit.
 */
namespace LanternLane.Shell;

// Ad placements, the day's ad rewards and the ad-free cards.
public partial class GameData
{
    public sealed class AdData
    {
        public DictionaryData<int, int> rewardDic = []; // amounts claimed today, by ad-spot reward key
    }

    public sealed class FreeCadeData
    {
        public List<AdvertisingCardData> AdvertisingItem = [];
        public int m_nCurSetp;
        public int m_nSaveTime;
    }

    public int GetAppDailyAdCount() => data.appDailyAdCount;
    public void AddAppDailyAdCount() => Edit.appDailyAdCount++;
    public void ResetAppDailyAdCount() => Edit.appDailyAdCount = 0;

    public int GetRewardAdCount(int type) => data.rewardAdCount.GetValue(type);

    /// <summary>Counts one more ad of the type.</summary>
    public void SetRewardAdCount(int type) => Edit.rewardAdCount.Increase(type, 1);
    public void ResetRewardAdCount(int type) => Edit.rewardAdCount[type] = 0;

    /// <summary>
    /// Times are in milliseconds. A stored value of 0 or less counts as unset and gives the present
    /// moment, so a type that has no date yet is due at once.
    /// </summary>
    public long GetRewardAdNextRewardDate(int type) => data.rewardAdNextRewardTs.GetValue(type) is > 0 and var time ? time : NowMs;
    public void SetRewardAdNextRewardDate(int type, long timeStamp) => Edit.rewardAdNextRewardTs[type] = timeStamp;

    public int GetRewardValue(int key) => adData.rewardDic.GetValue(key);

    /// <summary>Adds to the amount claimed today.</summary>
    public void SetRewardDic(int key, int value) => Edited(adData).rewardDic.Increase(key, value);
    public void ResetRewardDic() => Edited(adData).rewardDic.Clear();

    public List<AdvertisingCardData> GetAdvertisingData() => m_pFreeCardData.AdvertisingItem;
    /// <summary>
    /// Find returns the first match, so of two cards with one ID the earlier added is used.
    /// </summary>
    public AdvertisingCardData? GetFreeCardData(int id) => GetAdvertisingData().Find(card => card.ID == id);
    public bool GetAdvertisingdata(int id) => GetFreeCardData(id) is not null;
    public void ClearFreeCardData() => GetAdvertisingData().Clear();

    /// <summary>
    /// A new card starts with its use time equal to its pay time.
    /// </summary>
    public void SetAdvertisingdata(int time, int endtime, int Itemid) =>
        Edited(m_pFreeCardData).AdvertisingItem.Add(new() { ID = Itemid, PayTime = time, UseTime = time, EndTime = endtime });

    public int GetStep() => m_pFreeCardData.m_nCurSetp;
    public int GetSetpTime() => m_pFreeCardData.m_nSaveTime;

    /// <summary>
    /// Takes the time before the step; both are int, so swapped arguments would still compile.
    /// </summary>
    public void SetStepTime(int time, int step)
    {
        Edited(m_pFreeCardData).m_nCurSetp = step;
        m_pFreeCardData.m_nSaveTime = time;
    }
}
