/*
 * Finds single rows of the config tables, along two paths that are not interchangeable. The
 * methods that call Row ask the store for a row by its own id, while the group from
 * GetCatConfigById on goes through GetConfigById, which takes the id as a place in the table.
 * Inserting, removing or moving a row in a table of that second group therefore changes what the
 * ids after it find. ProducerOf instead searches the item table from the top and looks only at
 * each row's first output entry. The class's other queries build on Row and At as well.
 */
namespace LanternLane.Config;

// Single rows. An id that names no row gives null.
public sealed partial class GameDataHelp
{
    public FacilityConfig? GetFacilityConfigById(int id) => Row<FacilityConfig>(id);
    /// <summary>
    /// GetStarTaskConfig maps a star's task ids through this, so an id without a row leaves a null
    /// in its place and does not shorten the array.
    /// </summary>
    public TaskConfig? GetTaskConfigById(int id) => Row<TaskConfig>(id);
    public AreaConfig? GetAreaConfigById(int id) => Row<AreaConfig>(id);
    public FoodConfig? GetFoodConfigById(int id) => Row<FoodConfig>(id);
    public CollectionConfig? GetCollectionConfigById(int id) => Row<CollectionConfig>(id);
    public ItemConfig? GetFusionItemConfigById(int id) => Row<ItemConfig>(id);

    /// <summary>The piece of the fusion board that gives this one when tapped, as the Lemon Tree gives lemons; null for one that
    /// only merges from others or comes from elsewhere.</summary>
    public ItemConfig? ProducerOf(int id) =>
        Array.Find(Store.Rows<ItemConfig>(), row => row.id != id && row.outputConfig is [{ } output, ..] && output.outputId.Contains(id));
    public PersonConfig? GetPersonConfigById(int id) => Row<PersonConfig>(id);
    public CustomerConfig? GetCustomerConfigById(int id) => Row<CustomerConfig>(id);
    public AttributeConfig? GetAttributeConfigById(int id) => Row<AttributeConfig>(id);
    public StaffAttributeConfig? GetStaffAttributeConfigById(int id) => Row<StaffAttributeConfig>(id);
    public SkinConfig? GetSkinConfigById(int id) => Row<SkinConfig>(id);
    public MooncakeConfig? GetMooncakeConfigById(int id) => Row<MooncakeConfig>(id);
    public DeliveryGuyConfig? GetDeliveryGuyConfigById(int id) => Row<DeliveryGuyConfig>(id);
    public CommentConfig? GetCommentById(int id) => Row<CommentConfig>(id);
    /// <summary>
    /// IsGiftShow hides a menu entry whose giftId gives null here.
    /// </summary>
    public PurchaseConfig? GetPurchaseConfigById(int id) => Row<PurchaseConfig>(id);
    public PurchaseItemConfig? GetPurchaseItemConfigById(int id) => Row<PurchaseItemConfig>(id);
    public DroppingConfig? GetDroppingConfigById(int id) => Row<DroppingConfig>(id);
    /// <summary>
    /// Reads the gate pass's task table; its global table has the next method.
    /// </summary>
    public GatePassTaskConfig? GetGatePassConfigByID(int id) => Row<GatePassTaskConfig>(id);
    public GatePassGlobalConfig? GetGatePassGlobalConfigById(int id) => Row<GatePassGlobalConfig>(id);
    public NewSuitConfig? GetNewSuitConfigByID(int id) => Row<NewSuitConfig>(id);
    public FacilityToAreaConfig? GetFacilityToAreaConfigByID(int id) => Row<FacilityToAreaConfig>(id);
    public SuitRewardsConfig? GetSuitRewardsConfigByID(int id) => Row<SuitRewardsConfig>(id);
    public CollectionRewardsConfig? GetCollectionFoodRewardsConfigByID(int id) => Row<CollectionRewardsConfig>(id);
    public CollectionStaffConfig? GetCollectionStaffConfigByID(int id) => Row<CollectionStaffConfig>(id);
    /// <summary>
    /// A null from here makes the star comparison in CheckStarCondition false, so an entry whose
    /// condition names a missing row stays hidden.
    /// </summary>
    public MenuItemConditionConfig? GetMenuItemConditionConfigByID(int id) => Row<MenuItemConditionConfig>(id);
    public CustomerGroupConfig? GetCustomerGroupConfigById(int id) => Row<CustomerGroupConfig>(id);
    /// <summary>
    /// Gives one row, in spite of the All in its name.
    /// </summary>
    public MoonDicePlayerConfig? GetAllMoonDicePlayerConfigByID(int id) => Row<MoonDicePlayerConfig>(id);
    public GameGlobalConfig? GetGameGlobalonfigById(int id) => Row<GameGlobalConfig>(id);

