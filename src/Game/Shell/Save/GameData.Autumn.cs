/*
 * Stores the progress of three events: the player's mooncake, the times of the Halloween packs,
 * and Thanksgiving points, redemptions and rewards. The Halloween part also drives red dots: its
 * dictionary keys double as red-dot paths, and SetHalloweenRedPointNum lights those whose time has
 * passed. The other members read or write single values of the record.
 */
namespace LanternLane.Shell;

// The autumn events: mooncakes, Halloween and Thanksgiving.
public partial class GameData
{
    const int HalloweenPacks = 3;

    public bool GetMooncakeFocusFlag() => data.mooncakeFocusFlag;
    public void SetMooncakeFocusFlag() => Edit.mooncakeFocusFlag = true;

    public int GetMooncakeServeCount() => data.mooncakeServeCount;
    public void AddMooncakeServeCount() => Edit.mooncakeServeCount++;

    public string GetMooncakeName() => data.mooncakeName;
    public void SetMooncakeName(string name) => Edit.mooncakeName = name;

    public int[] GetMooncakeModules() => data.mooncakeModules;
    public void SetMooncakeModules(int[] modules) => Edit.mooncakeModules = modules;

    /// <summary>When a Halloween pack can be taken again. Asking enters the pack, so that its red dot is looked after.</summary>
    public DateTime GetHalloweenGiftTs(string key)
    {
        // TryAdd leaves a stored time alone and enters 0 for a new key, so the lookup that follows
        // finds an entry.
        data.halloweenGiftTs.TryAdd(key, 0);
        return GameTime.GetDateTime(data.halloweenGiftTs[key]);
    }

    public void SetHalloweenGiftTs(string key, int value) => Edit.halloweenGiftTs[key] = value;

    public bool GetSelectedProps() => data.selectedProp;
    public void SetSelectedProps() => Edit.selectedProp = true;

    public void SetHalloweenRedPointNum()
    {
        // Before any pack has been entered, the paths are generated, from
        // Home/Menu/Halloween/Pack1 to Pack3, and all are lit. Once there are entries, only those
        // count, and a pack is ready when its time lies strictly before now.
        var ready = data.halloweenGiftTs.Count == 0
            ? Enumerable.Range(1, HalloweenPacks).Select(pack => $"Home/Menu/Halloween/Pack{pack}")
            : data.halloweenGiftTs.Keys.Where(path => GetHalloweenGiftTs(path) < GameTime.Now);
        // ToList finishes the query before the first dot is set, so code reacting to a dot may
        // change the dictionary without disturbing the enumeration.
        foreach (string path in ready.ToList()) RedPointMgr.Instance.Set(path, 1);
    }

    public bool GetThanksGivingDaily() => data.thanksGivingDaily;
    public void SetThanksGivingDaily() => Edit.thanksGivingDaily = true;
    public void ResetThanksGivingDaily() => Edit.thanksGivingDaily = false;

    public int GetThanksGivingRedeemCount(int type) => data.thanksGivingRedeemCount.GetValue(type);
    public void AddThanksGivingRedeemCount(int type, int count) => Edit.thanksGivingRedeemCount.Increase(type, count);
    public void ResetThanksGivingRedeemCount(int type) => Edit.thanksGivingRedeemCount[type] = 0;

    public int GetThanksGivingIntegral() => data.thanksGivingIntegral;
    public void AddThanksGivingIntegral(int point) => Add(ref data.thanksGivingIntegral, point, MsgType.ThanksGivingIntegralChange);

    public bool GetThanksGivingIntegralOnceReward(string stageTag) => data.thanksGivingIntegralOnceReward.GetValue(stageTag);
    /// <summary>
    /// Marks a stage as rewarded; the tag is the whole identity, so callers must use the same text
    /// when asking.
    /// </summary>
    public void SetThanksGivingIntegralOnceReward(string stageTag) => Edit.thanksGivingIntegralOnceReward[stageTag] = true;

    public bool GetThanksGivingTimingReward(string stageTag) => data.thanksGivingTimingReward.GetValue(stageTag);
    public void SetThanksGivingTimingReward(string stageTag) => Edit.thanksGivingTimingReward[stageTag] = true;
}
