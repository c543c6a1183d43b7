namespace LanternLane.Home;

/// <summary>Offers a pack of whatever the player is short of. Its argument is a <see cref="PackType"/>.</summary>
public sealed class GetPackPanel() : PackChoicePanel([ProductId.GoldPack, ProductId.BookPack, ProductId.BottlePack])
{
    /// <summary>Gold, training books, flavour bottles.</summary>
    public enum PackType { 金币礼包, 技能书礼包, 五味瓶礼包 }

    protected override ShopPurchaseItem Entry(int product) => new(product);

    protected override void OnShow(object? arg)
    {
        if (PayIsValid.CanPay()) base.OnShow(arg);
        else Hide();
    }
}