    /// <summary>The id-th row of a table, counted from 1, whatever its own id is.</summary>
    public T? GetConfigById<T>(int id) where T : BaseConfig => At(Store.Rows<T>(), id - 1);

    /// <summary>
    /// Id 1 is rows[0]. Id 0 becomes index -1, which At turns into null, as it does an id past the
    /// end.
    /// </summary>
    public CatConfig? GetCatConfigById(int id) => GetConfigById<CatConfig>(id);
    public RegionConfig? GetRegionConfigById(int id) => GetConfigById<RegionConfig>(id);
    /// <summary>
    /// GetFacilityInfoConfigByFacilityId passes in the values of a facility's resId, so those are
    /// places in this table: a resId of 7 means rows[6], whatever id that row carries.
    /// </summary>
    public FacilityInfoConfig? GetFacilityInfoConfigById(int id) => GetConfigById<FacilityInfoConfig>(id);
    public StaffConfig? GetStaffConfigById(int id) => GetConfigById<StaffConfig>(id);
    public SuitConfig? GetSuitConfigById(int id) => GetConfigById<SuitConfig>(id);
    public SmallTalkConfig? GetSmallTalkConfigById(int id) => GetConfigById<SmallTalkConfig>(id);
    public TurnTableConfig? GetTurnTableConfigById(int id) => GetConfigById<TurnTableConfig>(id);
    /// <summary>
    /// Counts from 1, whereas GetDeliveryStarConfig hands its level to At unshifted and so counts
    /// from 0.
    /// </summary>
    public DeliveryStrictConfig? GetDeliveryStrictConfigById(int id) => GetConfigById<DeliveryStrictConfig>(id);
    public PuzzleConfig? GetPuzzleConfigById(int id) => GetConfigById<PuzzleConfig>(id);
    public WorldCupSkinConfig? GetWorldCupSkinConfigById(int id) => GetConfigById<WorldCupSkinConfig>(id);
    public MonopolyMapConfig? GetMonopolyMapConfigById(int id) => GetConfigById<MonopolyMapConfig>(id);
    public MonopolyWorkshopConfig? GetMonopolyWorkshopConfigById(int id) => GetConfigById<MonopolyWorkshopConfig>(id);
    public ChristmasTreeConfig? GetChristmasTreeConfigById(int id) => GetConfigById<ChristmasTreeConfig>(id);
    public ChristmasPungItemConfig? GetChristmasPungItemConfigById(int id) => GetConfigById<ChristmasPungItemConfig>(id);
    public DragonRedeemConfig? GetDragonRedeemConfigById(int id) => GetConfigById<DragonRedeemConfig>(id);
    public DragonDropConfig? GetDragonDropConfigById(int id) => GetConfigById<DragonDropConfig>(id);
    public MiningGameConfig? GetMiningGameConfig(int id) => GetConfigById<MiningGameConfig>(id);
    public GridsItemConfig? GetGridsItemConfig(int id) => GetConfigById<GridsItemConfig>(id);

    /// <summary>
    /// Menu queries call this directly for tables that have no public getter by id here, such as
    /// MenuItemConfig.
    /// </summary>
    static T? Row<T>(int id) where T : BaseConfig => Store.GetConfig<T>(id);

    /// <summary>
    /// The cast to uint checks both bounds at once: -1 becomes 4294967295, which is above any array
    /// length, so a negative index gives null and does not throw.
    /// </summary>
    static T? At<T>(T[] rows, int index) where T : BaseConfig => (uint)index < (uint)rows.Length ? rows[index] : null;
}
