/*
 * Restocks the limited-time store and answers how long its offers last and how many manual
 * restocks remain. The offers, the restock time and the manual count live in GameData, and this
 * class reads them afresh each time. OnInitialize replaces a saved set that no longer fits the
 * table, OnUpdate replaces one whose time is up, and both go through RefreshShopItems, which tells
 * listeners by message.
 */
namespace LanternLane.Home;

/// <summary>Keeps the six offers of the limited-time store, and draws new ones when their time is up or the player asks.</summary>
public sealed partial class LimitedTimeStoreManager : MonoManagerBase<LimitedTimeStoreManager>
{
    public const int Slots = 6;

    public LimitedTimeStoreItemData[] ItemDatas => Save.GetLTSItemDatas();
    public int RemainMRefreshCount => Math.Max(0, ShopSettings.Current.Market.ManualRefreshLimit - Save.GetLTSMRefreshCount());
    public bool CanMRefresh => RemainMRefreshCount > 0;

    /// <summary>In Unix seconds.</summary>
    public int NextAutoRefreshTs => Save.GetLTSRefreshTimeTs() + ShopSettings.Current.Market.AutoRefreshInterval;

    /// <summary>
    /// GetCurrentTime is in milliseconds, hence the division; the result turns negative once the
    /// time has passed.
    /// </summary>
    public int SecondsToAutoRefresh => NextAutoRefreshTs - (int)(GameTime.GetCurrentTime() / 1000);

    static GameData Save => GameData.Instance;

    public void RefreshShopItems(bool isManual)
    {
        if (isManual) Save.AddLTSMRefreshCount();
        var row = Rng.Pick(GameDataHelp.Instance.GetAllLimitedTimeStoreConfigs());
        // Copied because Shuffle reorders in place and would otherwise disturb the config row; all
        // offers of one draw share that row, and so its currency and base price.
        List<int> items = [.. row.itemId];
        items.Shuffle();
        Save.SetLTSRefreshTimeTs();
        Save.SetLTSItemDatas([.. items.Take(Slots).Select(item => new LimitedTimeStoreItemData { itemId = item, configId = row.id })]);
        Msg.Send(MsgType.RefreshLTSItems);
    }

    protected override void OnInitialize()
    {
        if (ItemDatas.Length != Slots || !ItemDatas.All(offer => offer.IsValid)) RefreshShopItems(false);
    }

    protected override void OnUpdate(float dt)
    {
        if (SecondsToAutoRefresh < 0) RefreshShopItems(false);
    }
}
