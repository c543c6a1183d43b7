/*
 * Lays out the tip window with an empty title, whose label is caught by Titled so that OnShow can
 * write it. OnShow also hides Cancel and the checkbox row when the tip only informs.
 */
namespace LanternLane.Pass;

partial class PassTipPanelBase
{
    Label titleText = null!, contentText = null!;
    Node cancel = null!, checkRow = null!;
    Toggle checkTip = null!;

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Text(out contentText, Lettering.Body).AtLeast(height: 160),
            Kit.Checkbox(out checkTip, PassText.DontRemind).As(out checkRow),
            Kit.Row(
                Kit.Button(DialogText.Cancel, Hide, Tone.Gold).As(out cancel),
                Kit.Button(DialogText.Ok, OnBtnClick, theme.Accent).Named("Ok")).Gap(24).Justify(Align.Center))
        .Titled(out titleText);
}
