namespace LanternLane.Config;

/// <summary>The typed queries through which features read the tables. Rows belong to the store and are never changed.</summary>
public sealed partial class GameDataHelp : Singleton<GameDataHelp>
{
    const int GoodComment = 1;
    const int BadComment = 2;

    readonly Dictionary<int, List<CustomerGroupConfig>> customerGroupsByRoom = GroupBy<CustomerGroupConfig>(row => row.room);
    readonly Dictionary<int, List<DeliveryOrderConfig>> deliveryOrdersByDistrict = GroupBy<DeliveryOrderConfig>(row => row.location);
    readonly Dictionary<int, List<CommentConfig>> commentsByMood = GroupBy<CommentConfig>(row => row.dimention);
    readonly List<CustomerGroupConfig> cgcList = [];
    readonly List<FruitMachineConfig> fmcList = [];

    public GameConfig GameConfig { get; } = Store.GetConfig<GameConfig>(1) ?? new GameConfig();

    static ConfigMgr Store => ConfigMgr.Instance;

    /// <summary>Null past the top star.</summary>
    public StarConfig? GetStarConfig(int starLevel) => At(GameConfig.star, starLevel);

    public TaskConfig?[]? GetStarTaskConfig(int starLevel) => GetStarConfig(starLevel)?.taskConfig.Select(GetTaskConfigById).ToArray();

    /// <summary>There is no top level: levels past the table repeat its last row.</summary>
    public GrowthConfig? GetGrowthConfig(int playerLevel)
    {
        if (playerLevel <= GameConfig.growth.Length) return At(GameConfig.growth, playerLevel - 1);
        var all = Store.Rows<GrowthConfig>();
        return At(all, all.Length - 1);
    }

    public int GetNeedExp(int playerLevel)
    {
        if (GetGrowthConfig(playerLevel) is { } growth) return growth.experience;
        Log.Error($"GrowthConfig 不存在 ===> PlayerLevel: {playerLevel}");
        return -1;
    }

    public StaffConfig[]? GetStaffConfigs(int staffsType) => Array.Find(GameConfig.employee, row => row.type == staffsType)?.staffConfig;

    /// <summary>A style index of -1 means the style in use; one that the facility lacks means its first.</summary>
    public FacilityInfoConfig? GetFacilityInfoConfigByFacilityId(int id, int resIndex)
    {
        if (GetFacilityConfigById(id) is not { resId: [_, ..] styles }) return null;
        if (resIndex == -1) resIndex = GameData.Instance.GetFacilityUsedResIndex(id);
        return GetFacilityInfoConfigById(styles[(uint)resIndex < (uint)styles.Length ? resIndex : 0]);
    }

    public CommentConfig? GetRandomCommentByType(bool isLike) =>
        commentsByMood.TryGetValue(isLike ? GoodComment : BadComment, out var comments) ? Rng.Pick(comments) : null;

    public StoryConfig[] GetStoryConfigsBySubId(int subId) => Store.FindConfigArray<StoryConfig>(subId);

    /// <summary>The list is reused by the next call.</summary>
    public List<CustomerGroupConfig> GetCustomerGroupByRoom(int room) => Refill(cgcList, customerGroupsByRoom.GetValueOrDefault(room));

    /// <summary>The list is reused by the next call.</summary>
    public List<FruitMachineConfig> GetFruitMachineConfigsByGroupId(int subId) =>
        Refill(fmcList, Store.FindConfigArray<FruitMachineConfig>(subId));

    public List<DeliveryOrderConfig>? GetDeliveryOrderConfigsByDistrictId(int id) => deliveryOrdersByDistrict.GetValueOrDefault(id);

    public DeliveryStarConfig? GetDeliveryStarConfig(int lv) => At(Store.Rows<DeliveryStarConfig>(), lv);

    public void GetChristmasPungStageConfig(int stage, List<ChristmasPungStageConfig> unitList) =>
        Refill(unitList, Where<ChristmasPungStageConfig>(row => row.stage == stage));

    public List<MoonDiceGiftConfig> GetAllMoonDiceGiftConfigBySubID(int id) => [.. Store.FindConfigArray<MoonDiceGiftConfig>(id)];

    /// <summary>The prize that stands in for a used-up rank: the last row of the next rank, or of this one when it is the lowest.</summary>
    public MoonDiceGiftConfig? GetBonusMoonDiceGiftConfigBySubID(int id) =>
        GetAllMoonDiceGiftConfigBySubID(id + 1).LastOrDefault() ?? GetAllMoonDiceGiftConfigBySubID(id).LastOrDefault();

    public DailyPackConfig[] GetAllDailyPackConfigsByPackId(int id) => Where<DailyPackConfig>(row => row.packID == id);

    public SevenDayADConfig[] GetAllSevenDayADConfigsByType(int type) => Where<SevenDayADConfig>(row => row.type == type);

    static T[] Where<T>(Predicate<T> match) where T : BaseConfig => Array.FindAll(Store.Rows<T>(), match);

    static Dictionary<int, List<T>> GroupBy<T>(Func<T, int> key) where T : BaseConfig =>
        Store.Rows<T>().GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    static List<T> Refill<T>(List<T> list, IEnumerable<T>? rows)
    {
        list.Clear();
        if (rows != null) list.AddRange(rows);
        return list;
    }
}
