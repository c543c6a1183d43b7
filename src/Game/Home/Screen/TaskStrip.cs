namespace LanternLane.Home;

/// <summary>The current task on the home screen. It glows while the reward can be claimed, its Claim shown, which claims it.</summary>
public sealed class TaskStrip : Component
{
    public const int EarlierText = 605036, DoneEarlierText = 762002;

    /// <summary>What the strip says beside its bar while its task is met and the tutorial holds its Claim back: that the reward
    /// waits, rather than a met task with no button at all.</summary>
    const int ClaimAfterLessonText = 763900;
    const int GoText = 605031, ClaimText = 605032;
    /// <summary>How long the Go of a task that a claim has just brought up ignores clicks, in seconds: a second click meant for a
    /// Claim lands on it in that moment.</summary>
    const float GoRests = 0.5f;

    const string UnderWay = "{0}(<color=#C7805E>{1}</color>/{2})", Reached = "{0}<color=#82AA56>({1})</color>";

    Node taskObj = null!, glow = null!, go = null!, claim = null!;
    Label taskInfoTxt = null!, earlierTxt = null!;
    Image bar = null!;
    PriceTag reward = null!;
    (TaskManager.RuntimeTaskData? Task, float Current, bool CanClaim, bool Held, bool GoHeld, string? Missing, Language Language)? shown;
    float broughtUpAt = float.NegativeInfinity;

    public static Node Build() => new TaskStrip().Layout();

    protected override void OnStart() => glow.TweenAlpha(0.2f, 0.6f).Ease(Ease.InOutSine).Yoyo();

    /// <summary>Whether the strip's task is met and its Claim held back by the tutorial, so not shown.</summary>
    public static bool HoldsClaim => TaskManager.Instance.Current is { CanComplate: true } && HeldByTutorial;

    /// <summary>A claim that the tutorial would swallow is not offered: the strip shows no Claim until its lesson waits for it.</summary>
    static bool HeldByTutorial => GuideManager.Withholds(nameof(HomePanel), ClaimPath);

    public const string ClaimPath = "Task/Claim", GoPath = "Task/Go";

    /// <summary>Nor is a Go that the tutorial would swallow: while a lesson is under way, or about to start, its blocker takes the
    /// click and the next lesson turns the view where it wants, as the first star's pot task's Go, clicked in the hall, was
    /// followed by the view going out to the street. The strip shows its Go once the lesson waits for it, or the tutorial is
    /// over.</summary>
    static bool GoHeldByTutorial => GuideManager.Withholds(nameof(HomePanel), GoPath);

    protected override void OnUpdate()
    {
        var task = TaskManager.Instance.Current;
        bool canClaim = task is { CanComplate: true };
        var now = (task, task?.ScorePastTheFigure ?? task?.Progress.Current ?? 0, canClaim, canClaim && HeldByTutorial, !canClaim && GoHeldByTutorial,
            task is null ? null : TaskRoutes.Missing(task), LocalizationManager.Instance.Current);
        if (now == shown) return;
        if (shown is { CanClaim: false } && canClaim) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Unlock);
        if (shown is { Task: { } before } && before != task) broughtUpAt = Time.Now;
        shown = now;
        RefreshTask(task);
    }

    void RefreshTask(TaskManager.RuntimeTaskData? task)
    {
        taskObj.Active = task?.Cfg.isShow == 1;
        if (task is null) return;
        var (current, target) = task.Progress;
        taskInfoTxt.Text = task.CanComplate ? string.Format(Reached, task.Title + " ", task.ProgressWords)
            : string.Format(UnderWay, task.Title + " ", PriceTag.Format(current), PriceTag.Format(target));
        bool held = task.CanComplate && shown?.Held == true;
        // What the task still waits on, as the next level for the cat's gift, is said beside the bar: its Go leads where it is
        // done, and the words say why it cannot be done yet.
        string? missing = shown?.Missing;
        earlierTxt.Node.Active = held || missing is not null || task.CountBefore > 0;
        earlierTxt.Text = held ? LocalizationManager.GetString(ClaimAfterLessonText)
            : missing is not null ? missing
            : task.DoneEarlier ? task.DoneEarlierWords(full: false)
            : LocalizationManager.GetString(EarlierText, task.CountBefore);
        bar.Fill = task.CanComplate ? 1 : Maths.Clamp01((float)current / target);
        reward.Show(ItemId.Gold, task.Cfg.rewardGlod);
        bool offered = task.CanComplate && !held;
        (glow.Active, claim.Active, go.Active) = (offered, offered,
            !task.CanComplate && shown?.GoHeld != true && !TaskRoutes.WaitsOnTheHouse(task));
    }

    static void OnTaskPanel() => UIManager.Instance.Show<RealTaskPanel>();

    /// <summary>The Claim claims the task itself, its gold flying from the button, and the next task comes up on the strip.</summary>
    void OnClaim() => RealTaskPanel.Claim(claim.WorldPosition);

    void OnGoto()
    {
        if (Time.Now - broughtUpAt < GoRests) return;
        if (TaskManager.Instance.Current is not { } task || !TaskRoutes.Follow(task)) OnTaskPanel();
    }

    Node Layout() => Kit.Column(
        Kit.Row(
                Kit.Surface("home-strip-glow").Cover().Margin(-14, -14, -14, -8).As(out glow),
                Kit.Icon("round-button@--face:#3FAE98", 104).With(Kit.Icon("icon-order", 64).On(Anchor.Center, 0, 4)),
                Kit.Column(
                    Kit.Text(out taskInfoTxt, Lettering.Body.Left.OneLine),
                    Kit.Row(
                        Kit.Surface("home-thin-bar", Kit.Surface("home-thin-bar@primary").Cover().As(out bar)).Height(12).Grow(),
                        // The chain counts every action from the start of the game: how much of the count is from before the task
                        // came up, without which a task would seem met before the player had done as much for it.
                        Kit.Text(out earlierTxt, Lettering.Fine.OneLine).Named("Earlier")).Gap(12))
                    .Gap(2).Grow().Margin(bottom: 6),
                Kit.Price(out reward, Lettering.Small),
                Kit.SmallButton(GoText, OnGoto, Tone.Gold).Named("Go").As(out go),
                Kit.SmallButton(ClaimText, OnClaim).Named("Claim").As(out claim))
            .Gap(14).Height(98).Pad(new Insets(0, 2, 14, 4)).With(new Image(Art.Get("home-strip")))
            .OnTap(OnTaskPanel).Named("Task").As(out taskObj))
        .With(this);
}
