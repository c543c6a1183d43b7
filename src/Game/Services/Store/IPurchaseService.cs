namespace LanternLane.Services;

/// <summary>A payment that went through.</summary>
public sealed record Purchase(string ProductId, string TransactionId, decimal Price, string Currency);

/// <summary>The platform's store. It reports every completed payment exactly once.</summary>
public interface IPurchaseService
{
    bool PurchaseInProgress { get; }

    /// <summary>Without a callback, payments are reported by <see cref="Msg.OnPaySuccess"/>.</summary>
    void Initialize(Action<Purchase>? deliver);

    bool CanPurchase(string productId);

    /// <summary>Empty for a product that the store does not know.</summary>
    string GetPrice(string productId);

    void Buy(string productId);

    /// <summary>Brings back the privileges of earlier purchases.</summary>
    void Restore();
}
