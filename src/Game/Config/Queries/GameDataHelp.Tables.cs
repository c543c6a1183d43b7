/*
 * Hands out whole config tables, either as the store's own array through Store.Rows or as a new
 * one through Copy. The choice matters because GetConfigById and At find rows by their place in
 * the shared array, so sorting that array in place would make later lookups return other rows. A
 * caller that wants to sort, filter in place or hold on to a table needs a method of the Copy
 * group. In both groups the rows themselves still belong to the store and must not be changed.
 */
namespace LanternLane.Config;

// Whole tables, in file order.
public sealed partial class GameDataHelp
{
    // Asked for often, so these hand out the store's own array, which callers must not change.
    public FoodConfig[] GetAllFoodConfigs() => Store.Rows<FoodConfig>();
    /// <summary>
    /// GetFacilityInfoConfigById indexes this same array, so swapping its first two rows would swap
    /// what ids 1 and 2 find.
    /// </summary>
    public FacilityInfoConfig[] GetAllFacilityInfoConfig() => Store.Rows<FacilityInfoConfig>();
    public MooncakeConfig[] GetAllMooncakeConfig() => Store.Rows<MooncakeConfig>();
    public DeliveryGuyConfig[] GetAllDeliveryGuyConfig() => Store.Rows<DeliveryGuyConfig>();
    public WorldCupSkinConfig[] GetAllWorldCupSkinConfig() => Store.Rows<WorldCupSkinConfig>();
    public ParkourCommonConfig[] GetAllParkourCommonConfig() => Store.Rows<ParkourCommonConfig>();
    public NormalParkourStagesConfig[] GetAllNormalParkourStagesConfig() => Store.Rows<NormalParkourStagesConfig>();
    public MasParkourStagesConfig[] GetAllMasParkourStagesConfig() => Store.Rows<MasParkourStagesConfig>();
    public ChristmasTreeConfig[] GetAllChristmasTreeConfig() => Store.Rows<ChristmasTreeConfig>();
    /// <summary>
    /// GetChristmasPungStageConfig filters this array from front to back, so the order here is also
    /// the order of the list it fills for a stage.
    /// </summary>
    public ChristmasPungStageConfig[] GetAllChristmasPungStageConfig() => Store.Rows<ChristmasPungStageConfig>();
    public ChristmasPungItemConfig[] GetAllChristmasPungItemConfig() => Store.Rows<ChristmasPungItemConfig>();
    public DragonEggTaskConfig[] GetAllDragonEggTaskConfig() => Store.Rows<DragonEggTaskConfig>();
    public DragonRedeemConfig[] GetAllDragonRedeemConfig() => Store.Rows<DragonRedeemConfig>();
    public DragonDropConfig[] GetAllDragonDropConfig() => Store.Rows<DragonDropConfig>();

