namespace LanternLane.Home;

/// <summary>A popup that offers one product.</summary>
public abstract class SinglePackPanel(int product) : OfferPanel
{
    protected override Node Build() => Window(ProductLook.Of(product).Name, ShopOffers.Entry(product).Poster());
}

/// <summary>The welcome pack.</summary>
public sealed class NewPackPanel() : SinglePackPanel(ProductId.WelcomePack)
{
    protected override void OnAwake() => this.Listen(MsgType.PayHelpBuyEvent, DestroySelf);
}

/// <summary>The pack with the guests' finest car.</summary>
public sealed class CarPackPanel() : SinglePackPanel(ProductId.CarPack)
{
    protected override void OnAwake() => this.Listen(MsgType.PayHelpBuyEvent, DestroySelf);
}

/// <summary>The daily diamond bargain, offered when diamonds run short.</summary>
public sealed class SuperDiamondPackPanel() : SinglePackPanel(ProductId.SuperDiamondPack);
