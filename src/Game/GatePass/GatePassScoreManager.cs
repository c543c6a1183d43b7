/*
 * Works out the level from the points in GatePassModel, tells which rewards can be taken, and pays
 * them. Initialize must run before the level and reward methods, as it sets the rows and the
 * cached score and level. AddScore writes to the model first and then refreshes that cache. Rows
 * up to maxConfig stand for one level each, while extraConfig stands for all levels beyond it, so
 * the reward methods take a level beside the row. The static gift methods need no instance.
 */
namespace LanternLane.Pass;

/// <summary>Turns a period's points into levels, and pays and records the level rewards.</summary>
public sealed class GatePassScoreManager
{
    Dictionary<int, GatePassConfig> gatePassConfigs = [];
    GatePassConfig maxConfig = null!, extraConfig = null!;
    int level, score;

    public int Level => level;
    public int Score => score;
    public GatePassConfig MaxConfig => maxConfig;
    public GatePassConfig ExtraConfig => extraConfig;

    static GatePassModel Model => GatePassModel.Instance;

    public void Initialize(Dictionary<int, GatePassConfig> configs)
    {
        gatePassConfigs = configs;
        // Levels must run from 1 to Count without gaps, with at least two rows, or the lookup
        // throws. Of 31 rows, row 30 is the maximum and row 31 the extra one.
        maxConfig = configs[configs.Count - 1];
        extraConfig = configs[configs.Count];
        RefreshScore();
    }

    public void RefreshScore()
    {
        score = Model.GetGatePassScore();
        level = GetGatePassLevel(score);
    }

    public void AddScore(int points)
    {
        int before = level;
        Model.AddScore(points);
        RefreshScore();
        Msg.Send(MsgType.GatePassScoreChange);
        // Several levels gained at once send one event, with the final level.
        if (level != before) Analytics.gatepass_score_levelup(level);
    }

    public int GetGatePassLevel(int points)
    {
        // Past the maximum, each extraConfig.score points add a level: with level 30 at 3000
        // points and a step of 100, 3250 points give 30 + 250 / 100 = 32. A step of 0 stays at the
        // maximum and avoids a division by zero.
        if (points >= maxConfig.score) return maxConfig.level + (extraConfig.score == 0 ? 0 : (points - maxConfig.score) / extraConfig.score);
        int reached = 0;
        for (int key = 1; key < gatePassConfigs.Count; key++)
        {
            // The walk stops at the first row out of reach, so scores must rise with the level.
            // Below the first row the level is 0.
            if (gatePassConfigs[key].score > points) break;
            reached = gatePassConfigs[key].level;
        }
        return reached;
    }

    /// <summary>
    /// The reverse of GetGatePassLevel: with the maximum at level 30 and 3000 points and a step of
    /// 100, level 32 needs 3200. A lower level without a row gives 0.
    /// </summary>
    public int GetScoreByLevel(int at) =>
        at < maxConfig.level ? gatePassConfigs.GetValueOrDefault(at)?.score ?? 0 : maxConfig.score + (at - maxConfig.level) * extraConfig.score;

    /// <summary>
    /// The extra row's score is a step and not a total, so that row is judged by level instead.
    /// </summary>
    public bool IsScoreReach(GatePassConfig config) => config == extraConfig ? level >= config.level : score >= config.score;

    public bool IsMaxLevel() => level >= maxConfig.level;

    public int GetRewardsState(GatePassConfig config, int at, int type)
    {
        // The extra row is checked against its own level only, so callers must keep the level they
        // ask about within the reached one, as the walks below do.
        if (!IsScoreReach(config)) return (int)GatePass.GeneralState.Unfinished;
        return Model.GetRewardsIsReceived(at, type) ? (int)GatePass.GeneralState.HaveReceived : (int)GatePass.GeneralState.CanReceive;
    }

    public void AddReceivedRewards(int at, int type) => Model.AddReceivedRewards(at, type);

    public int GetReceivedLevel(int id, int type)
    {
        // An ordinary row gives its own level, and an unknown id throws. The extra row gives its
        // first unreceived level: at level 33 with 31 received, the answer is 32. When all are
        // received, it is the current level.
        if (id != extraConfig.id) return gatePassConfigs.Values.First(row => row.id == id).level;
        for (int at = extraConfig.level; at <= level; at++)
            if (!Model.GetRewardsIsReceived(at, type)) return at;
        return level;
    }

