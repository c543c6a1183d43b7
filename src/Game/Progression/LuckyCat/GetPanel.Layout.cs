namespace LanternLane.Progression;

partial class GetPanel
{
    Label heading = null!;
    Node lines = null!, glow = null!, getTrans = null!, previewTrans = null!;

    /// <summary>Footed: one level's gift after another, of one reward or two rows, keeps its Get where the last one had it.</summary>
    protected override Node Build() =>
        Kit.Window(title: 631113, onClose: Hide,
            Kit.Stack(Kit.Sunburst(440).As(out glow), Kit.Icon("icon-gift", 220)),
            Kit.Text(out heading, Lettering.Heading),
            Kit.Inset(Kit.Grid(3).Gap(0).As(out lines)).Pad(new Insets(10, 28, 10, 4)),
            Kit.Column(
                Kit.Text(631116, Lettering.Note),
                Kit.Row(Kit.Button(631118, GoTo<FusionPanel>, Tone.Blue), Kit.Button(631117, GoTo<DevelopmentPanel>, Tone.Gold)))
                .As(out previewTrans),
            Kit.Row(Kit.AdButton(631119, OnAdGet).Named("Ad"), Kit.Button(631106, OnGet).Named("Get")).As(out getTrans)).Footed();
}
