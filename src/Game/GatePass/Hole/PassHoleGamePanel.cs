/*
 * Runs the board's play: showing it, breaking holes, redrawing for diamonds and listing prizes.
 * Lasting state sits behind GatePassManager and GameData; the panel keeps only the redraws left
 * and the price last asked. A tap on a hole pays coins, draws an untaken prize, grants it and,
 * once all holes are open, lays a new board. The T1 and T2 classes differ in the theme they pass,
 * which also picks the gift pool.
 */
namespace LanternLane.Pass;

/// <summary>The prize board: hole coins break holes, each paying one of the board's prizes at random.</summary>
public abstract partial class PassHoleGamePanelBase(PassTheme theme) : BaseUI
{
    /// <summary>
    /// HoleNum is also the number of prizes asked for each board, so that every hole has one to
    /// give.
    /// </summary>
    public const int HoleNum = 9, Cost = 10, DiaRefreshNum = 3;
    /// <summary>
    /// The first entry is the base price and the second the rise for each redraw already made: 30,
    /// then 50, then 70.
    /// </summary>
    public static readonly int[] DiaCostNum = [30, 20];
    public const string Flag = "PassHoleGamePanelRefreshTip";
    // Redraws are counted over the whole period, not a day, so the count says so.
    const int LeftText = 794002;
    const int OpenText = 8112, NewBoardText = 8113, NoMoreText = 3528, AskTitle = 8639, AskText = 8686, TipText = 8120;

    readonly Random rnd = new(Rng.Source.Next());
    /// <summary>
    /// RefreshCounters sets the first and OnRefreshBtnClick the second, which must outlast the
    /// question panel until Redraw spends it.
    /// </summary>
    int diaRemainingTimes, currentCost;

    /// <summary>The gift pool of this look's boards.</summary>
    public int DropID => theme.IsT2 ? GatePassHoleContent.PoolT2 : GatePassHoleContent.PoolT1;

    static GatePassManager Pass => GatePassManager.Instance;
    static GameData Save => GameData.Instance;

    protected override void OnShow(object? arg)
    {
        recordTrans.Active = false;
        // Only an empty board is filled, so closing and reopening the panel keeps the same prizes.
        if (Pass.GetCurrentHoleRewards().Count == 0) Pass.RefreshHoleData(DropID, HoleNum);
        RefreshHoles();
        RefreshCounters();
        Save.SetRedPointNum(GatePassManager.HoleDot, 0);
    }

    void RefreshHoles()
    {
        for (int i = 0; i < holes.Length; i++) holes[i].Find("broke")!.Active = Pass.IsHoleOpen(i);
    }

    void RefreshCounters()
    {
        coinText.Text = PriceTag.Format(Save.GetHoleCoins());
        // After two redraws, one is left and the next costs 30 + 2 * 20 = 70. The text is held at
        // zero or more, while the field keeps the raw value.
        diaRemainingTimes = DiaRefreshNum - Pass.GetHoleGameDiaRefreshTimes();
        remainingText.Text = LocalizationManager.GetString(LeftText, Math.Max(0, diaRemainingTimes));
        int cost = DiaCostNum[0] + Pass.GetHoleGameDiaRefreshTimes() * DiaCostNum[1];
        refreshPrice.ShowCost(ItemId.Diamond, cost);
    }

    public void OnHoleBtnClick(int index)
    {
        if (Pass.IsHoleOpen(index))
        {
            Toast.Refuse(OpenText);
            return;
        }
        // A board with nothing left to give is drawn again before any coin is taken.
        if (Pass.GetCurrentHoleCanReceiveRewards().Count == 0) RefreshHoleData();
        if (Pass.AddOpenHole(index, Cost))
        {
            var left = Pass.GetCurrentHoleCanReceiveRewards();
            // The draw is over the untaken positions, and picked is the position on the board:
            // with 0, 4 and 7 left, a draw of 1 picks prize 4.
            int picked = left[rnd.Next(left.Count)];
            var fields = Pass.GetCurrentHoleRewards()[picked].Split('_');
            // Reads the fields in the order RefreshHoleData joined them: sub-pool, goods type, id,
            // count.
            int sub = int.Parse(fields[0]), type = int.Parse(fields[1]), id = int.Parse(fields[2]), num = int.Parse(fields[3]);
            Pass.AddHoleRewardsRecord(type, id, num);
            // Marking the position as taken keeps the next hole from drawing this prize again.
            Pass.AddCurrentHoleRecievedRewards(picked);
            GiftPoolManager.Instance.GetMultipleDrawsByID(DropID, sub, (GoodsType)type, id, num);
            holes[index].Find("broke")!.Active = true;
            holes[index].Punch(0.2f, 0.4f);
            RefreshCounters();
            if ((GoodsType)type == GoodsType.Building) GatePassScoreManager.RefreshFacilityDot();
            Analytics.gatepass_hole_paly(id, num);
        }
        // Reached after a refused payment too, where the number of open holes has not changed.
        if (Pass.GetOpenHolesNum() < HoleNum) return;
        Toast.ShowByLangId(NewBoardText);
        RefreshHoleData();
    }

