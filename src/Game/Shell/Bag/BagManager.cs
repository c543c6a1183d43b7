using System.Diagnostics.CodeAnalysis;
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Shell;

/// <summary>Grants, counts and spends every item by its type. Rewards and costs are flat arrays: id, amount, id, amount...</summary>
public sealed partial class BagManager : Singleton<BagManager>
{
    const int NotEnoughText = 7389;

    // What the popup of the current grant will show, and whether it offers the way to the bag.
    readonly List<ItemData> getItemDatas = [];
    bool addToBag;

    public BagManager() => RegisterHandlers();

    static GameData Save => GameData.Instance;

    public static string GetItemName(int itemId) => Row(itemId) is { } item ? LocalizationManager.GetString(item.name) : "";

    public ItemType GetItemTypeById(int itemId)
    {
        if (Row(itemId) is { } item) return (ItemType)item.itemType;
        Log.Error($"[BAG_MANAGER] GetItemTypeById , item config not exist,itemId:{itemId}");
        return ItemType.nil;
    }

    public int GetItemNum(int itemId)
    {
        var type = GetItemTypeById(itemId);
        if (GetFuncs.TryGetValue(type, out var count)) return count(itemId);
        Log.Info($"[BAG] GetItemNum ， item get func not regist , itemId:{itemId},itemType:{type}");
        return Save.GetItem(itemId);
    }

    /// <summary>Grants one item without a popup.</summary>
    /// <param name="reason">Names the source for analytics and the log.</param>
    /// <param name="addItem">Also lists the item for the popup of the grant under way.</param>
    public void AddItem(int itemId, int itemNum, string reason, bool addItem = false)
    {
        if (Row(itemId) is null)
        {
            Log.Error($"[BAG] AddItem , item config not found , itemId :{itemId}");
            return;
        }

        int before = GetItemNum(itemId);
        var type = GetItemTypeById(itemId);
        if (ChangeAddFuncs.TryGetValue(type, out var change))
        {
            change(itemId, itemNum, addItem);
        }
        else
        {
            AddFuncs.GetValueOrDefault(type, Drop2Pocket)(itemId, itemNum);
            if (addItem) GetEverythingItemDatas([itemId, itemNum], getItemDatas);
        }
        ReportCurrency(type, true, reason, itemNum);
        Log.Info($"[BAG] AddItem，itemId：{itemId} ，nowNum:{before} add：{itemNum} ，Total:{GetItemNum(itemId)},reason：{reason}");
    }

    /// <summary>Grants a reward and shows it. The action runs when the popup closes, or at once when there is none.</summary>
    public void AddItems(int[]? items, string reason, bool notShowGetInfo = false, Action? action = null)
    {
        getItemDatas.Clear();
        addToBag = false;
        if (!ArePairs(items, nameof(AddItems))) return;

        for (int i = 0; i < items.Length; i += 2) AddItem(items[i], items[i + 1], reason, !notShowGetInfo);
        Save.SetDirty();
        if (notShowGetInfo) action?.Invoke();
        else GetEverythingPanel.ShowPanel([.. getItemDatas], action, addToBag);
    }

    /// <summary>Grants parallel lists of ids and amounts without a popup.</summary>
    public void AddItemsPro(int[] ids, int[] nums, string reason)
    {
        if (ids.Length != nums.Length)
        {
            Log.Error("[BAG] AddItemsPro , ids.Length != nums.Length");
            return;
        }
        foreach (var (id, num) in ids.Zip(nums)) AddItem(id, num, reason);
        Save.SetDirty();
    }

    /// <summary>Tells whether the player has enough of an item and, unless it is a try, spends it.</summary>
    public bool RemoveItem(int itemId, int itemNum, string reason, bool isTry = false)
    {
        int current = GetItemNum(itemId);
        if (current < itemNum || isTry) return current >= itemNum;

        var type = GetItemTypeById(itemId);
        if (!AddFuncs.TryGetValue(type, out var add))
        {
            Log.Info($"[BAG] RemoveItem ， item add func not regist , itemId:{itemId},itemType:{type}");
            add = AddNormalItem;
        }
        add(itemId, -itemNum);
        ReportCurrency(type, false, reason, -itemNum);
        int left = GetItemNum(itemId);
        Log.Info($"[BAG] RemoveItem，itemId：{itemId} ，curNum:{current} add：{itemNum} ，RemainNum:{left},reason：{reason}");
        return true;
    }

    /// <summary>Spends a whole cost, or nothing and says what is missing. A try only checks.</summary>
    public bool RemoveItems(int[]? items, string reason, bool isTry = false)
    {
        if (!ArePairs(items, nameof(RemoveItems))) return false;

        // An item that is listed twice must be there for both.
        var costs = items.Chunk(2).AggregateBy(pair => pair[0], 0, (sum, pair) => sum + pair[1]).ToList();
        foreach (var (id, amount) in costs)
        {
            if (RemoveItem(id, amount, reason, isTry: true)) continue;
            Toast.ShowByLangId(NotEnoughText, GetItemName(id));
            return false;
        }
        if (isTry) return true;

        Save.SetDirty();
        return costs.TrueForAll(cost => RemoveItem(cost.Key, cost.Value, reason));
    }

    public int[] TimesItems(int[] items, int times) => [.. items.Select((value, i) => i % 2 == 0 ? value : value * times)];

    /// <summary>Appends a display entry for each pair.</summary>
    public void GetEverythingItemDatas(int[] items, List<ItemData> getItemDatas)
    {
        for (int i = 0; i + 1 < items.Length; i += 2)
        {
            if (Row(items[i]) is { } item) getItemDatas.Add(Entry(item.res, item.name, items[i + 1]));
        }
    }

    /// <summary>Shows a reward that was granted elsewhere; <paramref name="flag"/> offers the way to the bag.</summary>
    public void ShowGetRewardInfo(int[] items, bool flag = false, Action? action = null)
    {
        getItemDatas.Clear();
        GetEverythingItemDatas(items, getItemDatas);
        GetEverythingPanel.ShowPanel([.. getItemDatas], action, flag);
    }

    /// <summary>Puts the highest quality first.</summary>
    public void SortList(List<ItemData> list) => list.Sort((a, b) => (Row(b.id)?.quality ?? 1).CompareTo(Row(a.id)?.quality ?? 1));

    static ItemConfig? Row(int itemId) => GameDataHelp.Instance.GetFusionItemConfigById(itemId);

    static ItemData Entry(string icon, int nameId, int num) => new(icon, LocalizationManager.GetString(nameId), num);

    static bool ArePairs([NotNullWhen(true)] int[]? items, string operation)
    {
        if (items?.Length % 2 == 0) return true;
        Log.Error($"[BAG] {operation} , {(items is null ? "items is null" : "items.Length error")}");
        return false;
    }

    static void ReportCurrency(ItemType type, bool isGet, string reason, int amount)
    {
        if (type == ItemType.Gold) Analytics.MoneyGetOrUse(isGet, reason, amount);
        else if (type == ItemType.Diamond) Analytics.DiamondGetOrUse(isGet, reason, amount);
    }
}
