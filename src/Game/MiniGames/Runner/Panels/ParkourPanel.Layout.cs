/*
 * Lays the camera's picture over the whole screen and stacks counters, hearts and hint on it. The
 * picture node takes the drags and passes their start and end points to OnBeginDrag and OnEndDrag,
 * while Refresh keeps the labels and hearts current.
 */
namespace LanternLane.MiniGames;

partial class ParkourPanel
{
    CameraView mapImage = null!;
    Label timeText = null!, scoreText = null!, skinScoreText = null!;
    /// <summary>
    /// Filled by Refresh as the player's health calls for it, never shortened; surplus hearts are
    /// hidden, so index and heart stay matched.
    /// </summary>
    readonly List<Image> hearts = [];
    Node heartRow = null!;

    protected override Node Build() => Kit.Stack(
            new Node("Run").With(out mapImage, new CameraView()).With(new Opaque()).Cover().With(new DragListener
            {
                Started = touch => OnBeginDrag(touch.Start),
                Ended = touch => OnEndDrag(touch.Position),
            }),
            Kit.Row(
                    Kit.Pill(Kit.Icon("runner-clock", 56), Kit.Text(out timeText, Lettering.Banner)).Named("Time"),
                    Kit.Pill(Kit.Icon("runner-cup-score", 56), Kit.Text(out scoreText, Lettering.Banner)).Named("Score"),
                    Kit.Pill(Kit.Icon("runner-jersey-score", 56), Kit.Text(out skinScoreText, Lettering.Banner)).Named("SkinScore"),
                    Kit.Space(),
                    Kit.CloseButton(OnExit))
                .Pad(24).Gap(16).Margin(top: 150).Along(Anchor.Top),
            Kit.Pill().As(out heartRow).Named("Hearts").At(Anchor.Top, 0, -300),
            Kit.Pill(Kit.Icon("runner-swipe", 56), Kit.Text(ParkourText.Hint, Lettering.Outlined)).Gap(12).Named("Hint").At(Anchor.Bottom, 0, 160))
        .Fill().With(new CameraJammer());
}
