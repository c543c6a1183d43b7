using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Home;

/// <summary>How a product is presented, from the shop's settings. The quality colours its card.</summary>
public sealed record ProductLook(int Name, string Picture, int Quality, int Blurb = 0)
{
    public static ProductLook Of(int productId) => Of(GameDataHelp.Instance.GetPurchaseConfigById(productId)!);

    /// <summary>A product without an entry looks like its first item.</summary>
    public static ProductLook Of(PurchaseConfig product)
    {
        if (ShopSettings.Current.Products.TryGetValue(product.id, out var look)) return look;
        var item = GameDataHelp.Instance.GetFusionItemConfigById(product.rewards[0])!;
        return new(item.name, item.res, item.quality, item.info);
    }

    /// <summary>Everything that buying the product now would deliver.</summary>
    public static List<ItemData> ContentsOf(PurchaseConfig product) =>
    [
        .. Cells(product.iapItemId, product.num),
        .. ItemData.OfPairs(product.rewards),
        .. PayHelp.Instance.CanGetBonus(product) ? Cells(product.bonusItemId, product.bonusNum) : [],
    ];

    /// <summary>Special contents, each as the item with the same picture, which gives its cell a quality and a tip.</summary>
    public static List<ItemData> Cells(int[] purchaseItemIds, int[] nums)
    {
        List<ItemData> cells = [];
        PayHelp.Instance.GetEverythingItemDatas(purchaseItemIds, nums, cells);
        var items = ConfigMgr.Instance.Rows<ItemConfig>();
        return cells.ConvertAll(cell => cell with { id = Array.Find(items, item => item.res == cell.iconPath)?.id ?? 0 });
    }
}
