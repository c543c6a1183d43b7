namespace LanternLane.Home;

/// <summary>The head of the VIP page: the way to the next stage, whose badge stands beside the bar that leads to it.</summary>
public sealed class GamePassPanel(Image icon, ProgressBar slider, Label caption) : Component
{
    const int NextText = 801200, TopText = 801201;

    public static Node Build() =>
        Kit.Inset(Kit.Row(
            Kit.Column(Kit.Text(650070, Lettering.Small.Left), Kit.Progress(out var slider, Tone.Gold)).Gap(14).Grow(),
            Kit.Column(Kit.Icon(out var icon, 130), Kit.Text(out var caption, Lettering.Note)).Gap(0)))
            .With(new GamePassPanel(icon, slider, caption));

    /// <summary>The badge is the next stage, grey until it is reached, so that the head never names a stage beyond one whose
    /// rewards still wait below; once every stage is reached it is the last, in colour.</summary>
    public void RefreshUI()
    {
        var vip = StageVipManager.Instance;
        var next = vip.GetNextStageConfig();
        bool top = vip.stageIdx >= vip.stageConfigs.Length - 1;
        slider.Show(vip.Point, next.Point);
        icon.Show(LocalizationManager.GetString(next.Icon));
        icon.Node.Grey = !top;
        caption.Text = LocalizationManager.GetString(top ? TopText : NextText);
    }

    protected override void OnAwake() => this.Listen(MsgType.VipPointChange, RefreshUI);

    protected override void OnEnable()
    {
        // The shop can be opened before the restaurant is.
        StageVipManager.Instance.Initialize();
        RefreshUI();
    }
}