    /// <summary>
    /// Lays a new board without charge or count. The diamond price and the redraw count belong to
    /// Redraw, so boards that replace a finished one do not use up a redraw.
    /// </summary>
    void RefreshHoleData()
    {
        Pass.RefreshHoleData(DropID, HoleNum);
        RefreshHoles();
        board.Punch(0.15f, 0.5f);
        Analytics.gatepass_hole_refresh();
    }

    public void OnRefreshBtnClick()
    {
        // Relies on the value RefreshCounters left, so that must run after each change to the
        // redraw count.
        if (diaRemainingTimes < 1)
        {
            Toast.Refuse(NoMoreText);
            return;
        }
        currentCost = DiaCostNum[0] + Pass.GetHoleGameDiaRefreshTimes() * DiaCostNum[1];
        // With the flag set, the player is asked first and Redraw runs as the panel's callback;
        // otherwise it runs at once.
        if (Save.GetActivityAutoOpenFlag(Flag)) ShowAffirmTipPanel();
        else Redraw();
    }

    protected virtual void ShowAffirmTipPanel() =>
        theme.Show<PassTipPanel, PassTipT2Panel>(new PassTipPanelBase.Args(AskTitle, LocalizationManager.GetString(AskText, currentCost), Redraw, Flag));

    void Redraw()
    {
        // Payment comes first: if the diamonds cannot be removed, neither the count nor the board
        // changes. The counters are refreshed last, to show the raised price.
        if (!BagManager.Instance.RemoveItems([ItemId.Diamond, currentCost], "GatePassRefreshHole")) return;
        Pass.AddHoleGameDiaRefreshTimes();
        RefreshHoleData();
        RefreshCounters();
    }

    public void OnRecoredBtnClick()
    {
        var record = Pass.GetAllHoleRewardsRecord();
        recordTrans.Active = true;
        emptyText.Active = record.Count == 0;
        recordNode.Active = record.Count > 0;
        // Two lines make a window two rows high; twenty are held at RecordRows and scroll.
        recordNode.Height(RecordHeight(Math.Min(record.Count, RecordRows)));
        recordList.Show<Label>(record.Count, (label, i) => label.Text = record[i]);
    }

    public void OnCurrentPreviewBtnClick()
    {
        List<GetEverythingItem.ItemData> cells = [];
        foreach (var reward in Pass.GetCurrentHoleRewards())
        {
            // The sub-pool in field 0 is not needed here. Prizes already taken are listed as well,
            // and a cell equal to an earlier one is dropped.
            var f = reward.Split('_');
            var cell = GiftPoolManager.Instance.GetItemData((GoodsType)int.Parse(f[1]), int.Parse(f[2]), int.Parse(f[3]));
            if (!cells.Contains(cell)) cells.Add(cell);
        }
        BagManager.Instance.SortList(cells);
        ShowDisplayPanel(cells);
    }

    protected virtual void ShowDisplayPanel(List<GetEverythingItem.ItemData> cells) =>
        UIManager.Instance.Show<DroppingDisplayPanel>(param: new DroppingDisplayPanel.Args(DroppingDisplayPanel.Random, null, cells));

    /// <summary>
    /// Passes the pool's sub-pool ids, which the pool panel turns into one group each; the pool
    /// must have a config row.
    /// </summary>
    public void OnPreviewBtnClick() =>
        theme.Show<PassHolePoolPanel, PassHolePoolT2Panel>(ConfigMgr.Instance.GetConfig<NewDroppingConfig>(DropID)!.items);

    public void OnTipBtnClick() => theme.Tip(PassText.Rules, TipText);

    public void OnJumpToGatePassHomePanel() => Hide();
}

public sealed class PassHoleGamePanel() : PassHoleGamePanelBase(PassTheme.T1);

public sealed class PassHoleGameT2Panel() : PassHoleGamePanelBase(PassTheme.T2);
