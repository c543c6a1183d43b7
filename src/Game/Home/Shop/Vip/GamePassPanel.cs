namespace LanternLane.Home;

/// <summary>The head of the VIP page: the way to the next stage, whose badge stands beside the bar that leads to it, or the stage
/// reached whose rewards still wait for their claim below.</summary>
public sealed class GamePassPanel(Image icon, ProgressBar slider, Label caption) : Component
{
    const int NextText = 801200, TopText = 801201, ClaimText = 762050;

    (int Point, StageConfig? Waiting)? shown;

    public static Node Build() =>
        Kit.Inset(Kit.Row(
            Kit.Column(Kit.Text(650070, Lettering.Small.Left), Kit.Progress(out var slider, Tone.Gold)).Gap(14).Grow(),
            Kit.Column(Kit.Icon(out var icon, 130), Kit.Text(out var caption, Lettering.Note)).Gap(0)))
            .With(new GamePassPanel(icon, slider, caption));

    /// <summary>While a stage reached waits for its claim, the badge is that stage's, in colour, over a full bar, and the head says
    /// to claim it: it never runs ahead of rewards still waiting below. Otherwise it is the next stage, grey until it is reached;
    /// once every stage is reached and claimed it is the last, in colour.</summary>
    public void RefreshUI()
    {
        var vip = StageVipManager.Instance;
        var waiting = vip.StageWaitingForClaim();
        shown = (vip.Point, waiting);
        var stage = waiting ?? vip.GetNextStageConfig();
        bool top = vip.stageIdx >= vip.stageConfigs.Length - 1;
        slider.Show(Math.Min(vip.Point, waiting?.Point ?? int.MaxValue), stage.Point);
        icon.Show(LocalizationManager.GetString(stage.Icon));
        icon.Node.Grey = waiting is null && !top;
        caption.Text = LocalizationManager.GetString(waiting is not null ? ClaimText : top ? TopText : NextText);
    }

    protected override void OnAwake() => this.Listen(MsgType.VipPointChange, RefreshUI);

    /// <summary>A claim below moves the head on to the next stage waiting, or to the way on.</summary>
    protected override void OnUpdate()
    {
        var vip = StageVipManager.Instance;
        if (shown != (vip.Point, vip.StageWaitingForClaim())) RefreshUI();
    }

    protected override void OnEnable()
    {
        // The shop can be opened before the restaurant is.
        StageVipManager.Instance.Initialize();
        RefreshUI();
    }
}
