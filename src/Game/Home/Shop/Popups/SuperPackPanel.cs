namespace LanternLane.Home;

/// <summary>The once-a-day packs of the first 72 hours.</summary>
public sealed class SuperPackPanel() : PackChoicePanel([.. ProductId.SuperPacks])
{
    protected override ShopPurchaseItem Entry(int product) => new(product) { onceDaily = true, autoHide = false };
}

/// <summary>Opens <see cref="SuperPackPanel"/> while its packs are on offer.</summary>
public sealed class SuperPackManager : MonoManagerBase<SuperPackManager>
{
    public void ShowPack(int showIdx)
    {
        if (!PayHelp.Instance.IsOutLimitTimeByPack()) UIManager.Instance.Show<SuperPackPanel>(param: showIdx);
    }
}
