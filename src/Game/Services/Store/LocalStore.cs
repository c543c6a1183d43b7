/*
 * Runs a purchase without a payment: Buy opens StoreDialog, and its confirmation calls Complete,
 * which makes an order number and reports the purchase to the callback or, without one, to
 * Msg.OnPaySuccess. Restore sets the privilege flags from what the save says is used up, at
 * start-up and after each purchase.
 */
using static LanternLane.Home.PayHelp;

namespace LanternLane.Services;

/// <summary>A store that asks for a confirmation and takes no money. Its receipts are the save's purchase flags.</summary>
public sealed class LocalStore : IPurchaseService
{
    const string Currency = "CNY";

    Action<Purchase>? deliver;

    public bool PurchaseInProgress => UIManager.Instance.IsShowing<StoreDialog>();

    public void Initialize(Action<Purchase>? deliver)
    {
        this.deliver = deliver;
        Restore();
    }

    public bool CanPurchase(string productId) => productId != "" && PayHelp.Instance.Find(productId) != null;

    public string GetPrice(string productId) => PayHelp.Instance.Find(productId) is { } product ? $"¥{PriceTag.Format(product.priceNum)}" : "";

    public void Buy(string productId)
    {
        // One dialog at a time: a second Buy while it is open does nothing, and neither does an
        // unknown or empty product id.
        if (PurchaseInProgress || !CanPurchase(productId)) return;
        var product = PayHelp.Instance.Find(productId)!;
        UIManager.Instance.Show<StoreDialog>(
            StoreDialog.Layer, exclusive: false, param: new StoreDialog.Args(product, () => Complete(product)));
    }

    public void Restore()
    {
        foreach (var product in ConfigMgr.Instance.Rows<PurchaseConfig>())
        {
            if ((PayType)product.payType is PayType.月订阅 or PayType.永久特权礼包 && IsUsedUp(product))
                PayHelp.Instance.SetFlag((PayType)product.payType, true);
        }
    }

    void Complete(PurchaseConfig product)
    {
        // The time and the next purchase number make up the order: with 4 purchases counted so far
        // it ends in -5.
        string order = $"local-{GameTime.GetCurrentTime()}-{GameData.Instance.GetAppPurchaseCount() + 1}";
        if (deliver is null) Msg.OnPaySuccess.Send((product.iapId, order, product.id));
        else deliver(new(product.iapId, order, product.priceNum, Currency));
        // Comes after the delivery, so that it sees what the delivery has recorded.
        Restore();
    }
}