    /// <summary>The row and the level asked about at step k of the walk over reached levels.</summary>
    (GatePassConfig Row, int Level) At(int k) => k > maxConfig.level ? (extraConfig, k) : (gatePassConfigs[k], gatePassConfigs[k].level);

    public bool CanRewards()
    {
        bool premium = GatePassManager.Instance.IsUnlockGatePass();
        for (int k = 1; k <= level; k++)
        {
            var (row, at) = At(k);
            // State 0 is CanReceive. Premium rewards count only once a gift has been bought.
            if (GetRewardsState(row, at, 0) == 0 || (premium && GetRewardsState(row, at, 1) == 0)) return true;
        }
        return false;
    }

    public void GetAllRewards()
    {
        bool premium = GatePassManager.Instance.IsUnlockGatePass();
        List<int> items = [];
        List<(int Level, int Item)> bases = [], premiums = [];
        for (int k = 1; k <= level; k++)
        {
            var (row, at) = At(k);
            // Without a purchased gift, a base reward is collected only where isAD is not 0; the
            // others stay receivable.
            if (GetRewardsState(row, at, 0) == 0 && (row.isAD != 0 || premium))
            {
                items.AddRange(row.baseRewards);
                // Only the first item is kept, for analytics, so a collected row needs at least
                // one base reward.
                bases.Add((at, row.baseRewards[0]));
            }
            if (premium && GetRewardsState(row, at, 1) == 0)
            {
                items.AddRange(row.premiumRewards);
                premiums.Add((at, row.premiumRewards[0]));
            }
        }
        if (items.Count == 0) return;

        // All items are granted in one call, and then each reward is marked as received so that
        // the next walk skips it.
        BagManager.Instance.AddItems([.. items], "GatePassRewards");
        foreach (var (at, item) in bases)
        {
            Model.AddReceivedRewards(at, 0);
            Analytics.gatepass_score_rewards(item);
        }
        foreach (var (at, item) in premiums)
        {
            Model.AddReceivedRewards(at, 1);
            Analytics.gatepass_score_rewards(item);
        }
        RefreshFacilityDot();
    }

    public static void RefreshFacilityDot()
    {
        int n = PictorialBookManager.Instance.GetFacilityRedPoint() ? 1 : 0;
        // The dot is set only when its value differs from the current count.
        if (n != RedPointMgr.Instance.GetRedDotCount(PictorialBookManager.RedPointPath)) RedPointMgr.Instance.Set(PictorialBookManager.RedPointPath, n);
    }

    public void UnlockGatePassByItem(int period, int itemId, bool isEnd)
    {
        // The item's param is the gift type, and an item without a config gives type 0.
        int type = GameDataHelp.Instance.GetFusionItemConfigById(itemId)?.param ?? 0;
        if (GetGatePassGiftConfigByType(period, type) is not { } gift)
        {
            GatePassManager.LogMissingGift();
            return;
        }
        // Stores the type, not the item id. IsUnlockGatePass only checks that this list is not
        // empty.
        Model.AddPurchasedGifts(type);
        // After the season's end the gift still unlocks premium rewards but adds no points.
        if (!isEnd) AddScore(gift.score);
    }

    /// <summary>A gift for a period that is not built: recorded in its record, without points.</summary>
    public static void RecordGift(int period, int itemId)
    {
        int type = GameDataHelp.Instance.GetFusionItemConfigById(itemId)?.param ?? 0;
        if (GetGatePassGiftConfigByType(period, type) is null)
        {
            GatePassManager.LogMissingGift();
            return;
        }
        // Works on GameData directly, because GatePassModel holds only the period built last. The
        // record must therefore be stored here as well.
        var record = GameData.Instance.GetGatePassData(period);
        record.purchasedGifts.Add(type);
        GameData.Instance.SetGatePassData(period, record);
    }

    public static List<GatePassGiftConfig> GetGatePassGiftConfigsByPeriod(int period) =>
        [.. ConfigMgr.Instance.Rows<GatePassGiftConfig>().Where(row => row.period == period)];

    public static GatePassGiftConfig? GetGatePassGiftConfigByType(int period, int type) =>
        ConfigMgr.Instance.Rows<GatePassGiftConfig>().FirstOrDefault(row => row.period == period && row.type == type);
}
