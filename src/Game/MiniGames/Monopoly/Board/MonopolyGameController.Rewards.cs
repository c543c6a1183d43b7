using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;
using ItemType = LanternLane.MiniGames.MonopolyItem.ItemType;

namespace LanternLane.MiniGames;

// Rewards are granted the moment they are taken and recorded for the end of the run.
partial class MonopolyGameController
{
    public const int GotText = 5866, OwnedText = 3294;
    public const float TipSeconds = 1.5f, TipEndDelay = 0.5f, BoxSeconds = 0.9f;

    /// <summary>Puts a building, dish or style into the save, or answers false when it is owned already. Tests count through it.</summary>
    public Func<MonopolyItem.MonopolyItemData, bool> Grant { get; set; } = GrantToSave;

    /// <summary>Grants one reward and gives its popup record, which is empty for one already owned.</summary>
    public ItemData GetReward(MonopolyItem.MonopolyItemData itemData)
    {
        bool granted = itemData.Type switch
        {
            ItemType.门票 => Count(() => AddKeyNum(itemData.Num)),
            ItemType.自定义点数 => Count(() => AddDiceNum(itemData.Num)),
            ItemType.投掷次数 => Count(() => AddStep(itemData.Num)),
            _ => Grant(itemData),
        };
        if (!granted && IsOwnable(itemData.Type)) View.Toast(OwnedText);
        if (!GetItemDataMap.TryGetValue(itemData.Type, out var list)) GetItemDataMap[itemData.Type] = list = [];
        list.Add(itemData);
        return granted ? itemData.GetItemData : default;

        static bool Count(Action add)
        {
            add();
            return true;
        }
    }

    public static bool IsOwnable(ItemType type) => type is ItemType.建筑 or ItemType.菜品 or ItemType.自助厅设施皮肤;

    /// <summary>A building, dish or style that the player has already.</summary>
    public static bool IsOwned(MonopolyItem.MonopolyItemData itemData) => itemData.Type switch
    {
        ItemType.建筑 => FacilityManager.Instance.GetFacility_IsOwn(itemData.Id),
        ItemType.菜品 => FoodStockManager.Instance.IsUnlock(itemData.Id),
        ItemType.自助厅设施皮肤 => FacilityManager.Instance.GetFacilityResIndexIsUnlock(itemData.Id, itemData.ResIdx),
        _ => false,
    };

    static bool GrantToSave(MonopolyItem.MonopolyItemData itemData)
    {
        var save = GameData.Instance;
        if (IsOwned(itemData)) return false;
        switch (itemData.Type)
        {
            case ItemType.金币: save.AddGold(itemData.Num); break;
            case ItemType.四叶草: save.AddIntegral(itemData.Num); break;
            case ItemType.小鱼干: save.AddLimitCutPoint(itemData.Num); break;
            case ItemType.培训书: save.AddStaffTrainPoint(itemData.Num); break;
            case ItemType.建筑: FacilityManager.Instance.Buy(itemData.Id, true); break;
            case ItemType.菜品: FoodStockManager.Instance.Unlock(itemData.Id, true); break;
            case ItemType.自助厅设施皮肤:
                FacilityManager.Instance.UnlockFacilityResByIndex(int.Parse(itemData.AreaConfigId), itemData.Id, itemData.ResIdx, false);
                break;
            default: save.AddMonopolyCoin(itemData.Type, itemData.Num); break;
        }
        return true;
    }

    /// <summary>Grants each reward in turn into <paramref name="resultDatas"/>, leaving out the empty records.</summary>
    public void GetRewards(IEnumerable<MonopolyItem.MonopolyItemData> itemDatas, List<ItemData> resultDatas)
    {
        resultDatas.Clear();
        foreach (var itemData in itemDatas)
        {
            var result = GetReward(itemData);
            if (!MonopolyItem.MonopolyItemData.IsEmpty(result)) resultDatas.Add(result);
        }
    }

    /// <summary>Opens the item's box, then shows the rewards: a tip for one, the popup for several, and for none nothing.</summary>
    public void ShowRewards(List<ItemData> itemDatas, MonopolyItem? item, Action? callback)
    {
        if (item is { IsBox: not MonopolyItem.BoxType.None })
        {
            View.ShowBox(item.IsBox);
            After(BoxSeconds, Show);
        }
        else Show();

        void Show()
        {
            switch (itemDatas.Count)
            {
                case 0:
                    Done();
                    break;
                case 1:
                    var reward = itemDatas[0];
                    View.ShowTips($"{LocalizationManager.GetString(GotText)} {reward.name}{PriceTag.Times(reward.num)}", reward);
                    After(TipEndDelay, Done);
                    After(TipSeconds, View.HideTips);
                    break;
                default:
                    View.ShowRewards(itemDatas, Done);
                    break;
            }
        }

        void Done()
        {
            Msg.Send(MsgType.MonopolyGetItemShowEnd);
            callback?.Invoke();
        }
    }
}
