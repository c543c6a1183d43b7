namespace LanternLane.Home;

/// <summary>Keeps touches from a panel for as long as a purchase is in progress.</summary>
public sealed class PurchaseMask(Node buyMask) : Component
{
    public static Node Build() => Kit.Stack(Kit.Stack().Cover().Solid().Hidden().As(out Node mask)).Cover().With(new PurchaseMask(mask));

    protected override void OnUpdate() => buyMask.Active = PayHelp.Instance.PurchaseInProgress;
}
