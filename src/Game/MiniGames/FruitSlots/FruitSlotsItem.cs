/*
 * Shows one prize of the slot ring and pays it out. On waking it fills name, amount and icon from
 * its field and starts unlit; the light is switched from outside through SetHighLight. Grant
 * changes the save, while Reward only describes the same prize for display, so a caller needs
 * both.
 */
namespace LanternLane.MiniGames;

/// <summary>One prize field of the ring: its fruit, its prize and the light that runs round.</summary>
public sealed class FruitSlotsItem(FruitSlotsField prize, Image iconImage, Label nameText, Label numText, Node highlightTrans) : Component
{
    /// <summary>
    /// The order is a contract: the field's ItemType number is cast to this enum and also indexes
    /// iconItems, so 2 gives both the diamond payment and the diamond icon.
    /// </summary>
    public enum FruitSlotsItemType { 技能书, 小鱼干, 钻石, 体力, 积分 }

    /// <summary>The item that pictures each kind of prize, by <see cref="FruitSlotsItemType"/>.</summary>
    static readonly int[] iconItems = [ItemId.TrainingBook, ItemId.DriedFish, ItemId.Diamond, ItemId.ActionPoint, ItemId.FruitSlotsScore];

    public FruitSlotsField Field => prize;
    public FruitSlotsItemType itemType => (FruitSlotsItemType)prize.ItemType;
    public int num => prize.Num;
    public int prob => prize.Prob;
    public bool IsLit => highlightTrans.Active;

    /// <summary>
    /// ItemType must lie within 0 to 4, or the array lookup throws.
    /// </summary>
    public string IconPath => GameDataHelp.Instance.GetFusionItemConfigById(iconItems[prize.ItemType])!.res;

    protected override void OnAwake()
    {
        nameText.Text = LocalizationManager.GetString(prize.ItemName);
        numText.Text = PriceTag.Times(prize.Num);
        iconImage.Show(IconPath);
        SetHighLight(false);
    }

    public void SetHighLight(bool on) => highlightTrans.Active = on;

    /// <summary>Pays the field's prize into the save.</summary>
    public void Grant()
    {
        var save = GameData.Instance;
        // A type without a case here pays nothing and raises no error.
        switch (itemType)
        {
            case FruitSlotsItemType.技能书: save.AddStaffTrainPoint(num); break;
            case FruitSlotsItemType.小鱼干: save.AddLimitCutPoint(num); break;
            case FruitSlotsItemType.钻石: save.AddDiamond(num, source: "ShopDraw", isGet: true); break;
            case FruitSlotsItemType.体力: save.AddActionPoint(num); break;
            case FruitSlotsItemType.积分: save.AddFruitSlotsScore(num); break;
        }
    }

    public GetEverythingItem.ItemData Reward => new(IconPath, LocalizationManager.GetString(prize.ItemName), num);
}
