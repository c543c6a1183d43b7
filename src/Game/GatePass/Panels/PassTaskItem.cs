/*
 * Draws one row of the task list and pays out its points when Claim is pressed. SetItem fills the
 * row from a task and shows the node that matches its state. OnReceiveBtnClick checks the cap on
 * points, then pays at once, asks first, or opens the confirm panel, depending on whether the pass
 * is unlocked and how much room is left. Each of these ways leads to GetRewards, which relies on
 * the remaining field that the cap check has just filled. Its messages make the task panel redraw.
 */
namespace LanternLane.Pass;

/// <summary>One task: what to do, how far along it is, and its points to claim.</summary>
public sealed class PassTaskItem(Label descText, ProgressBar slider, Label scoreText, Node canReceive, Node unfinished, Node haveReceived)
    : Component
{
    public const string Key = "video_gatepass_taskrewards";
    const int CapText = 3515, ConfirmTitle = 8317, ConfirmText = 8318, AllDoneText = 8374;

    /// <summary>The item in which task points are paid.</summary>
    public const int ItemID = GatePassContent.PassPoints;

    GatePass.PassTaskData taskData;
    GatePassTaskConfig config = null!;
    /// <summary>
    /// Points that may still be received under the cap; set by OnReceiveBtnClick and counted down
    /// by GetRewards, so GetRewards must not run without that check before it.
    /// </summary>
    int remaining;
    PassTheme theme = PassTheme.T1;

    static GatePassManager Pass => GatePassManager.Instance;

    public int TaskID => taskData.taskID;

    public static Node Build()
    {
        // Declared before the tree because the Claim lambda captures it, while the constructor
        // needs the nodes that the tree yields. It is assigned below, before any press can come.
        PassTaskItem? cell = null;
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Icon("Ui/Icon/Item/PassPoints.png", 84),
                Kit.Column(
                    Kit.Text(out var desc, Lettering.Body.Left),
                    Kit.Progress(out var bar).Height(36)).Gap(8).Grow(),
                Kit.Text(out var score, Lettering.Golden.OneLine).Width(110),
                Kit.Stack(
                    Kit.SmallButton(PassText.Claim, () => cell!.OnReceiveBtnClick(), Tone.Gold).Named("Claim").As(out Node claim),
                    Kit.Text(PassText.NotWon, Lettering.Note.OneLine).As(out Node open),
                    Kit.Done(8010).As(out Node done)).Width(210)).Gap(18));
        cell = new PassTaskItem(desc, bar, score, claim, open, done);
        return node.With(cell);
    }

    /// <summary>Shows a task. Only the <paramref name="main"/> row's Claim is green, the window's one main button; the others' are
    /// drawn as row actions.</summary>
    public void SetItem(GatePass.PassTaskData task, PassTheme look, bool main = false)
    {
        (taskData, theme) = (task, look);
        config = GameDataHelp.Instance.GetGatePassConfigByID(task.taskID)!;
        descText.Text = LocalizationManager.GetString(config.desc, config.num);
        scoreText.Text = $"+{PriceTag.Format(config.score)}";
        // Progress beyond the goal is cut to it: 7 of 5 shows as a full bar and 5/5.
        slider.Show(Math.Min(task.taskProgress, config.num), config.num);
        slider.Label.Text = $"{PriceTag.Format(Math.Min(task.taskProgress, config.num))}/{PriceTag.Format(config.num)}";
        canReceive.Active = task.taskState == (int)GatePass.GeneralState.CanReceive;
        canReceive.Retone(main ? Tone.Green : Tone.Gold);
        unfinished.Active = task.taskState == (int)GatePass.GeneralState.Unfinished;
        haveReceived.Active = task.taskState == (int)GatePass.GeneralState.HaveReceived;
    }

    public void OnReceiveBtnClick()
    {
        // Besides testing the cap, this call stores the room left in the remaining field.
        if (Pass.IsReceivedMaximum(out int received, out int all, out remaining))
        {
            Toast.Refuse(CapText);
            return;
        }
        if (Pass.IsUnlockGatePass())
        {
            // An unlocked pass pays two portions. If they don't both fit, the player is asked
            // first: with 70 of 100 received and a score of 20, 110 is over the cap, so agreeing
            // pays 20 and then 10.
            if (all >= received + 2 * config.score) GetRewards(2);
            else theme.Tip(ConfirmTitle, ConfirmText, () => GetRewards(2));
            return;
        }
        // Without the unlocked pass, the panel gets GetRewards as its callback, and both offers
        // are cut to the room left, so it shows no more than would be paid.
        theme.Show<PassConfirmPanel, PassConfirmT2Panel>(
            new PassConfirmPanelBase.Args(PassConfirmPanelBase.PassConfirmType.Double, GetRewards, Key,
                Once: Math.Min(config.score, remaining), Twice: Math.Min(2 * config.score, remaining)));
    }

    void GetRewards(int portions)
    {
        // The call may come later, from a dialog, so the state is checked again; a task already
        // received is not paid twice.
        if (taskData.taskState != (int)GatePass.GeneralState.CanReceive) return;
        List<int> items = [];
        int num = 0;
        for (int i = 0; i < portions && remaining > 0; i++)
        {
            // Each portion is cut to the room left, and the loop stops once that is 0, so no empty
            // portion is added.
            int b = Math.Min(config.score, remaining);
            items.Add(ItemID);
            items.Add(b);
            remaining -= b;
            num += b;
        }
        // The task is marked received before the items are added, and the updated data replaces
        // the row's own, which makes the check at the top refuse a second call.
        Pass.SetTaskDataReceived(config, taskData.taskID, taskData.taskProgress, num, out var task);
        SetItem(task, theme);
        BagManager.Instance.AddItems([.. items], "GatePassTaskCompelete");
        Msg.Send(MsgType.GatePassScoreChange);
        int dot = Pass.CanRecieveTask() ? 1 : 0;
        // The red dot is set only when its value differs from the present one.
        if (dot != RedPointMgr.Instance.GetRedDotCount(GatePassManager.TaskDot)) RedPointMgr.Instance.Set(GatePassManager.TaskDot, dot);
        Analytics.gatepass_task_complete("gamepass_mission_GetAwards", taskData.taskID, num);
        if (remaining == 0) Analytics.gatepass_task_getmax();
        // Only when all tasks are finished is a new set drawn and announced, on which the task
        // panel reloads its list.
        if (!Pass.IsAllFinished()) return;
        Toast.ShowByLangId(AllDoneText);
        Pass.RefreshTask();
        Msg.Send(MsgType.GatePassTaskChange);
    }
}
