namespace LanternLane.Home;

/// <summary>The entry of one row of <see cref="ShopConfig"/>.</summary>
public abstract class BaseShopItem : Component
{
    public int shopId { get; private set; }

    public void SetShopId(int id)
    {
        shopId = id;
        OnInit();
    }

    protected abstract void OnInit();
}
