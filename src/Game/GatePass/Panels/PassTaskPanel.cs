/*
 * Shows the day's tasks and lets the player redraw them, first for ads and then for diamonds at a
 * rising price. OnShow fills the list, the cap bar and the counters; after that, the two pass
 * messages, sent by a claimed row among others, keep the list and bar current. A refresh runs from
 * OnRefreshBtnClick through RefreshStep to Refreshed, which is reached only once an ad is earned
 * or the diamonds are taken. RefreshCounters must run before a press, as it sets the numbers that
 * decide the way of paying.
 */
namespace LanternLane.Pass;

/// <summary>The day's pass tasks, today's share of points, and redrawing the list for an ad or diamonds.</summary>
public abstract partial class PassTaskPanelBase(PassTheme theme) : BaseUI
{
    public const string Key = "video_gatepass_refreshtask";
    public const int AdRefreshNum = 2, DiaRefreshNum = 3;
    /// <summary>
    /// The first number is the base price, the second the rise for each diamond refresh already
    /// made.
    /// </summary>
    public static readonly int[] DiaCostNum = [20, 10];
    const int LeftText = 7441, NoMoreText = 3528, AskTitle = 8639, AskText = 8640, TipText = 8116;

    List<GatePass.PassTaskData> taskDatas = [];
    /// <summary>
    /// The last two are set only when no ad refreshes remain, which is also the only case in which
    /// RefreshStep reads them.
    /// </summary>
    int adRemainingTimes, diaRemainingTimes, cost;

    static GatePassManager Pass => GatePassManager.Instance;

    protected override void OnAwake()
    {
        this.Listen(MsgType.GatePassTaskChange, RefreshList);
        this.Listen(MsgType.GatePassScoreChange, () =>
        {
            RefreshCap();
            RefreshList();
        });
    }

    protected override void OnShow(object? arg)
    {
        RefreshList();
        RefreshCap();
        RefreshCounters();
    }

    void RefreshList()
    {
        taskDatas = Pass.GetAllTaskDatas();
        // The first task ready to claim holds the window's green button; the Claims after it are row actions.
        int main = taskDatas.FindIndex(task => task.taskState == (int)GatePass.GeneralState.CanReceive);
        // With no task ready, FindIndex gives -1, which matches no row, so no Claim is green.
        list.Show<PassTaskItem>(taskDatas.Count, (cell, index) => cell.SetItem(taskDatas[index], theme, index == main), keepPosition: true);
    }

    void RefreshCap()
    {
        bool full = Pass.IsReceivedMaximum(out int received, out int all, out _);
        // The bar's maximum is kept at 1 or more, even if the cap comes back as 0; the label still
        // shows the real figure.
        bar.Show(received, Math.Max(1, all));
        bar.Label.Text = $"{PriceTag.Format(received)}/{PriceTag.Format(all)}";
        scoreMax.Active = full;
    }

    void RefreshCounters()
    {
        adRemainingTimes = AdRefreshNum - Pass.GeTaskADRefreshTimes();
        adButton.Active = adRemainingTimes > 0;
        diaButton.Active = adRemainingTimes <= 0;
        if (adRemainingTimes > 0)
        {
            remainingText.Text = LocalizationManager.GetString(LeftText, adRemainingTimes);
            return;
        }
        // Costs 20, 30 and 40 diamonds after 0, 1 and 2 diamond refreshes.
        cost = DiaCostNum[0] + Pass.GetTaskDiaRefreshTimes() * DiaCostNum[1];
        price.ShowCost(ItemId.Diamond, cost);
        diaRemainingTimes = DiaRefreshNum - Pass.GetTaskDiaRefreshTimes();
        remainingText.Text = LocalizationManager.GetString(LeftText, diaRemainingTimes);
    }

    public void OnRefreshBtnClick()
    {
        // Asks for confirmation only while no ad refresh has been used; later presses go straight
        // on.
        if (adRemainingTimes == AdRefreshNum) theme.Tip(AskTitle, AskText, RefreshStep);
        else RefreshStep();
    }

    void RefreshStep()
    {
        if (adRemainingTimes > 0)
        {
            if (!AD.Instance.CanVideoAd(Key))
            {
                Toast.ShowByLangId(AD.NoAdText);
                return;
            }
            AD.Instance.ShowVideo(Key, earned =>
            {
                // An ad that was not earned changes nothing, so the refresh stays available.
                if (earned) Refreshed(isAD: true);
            });
        }
        else if (diaRemainingTimes < 1) Toast.Refuse(NoMoreText);
        else if (BagManager.Instance.RemoveItems([ItemId.Diamond, cost], "GatePassRefreshTask")) Refreshed(isAD: false);
    }

    void Refreshed(bool isAD)
    {
        // Counted before RefreshCounters reads the totals again, or the button and price would lag
        // one refresh behind.
        Pass.AddTaskRefreshTimes(isAD);
        Pass.RefreshTask();
        RefreshCounters();
        RefreshList();
        Analytics.gatepass_task_refresh(isAD);
    }

    public void OnTipBtnClick() => theme.Tip(PassText.Rules, TipText);
}

public sealed class PassTaskPanel() : PassTaskPanelBase(PassTheme.T1);

public sealed class PassTaskT2Panel() : PassTaskPanelBase(PassTheme.T2);
