namespace LanternLane.Shell;

// The courtyard's pot-card game and drop-egg machine.
public partial class GameData
{
    public int GetDailyAdvertisingViews() => data.dailyAdvertisingViews;
    public void AddDailyAdvertisingViews() => Edit.dailyAdvertisingViews++;
    public void ResetDailyAdvertisingViews() => Edit.dailyAdvertisingViews = 0;

    public int GetPotCardsChipsNum() => data.potCardsChips;
    public void AddPotCardsChips(int num) => Add(ref data.potCardsChips, num, MsgType.PotCardChipChange);

    public int GetCapsuleToysCoin() => data.capsuleToysCoin;
    public void AddCapsuleToysCoin(int num) => Add(ref data.capsuleToysCoin, num, MsgType.CapsuleToysCoinChange);

    public int GetDiamondExchangeLimit() => data.diamondExchangeLimit;
    public void AddDiamondExchangeLimit() => Edit.diamondExchangeLimit++;
    public void ResetDiamondExchangeLimit() => Edit.diamondExchangeLimit = 0;

    public bool GetWeeklyPotCardChipFlag() => data.weeklyPotCardChipFlag;
    public void SetWeeklyPotCardChipFlag(bool flag) => Edit.weeklyPotCardChipFlag = flag;

    public List<DropEggHistoryInfo> GetDropEggHistoryInfo() => data.DropEggHistoryInfos;

    /// <summary>
    /// The capsule prizes paid for and drawn but not handed out yet, as item and count: kept in the same save as the payment, so that a
    /// game closed while the bowl shakes loses none of them.
    /// </summary>
    public IReadOnlyList<int> GetDropEggPending() => data.dropEggPending;

    public void SetDropEggPending(int[] prizes)
    {
        Edit.dropEggPending.Clear();
        Edit.dropEggPending.AddRange(prizes);
    }

    public void ClearDropEggPending() => Edit.dropEggPending.Clear();
    public void ClearDropEggHistoryInfo() => Edit.DropEggHistoryInfos.Clear();

    public void AddDropEggHistoryInfo(int itemID, int itemCount, int infoMaxCount)
    {
        var history = Edit.DropEggHistoryInfos;
        if (history.Count > 0 && history.Count >= infoMaxCount) history.RemoveAt(0);
        history.Add(new() { EggItemID = itemID, EggItemCount = itemCount, DropEggTime = NowSeconds });
    }
}
