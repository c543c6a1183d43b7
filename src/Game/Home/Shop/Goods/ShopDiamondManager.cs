namespace LanternLane.Home;

/// <summary>Raises the red dot of the free diamonds when they can next be claimed.</summary>
public sealed class ShopDiamondManager : Singleton<ShopDiamondManager>
{
    public const string RedPointPath = "Home/ShopPanel/Diamond";

    const string Tag = "freediamond";

    readonly int limitCount = RemoteConfig.Instance.AdShowLimit;
    bool raised;

    public ShopDiamondManager() => Msg.Add(MsgType.ShopDimondRefresh, () => raised = false);

    public void CheckRedPoint()
    {
        if (raised) return;

        // Read afresh, so that a count used up yesterday does not keep the dot dark today.
        int showCount = GameData.Instance.GetShopItemBuyCount(Tag);
        long next = GameData.Instance.GetShopItemBuyTimeTs(Tag) + RemoteConfig.Instance.AdCooldownAfter(showCount) * 1000L;
        raised = showCount < limitCount && next < GameTime.GetCurrentTime();
        if (raised) RedPointMgr.Instance.Set(RedPointPath, 1);
    }
}