    // These hand out a new array, which the caller may keep or reorder.
    public AreaConfig[] GetAllAreaConfig() => Copy<AreaConfig>();
    /// <summary>
    /// As each call makes another array, fetch it once before a loop and not inside it. The class's
    /// own queries scan Store.Rows and so avoid the copy.
    /// </summary>
    public AttributeConfig[] GetAllAttributeConfig() => Copy<AttributeConfig>();
    public BeginnerThreeDayPackConfig[] GetAllBeginnerThreeDayPackConfigs() => Copy<BeginnerThreeDayPackConfig>();
    /// <summary>
    /// Index i holds the row that GetCatConfigById(i + 1) returns, as long as the caller has not
    /// reordered its copy.
    /// </summary>
    public CatConfig[] GetAllCatConfig() => Copy<CatConfig>();
    public CollectionConfig[] GetAllCollectionConfigs() => Copy<CollectionConfig>();
    public CollectionRewardsConfig[] GetAllCollectionRewardsConfigs() => Copy<CollectionRewardsConfig>();
    public CollectionStaffConfig[] GetAllCollectionStaffConfigs() => Copy<CollectionStaffConfig>();
    public CommonSignInConfig[] GetAllSignInSignInChristmasConfigs() => Copy<CommonSignInConfig>();
    public CommonSignInConfig2[] GetAllSign2Configs() => Copy<CommonSignInConfig2>();
    public CustomerConfig[] GetAllCustomerConfigs() => Copy<CustomerConfig>();
    /// <summary>
    /// The class groups these rows by room once, when it is constructed; GetCustomerGroupByRoom
    /// answers from that grouping and not from this array.
    /// </summary>
    public CustomerGroupConfig[] GetAllCustomerGroupConfig() => Copy<CustomerGroupConfig>();
    /// <summary>
    /// Holds the rows of all packs together; GetAllDailyPackConfigsByPackId picks those of one.
    /// </summary>
    public DailyPackConfig[] GetAllDailyPackConfigs() => Copy<DailyPackConfig>();
    public DeliveryOrderConfig[] GetAllDeliveryOrderConfig() => Copy<DeliveryOrderConfig>();
    /// <summary>
    /// The index is the level that GetDeliveryStarConfig takes, so level 0 is the first row.
    /// </summary>
    public DeliveryStarConfig[] GetAllDeliveryStarConfig() => Copy<DeliveryStarConfig>();
    public DeliveryStrictConfig[] GetAllDeliveryStrictConfig() => Copy<DeliveryStrictConfig>();
    public DroppingConfig[] GetAllDroppingConfig() => Copy<DroppingConfig>();
    public EventConfig[] GetAllEventConfig() => Copy<EventConfig>();
    public FacilityConfig[] GetAllFacilityConfigs() => Copy<FacilityConfig>();
    public FacilityToAreaConfig[] GetAllFacilityToAreaConfigs() => Copy<FacilityToAreaConfig>();
    public FruitMachineConfig[] GetAllFruitMachineConfig() => Copy<FruitMachineConfig>();
    public GameGlobalConfig[] GetAllGameGlobalonfigs() => Copy<GameGlobalConfig>();
    public GatePassGlobalConfig[] GetAllGatePassGlobalConfig() => Copy<GatePassGlobalConfig>();
    public GatePassTaskConfig[] GetAllGatePassTaskConfig() => Copy<GatePassTaskConfig>();
    /// <summary>
    /// The last row has a special role: GetGrowthConfig returns it for levels beyond
    /// GameConfig.growth, so a row appended to the table changes the experience needed at all those
    /// levels.
    /// </summary>
    public GrowthConfig[] GetAllGrowthConfig() => Copy<GrowthConfig>();
    /// <summary>
    /// The same table that GetFusionItemConfigById and ProducerOf read. Where several rows could
    /// produce a piece, ProducerOf takes the earliest in this order.
    /// </summary>
    public ItemConfig[] GetAllFusionItemConfig() => Copy<ItemConfig>();
    public LimitedTimeStoreConfig[] GetAllLimitedTimeStoreConfigs() => Copy<LimitedTimeStoreConfig>();
    public MenuItemConditionConfig[] GetAllMenuItemConditionConfigs() => Copy<MenuItemConditionConfig>();
    /// <summary>
    /// Unfiltered, so it includes entries that are hidden at the moment; GetMenuItemConfigByType
    /// and GetMenuItemConfigById apply the display rules.
    /// </summary>
    public MenuItemConfig[] GetAllMenuItemConfigs() => Copy<MenuItemConfig>();
    public MonopolyMapConfig[] GetAllMonopolyMapConfig() => Copy<MonopolyMapConfig>();
    public MonopolyWorkshopConfig[] GetAllMonopolyWorkshopConfig() => Copy<MonopolyWorkshopConfig>();
    /// <summary>
    /// Order within a rank matters, since GetBonusMoonDiceGiftConfigBySubID takes a rank's last row
    /// as the substitute prize.
    /// </summary>
    public MoonDiceGiftConfig[] GetAllMoonDiceGiftConfig() => Copy<MoonDiceGiftConfig>();
    public MoonDicePlayerConfig[] GetAllMoonDicePlayerConfig() => Copy<MoonDicePlayerConfig>();
    public NewSuitConfig[] GetAllNewSuitConfigs() => Copy<NewSuitConfig>();
    public PersonConfig[] GetAllPersonConfig() => Copy<PersonConfig>();
    public PurchaseConfig[] GetAllPurchaseConfig() => Copy<PurchaseConfig>();
    public PurchaseItemConfig[] GetAllPurchaseItemConfig() => Copy<PurchaseItemConfig>();
    public PuzzleConfig[] GetAllPuzzleConfig() => Copy<PuzzleConfig>();
    public RegionConfig[] GetAllRegionConfig() => Copy<RegionConfig>();
    /// <summary>
    /// Mixes the variants of the ad calendar; GetAllSevenDayADConfigsByType narrows them to one
    /// type.
    /// </summary>
    public SevenDayADConfig[] GetAllSevenDayADConfigs() => Copy<SevenDayADConfig>();
    public ShopConfig[] GetAllShopConfigs() => Copy<ShopConfig>();
    public SignConfig[] GetAllSignConfigs() => Copy<SignConfig>();
    public SignInMidAutumnConfig[] GetAllSignInMidAutumnConfigs() => Copy<SignInMidAutumnConfig>();
    public SignInSevenConfig[] GetAllSignInSevenConfigs() => Copy<SignInSevenConfig>();
    public SkinConfig[] GetAllSkinConfig() => Copy<SkinConfig>();
    public SmallTalkConfig[] GetAllSmallTalkConfig() => Copy<SmallTalkConfig>();
    public StaffAttributeConfig[] GetAllStaffAttributeConfig() => Copy<StaffAttributeConfig>();
    public StaffConfig[] GetAllStaffConfigs() => Copy<StaffConfig>();
    /// <summary>
    /// GetStarConfig does not read this table but indexes GameConfig.star, from 0.
    /// </summary>
    public StarConfig[] GetAllStarConfig() => Copy<StarConfig>();
    public StoryConfig[] GetAllStoryConfigs() => Copy<StoryConfig>();
    public SuitConfig[] GetAllSuitConfigs() => Copy<SuitConfig>();
    public SuitRewardsConfig[] GetAllSuitRewardsConfigs() => Copy<SuitRewardsConfig>();
    public TaskConfig[] GetAllTaskConfig() => Copy<TaskConfig>();
    public TurnTableConfig[] GetAllTurnTableConfig() => Copy<TurnTableConfig>();

    /// <summary>
    /// Backs the methods whose callers may reorder the result. Replacing GetAllConfig with Rows
    /// here would expose the shared array to them.
    /// </summary>
    static T[] Copy<T>() where T : BaseConfig => Store.GetAllConfig<T>();
}
