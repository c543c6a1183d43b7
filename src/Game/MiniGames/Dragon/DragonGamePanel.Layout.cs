/*
 * Lays out the dragon game's screen as one node tree: the river picture, a bar with clock, value
 * and score, the drag hint and three overlay windows. Build hands the labels, icons and views that
 * change during play to fields through out parameters, and the panel's handlers fill and show them
 * by those fields. The overlays are not hidden here; OnShow switches them off before a game
 * begins.
 */
namespace LanternLane.MiniGames;

partial class DragonGamePanel
{
    /// <summary>
    /// These fields are null until Build has run; the null! only quiets the compiler, so nothing
    /// may use them earlier.
    /// </summary>
    CameraView rawImage = null!;
    Label timeText = null!, confirmText = null!, rebornText = null!, endText = null!, valueText = null!, scoreText = null!;
    Image confirmIconImage = null!, rebornIconImage = null!;
    PriceTag rebornCostText = null!;
    Node confirmView = null!, rebornView = null!, rebornNode = null!, endView = null!, TimeEndGameOverTitle = null!, eatenTitle = null!;
    Node hint = null!;

    /// <summary>
    /// The DragArea sits on the river node, so drags on the picture steer. The leave window closes
    /// through OnResume, which also lifts the pause. The two end windows get no close action, and
    /// their Collect buttons share OnGameEnd with Leave.
    /// </summary>
    protected override Node Build() =>
        new Node("DragonGame").Cover().With(
            new Node("River").Cover().With(rawImage = new CameraView()).With(new Opaque()).Solid().With(new DragArea(this)),
            Kit.Row(
                    Kit.Pill(Kit.Icon("snake-clock", 56), Kit.Text(out timeText, Lettering.Banner)).Named("Clock"),
                    Kit.Pill(Kit.Icon("dragon-icon", 56), Kit.Text(out valueText, Lettering.Banner)).Named("Value"),
                    Kit.Space(),
                    Kit.Pill(Kit.Icon("dragon-coin", 56), Kit.Text(out scoreText, Lettering.Banner)).Named("Score"),
                    Kit.CloseButton(OnExit))
                .Pad(24).Gap(16).Margin(top: 150).Along(Anchor.Top),
            Kit.Pill(Kit.Icon("dragon-hand", 56), Kit.Text(DragonYearTexts.DragHint, Lettering.Outlined)).Gap(12).Named("Hint").As(out hint)
                .At(Anchor.Bottom, 0, 360),
            Kit.Overlay(Kit.Window(DragonYearTexts.LeaveTitle, OnResume,
                    Kit.Icon(out confirmIconImage, 180),
                    Pays(out confirmText),
                    Kit.Row(Kit.Button(DragonYearTexts.Resume, OnResume, Tone.Blue).Named("Resume"),
                        Kit.Button(DragonYearTexts.Leave, OnGameEnd, Tone.Red).Named("Leave")).Gap(20)))
                .Named("ConfirmView").As(out confirmView),
            Kit.Overlay(Kit.Window(DragonYearTexts.GameOver, null,
                    Kit.Text(DragonYearTexts.TimeUp, Lettering.Heading).Named("TimeUp").As(out TimeEndGameOverTitle),
                    Kit.Text(DragonYearTexts.Eaten, Lettering.Heading).Named("EatenTitle").As(out eatenTitle),
                    Kit.Icon(out rebornIconImage, 180),
                    Pays(out rebornText),
                    Kit.Column(Kit.Text(DragonYearTexts.OneReborn, Lettering.Note),
                            Kit.Row(Kit.PriceButton(out rebornCostText, OnReborn, DragonYearTexts.Reborn, Tone.Blue).Named("Reborn")))
                        .Gap(8).As(out rebornNode),
                    Kit.Row(Kit.Button(DragonYearTexts.Collect, OnGameEnd).Named("Collect"))))
                .Named("RebornView").As(out rebornView),
            Kit.Overlay(Kit.Window(DragonYearTexts.FullWin, null,
                    Kit.Stack(Kit.Sunburst(420), Kit.Icon("dragon-king", 220).On(Anchor.Center)).Size(420, 300),
                    Pays(out endText),
                    Kit.Row(Kit.Button(DragonYearTexts.Collect, OnGameEnd).Named("Collect"))))
                .Named("EndView").As(out endView));

    /// <summary>
    /// Each call makes its own label, so the three windows keep separate amounts, written before
    /// each window is shown.
    /// </summary>
    static Node Pays(out Label amount) =>
        Kit.Row(Kit.Text(DragonYearTexts.GamePays, Lettering.Body.OneLine), Kit.Icon("dragon-coin", 52), Kit.Text(out amount, Lettering.Heading.OneLine))
            .Gap(10).Justify(Align.Center);
}
