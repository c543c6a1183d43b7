namespace LanternLane.Home;

/// <summary>The head of the VIP page: the way to the next stage.</summary>
public sealed class GamePassPanel(Image icon, ProgressBar slider) : Component
{
    public static Node Build() =>
        Kit.Inset(Kit.Row(
            Kit.Column(Kit.Text(650070, Lettering.Small.Left), Kit.Progress(out var slider, Tone.Gold)).Gap(14).Grow(),
            Kit.Icon(out var icon, 150))).With(new GamePassPanel(icon, slider));

    /// <summary>The badge is the stage reached, grey before the first; the bar leads to the next one.</summary>
    public void RefreshUI()
    {
        var vip = StageVipManager.Instance;
        slider.Show(vip.Point, vip.GetNextStageConfig().Point);
        icon.Show(LocalizationManager.GetString(vip.stageConfigs[Math.Max(vip.stageIdx, 0)].Icon));
        icon.Node.Grey = vip.stageIdx < 0;
    }

    protected override void OnAwake() => this.Listen(MsgType.VipPointChange, RefreshUI);

    protected override void OnEnable()
    {
        // The shop can be opened before the restaurant is.
        StageVipManager.Instance.Initialize();
        RefreshUI();
    }
}
