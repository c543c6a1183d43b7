using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>An item lying on a cell of the board, with the reward that it gives.</summary>
public sealed partial class MonopolyItem(string itemTag, MonopolyItem.BoxType boxType, MonopolyItem.MonopolyItemData data)
{
    /// <summary>The box that opens before the reward shows.</summary>
    public enum BoxType { None, 普通, 稀有, 传说 }

    public string ItemTag => itemTag;
    public BoxType IsBox => boxType;
    public MonopolyItemData Data => data;
    public ItemType Type => data.Type;
    public int Num => data.Num;
    public string Param => data.Param;
    public int InsId { get; private set; }

    /// <summary>Shown on the board while its map is the current one.</summary>
    public bool Active { get; set; }

    public void SetInsId(int id) => InsId = id;

    /// <summary>One reward of the board game.</summary>
    /// <param name="Param">The facility (kinds 9 and 13) or dish (kind 10), as a decimal id.</param>
    /// <param name="AreaConfigId">The area of a facility style (kind 13).</param>
    /// <param name="ResIdx">The model of a facility style (kind 13); also picks the picture of kinds 9 and 13.</param>
    public readonly record struct MonopolyItemData(ItemType Type, int Num, string Param = "", string AreaConfigId = "", int ResIdx = 0)
    {
        static readonly Dictionary<ItemType, int> NameTexts = new()
        {
            [ItemType.金币] = 3236,
            [ItemType.四叶草] = 2360,
            [ItemType.小鱼干] = 5872,
            [ItemType.培训书] = 5873,
            [ItemType.食谱] = 5875,
            [ItemType.蓝图] = 5874,
            [ItemType.门票] = 5876,
            [ItemType.自定义点数] = 5933,
            [ItemType.投掷次数] = 5871,
            [ItemType.辣椒粉] = 5877,
            [ItemType.岩盐] = 5878,
            [ItemType.咖喱粉] = 5879,
            [ItemType.原木] = 5880,
            [ItemType.红杉木] = 5881,
            [ItemType.竹节] = 5882,
            [ItemType.食册] = 6248,
            [ItemType.卷轴] = 6249,
            [ItemType.食典] = 7020,
            [ItemType.羊皮卷] = 7021,
        };

        public int NameText => NameTexts.GetValueOrDefault(Type);

        public int Id => int.TryParse(Param, out var id) ? id : 0;

        public string Name => Type switch
        {
            ItemType.建筑 => FacilityInfo(-1) is { } info ? LocalizationManager.GetString(info.name) : "",
            ItemType.菜品 => GameDataHelp.Instance.GetFoodConfigById(Id) is { } food ? LocalizationManager.GetString(food.name) : "",
            ItemType.自助厅设施皮肤 => FacilityInfo(ResIdx) is { } info ? LocalizationManager.GetString(info.name) : "",
            ItemType.攻击力 or ItemType.血量 or ItemType.护盾 => Type.ToString(),
            _ => LocalizationManager.GetString(NameText),
        };

        public string IconPath => Type switch
        {
            ItemType.建筑 => FacilityInfo(ResIdx)?.icon ?? "",
            ItemType.自助厅设施皮肤 => FacilityInfo(ResIdx)?.icon ?? "",
            ItemType.菜品 => GameDataHelp.Instance.GetFoodConfigById(Id)?.icon ?? "",
            _ => "",
        };

        /// <summary>The picture of the kind, for kinds that have no picture of their own.</summary>
        public string Icon => MonopolyManager.GetIcon(Type);

        /// <summary>As the reward popup shows it; empty for the kinds that the game never grants.</summary>
        public ItemData GetItemData => Type is ItemType.攻击力 or ItemType.血量 or ItemType.护盾
            ? default
            : new(IconPath == "" ? Icon : IconPath, Name, Num);

        /// <summary>The empty popup record, which the kinds that grant nothing and an owned building, dish or style give.</summary>
        public static bool IsEmpty(ItemData record) => record.name is null;

        FacilityInfoConfig? FacilityInfo(int resIdx) => GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(Id, resIdx);
    }
}
