namespace LanternLane.Progression;

/// <summary>Shows the current task, pays its reward and moves the chain on.</summary>
public sealed partial class RealTaskPanel : BaseUI
{
    const int PlaceText = 605035, EarlierText = 605037;

    static GameData Save => GameData.Instance;
    static TaskManager Tasks => TaskManager.Instance;

    public void RefreshUI()
    {
        if (Tasks.Current is not { } task)
        {
            DestroySelf();
            return;
        }

        var (at, count) = Tasks.ShownPlace();
        place.Text = LocalizationManager.GetString(PlaceText, at, count);
        title.Text = task.Title;
        reward.Show(ItemId.Gold, $"+{PriceTag.Format(task.Cfg.rewardGlod)}");
        progress.Show(task.Progress.Current, task.Progress.Target);
        progress.Label.Text = task.ProgressWords;
        // The chain counts every action from the start of the game, so a count may hold some from before the task came up. What
        // the task still waits on is said first, as on the strip, and a serving task with nothing to click yet offers no Go.
        waiting = WaitOf(task);
        earlier.Node.Active = waiting.Missing is not null || task.CountBefore > 0;
        earlier.Text = waiting.Missing ?? (task.DoneEarlier ? task.DoneEarlierWords(full: true)
            : LocalizationManager.GetString(EarlierText, task.CountBefore));
        (claim.Active, rays.Active, go.Active) = (task.CanComplate, task.CanComplate, !task.CanComplate && !waiting.OnTheHouse);
    }

    /// <summary>What the task waits on as last shown: a pot coming ready changes it with no change of task.</summary>
    (string? Missing, bool OnTheHouse) waiting;

    static (string? Missing, bool OnTheHouse) WaitOf(TaskManager.RuntimeTaskData task) =>
        (TaskRoutes.Missing(task), TaskRoutes.WaitsOnTheHouse(task));

    protected override void OnUpdate()
    {
        if (Tasks.Current is { } task && WaitOf(task) != waiting) RefreshUI();
    }

    public void OnFinish()
    {
        if (!Claim(claim.WorldPosition)) return;
        Hide();
    }

    /// <summary>Pays the current task's reward, met, its gold flying from the Claim clicked, and brings up the next task; false if the
    /// task is not met. The task strip's Claim claims so too, without this window.</summary>
    public static bool Claim(Vector2 from)
    {
        if (Tasks.Current is not { CanComplate: true }) return false;
        Save.AddGold(Tasks.MoveOn(), from, source: "task", isGet: true);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        return true;
    }

    public void OnGoto()
    {
        // The delivery service opens over this panel, or only says which star it needs.
        if (Tasks.Current is { } task && TaskRoutes.Follow(task) && !TaskRoutes.IsOfDelivery(task)) Hide();
    }

    protected override void OnCreate(object? arg) => this.Listen(MsgType.TaskChange, RefreshUI);

    protected override void OnShow(object? arg) => RefreshUI();
}
