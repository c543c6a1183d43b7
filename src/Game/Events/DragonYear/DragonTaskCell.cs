/*
 * Shows one drawn daily task and pays its reward when the player claims it. UpdateData binds the
 * cell to a RuntimeTaskData, RefreshUI derives the visible state from it, and OnFinish adds the
 * reward and has DragonTaskManager record the claim.
 */
namespace LanternLane.Events;

/// <summary>One daily task: its fragments and what to do, its progress, and the claim button once it is done.</summary>
public sealed class DragonTaskCell(Label infoText, Label progressText, Node finishBtn, Node complateNode) : Component
{
    /// <summary>
    /// The manager's own object, not a copy, so RefreshUI sees progress made since UpdateData.
    /// </summary>
    DragonTaskManager.RuntimeTaskData? runtimeTaskData;
    Node progressNode = null!;

    public static Node Build()
    {
        Node finish = null!, progress = null!;
        // The claim button's lambda captures this variable before the cell exists; it is assigned
        // below, ahead of any tap.
        DragonTaskCell? cell = null;
        var node = Kit.Sheet(
                Kit.Row(
                    Kit.Icon("dragon-shard", 64),
                    Kit.Text(out var info, Lettering.Body.Left).Grow(),
                    Kit.Text(out var count, Lettering.Heading.OneLine).Width(130).As(out progress),
                    Kit.SmallButton(DragonYearTexts.Claim, () => cell!.OnFinish(), Tone.Gold).Named("Claim").As(out finish),
                    Kit.Icon("sign-check", 56).Named("Done").As(out Node done)).Gap(14))
            .Height(118);
        cell = new DragonTaskCell(info, count, finish, done) { progressNode = progress };
        return node.With(cell);
    }

    public void UpdateData(DragonTaskManager.RuntimeTaskData task)
    {
        runtimeTaskData = task;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (runtimeTaskData is not { } task) return;
        infoText.Text = "[+" + PriceTag.Format(task.Cfg.rewardPoint) + "] " + LocalizationManager.GetString(task.Cfg.info);
        bool claimed = task.Complate;
        // One of three nodes shows at a time. For a target of 5, a count of 3 shows the progress,
        // 5 shows the claim button, and a claimed task shows the check mark.
        complateNode.Active = claimed;
        finishBtn.Active = !claimed && task.CanComplate;
        progressNode.Active = !claimed && !task.CanComplate;
        progressText.Text = $"{Short(task.TaskCount)}/{Short(task.Cfg.num)}";
    }

    /// <summary>A count as the narrow progress bar holds it: "2,500/5,000", and a gold task's "1.2k/20k".</summary>
    static string Short(long count) => count < 10_000 ? PriceTag.Format(count) : Util.NumToStringUtil(count).Replace(".0", "");

    public void OnFinish()
    {
        // A claimed task still passes CanComplate, so completeNum is tested too; otherwise a
        // second tap would pay again.
        if (runtimeTaskData is not { } task || !task.CanComplate || task.Data.completeNum >= 1) return;
        GameData.Instance.AddDragonScore(task.Cfg.rewardPoint);
        // Raises completeNum and saves the tasks, which closes the guard above.
        DragonTaskManager.Instance.ComplateTask(task.ID);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
    }
}
