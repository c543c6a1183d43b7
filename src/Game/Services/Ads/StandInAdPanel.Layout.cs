/*
 * Builds the card's window and hands its picture, texts, bar and button back through out
 * parameters, for OnShow and CountDown to fill. The countdown bar and the collect button share the
 * last row, where CountDown shows one at a time.
 */
namespace LanternLane.Services;

partial class StandInAdPanel
{
    Image dish = null!;
    Label titleText = null!, dishName = null!, blurb = null!;
    ProgressBar countdown = null!;
    Node collect = null!;

    protected override Node Build() =>
        Kit.Window(TodaysSpecialText, Hide,
            EntryCard.Stage(Kit.Row(Kit.Icon(out dish, 400)), Kit.Text(out dishName, Lettering.Title)),
            Kit.Text(out blurb).AtLeast(height: 84),
            Kit.Inset(Kit.Row(Kit.Icon("icon-video", 72), Kit.Text(645001, Lettering.Note.Left).Grow())),
            Kit.Row(Kit.Progress(out countdown, Tone.Plum).Grow(), Kit.Button(CollectText, Hide).As(out collect)).Height(112)).Solid()
            .Titled(out titleText);
}
