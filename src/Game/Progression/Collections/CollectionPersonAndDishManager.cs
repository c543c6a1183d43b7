namespace LanternLane.Progression;

/// <summary>What the collections count, numbered like the item types.</summary>
public enum CollectionTag { Customers = 16, StaffSkins = 20, Dishes = 22 }

/// <summary>Counts the guests met, the outfits owned and the dishes learned, and keeps the red dots of their reward tiers.</summary>
public sealed partial class CollectionPersonAndDishManager : MonoManagerBase<CollectionPersonAndDishManager>
{
    /// <summary>The first customer row of each person.</summary>
    public List<CustomerConfig> ListDatas => field ??= [.. ConfigMgr.Instance.Rows<CustomerConfig>().DistinctBy(row => row.res_id)];

    public int UnlockCustomerCount() => ListDatas.Count(customer => customer.IsMet);

    public int GetUnlcokCountByTape(CollectionTag tag) => tag switch
    {
        CollectionTag.Customers => UnlockCustomerCount(),
        CollectionTag.StaffSkins => StaffManager.Instance.GetOwnStaffSkinsCount(),
        CollectionTag.Dishes => FoodStockManager.Instance.GetFoodUnlockCount(),
        _ => 0,
    };

    /// <summary>A list of the caller's own, which no later question changes.</summary>
    public List<CollectionRewardsConfig> GetRwardsConfigs(CollectionTag tag) =>
        [.. ConfigMgr.Instance.Rows<CollectionRewardsConfig>().Where(tier => tier.tag == (int)tag)];

    public bool CanReceiveReward(int count, CollectionTag tag) =>
        GetRwardsConfigs(tag).Exists(tier => count >= tier.requiredNum && GameData.Instance.CheckCount(tier.CountId, 1, true));

    public bool GetRedPointByType(CollectionTag tag) => CanReceiveReward(GetUnlcokCountByTape(tag), tag);

    public void RefreshRedPoint(CollectionTag tag)
    {
        string path = tag switch
        {
            CollectionTag.Customers => "Home/Collection/Person/Customer",
            CollectionTag.StaffSkins => "Home/Collection/Person/Staff",
            _ => "Home/Collection/Dish",
        };
        RedPointMgr.Instance.Set(path, GetRedPointByType(tag) ? 1 : 0);
    }

    protected override void OnAwake()
    {
        this.Listen(MsgType.UnlockStaffSkin, () => RefreshRedPoint(CollectionTag.StaffSkins));
        this.Listen(MsgType.CustomerGroupConsume, () => RefreshRedPoint(CollectionTag.Customers));
        this.Listen(MsgType.DevelopmentFood, () => RefreshRedPoint(CollectionTag.Dishes));
        this.Listen(Msg.RefreshCollectionRedPoint, RefreshRedPoint);
        this.Listen([MsgType.AddCustomerFavor, MsgType.RefreshFavorRedPoint], RefreshFavorRedPoint);
    }
}
