/*
 * Builds the loading panel's node tree and fills the fields that the rest of the class reads and
 * switches. Tip opens netNode and ShowTip opens closeTip; the confirm buttons of both end in
 * OnConnectNet, which hides the two windows and completes the pending answer.
 */
namespace LanternLane.Network;

partial class LoadingPanel
{
    Label stepInfo = null!, versionText = null!, tipInfo = null!, tipBtnInfo = null!;
    Node netNode = null!, tipBtn = null!, skipBtn = null!, closeTip = null!, ShowLoading = null!, tipTrans = null!;
    ProgressBar slider = null!;

    public static LoadingPanel Create()
    {
        var panel = new LoadingPanel();
        // Build assigns the fields before the component joins the tree, so OnAwake and OnStart
        // find them set.
        return panel.Build().Add(panel);
    }

    /// <summary>
    /// The circle and both windows start hidden. The tip button starts without text because Tip
    /// sets it on each call.
    /// </summary>
    Node Build() =>
        Kit.Stack(
            Kit.Text(out stepInfo, Lettering.Outlined).Along(Anchor.Bottom, 130),
            Kit.Progress(out slider, Tone.Gold).Width(760).At(Anchor.Bottom, 0, 70),
            Kit.Text(out versionText, Lettering.Caption).At(Anchor.BottomRight, -24, 16),
            Kit.Column(Kit.Text(535030, Lettering.Caption), Kit.Row(OpenICPurl.Build()))
                .Gap(4).Pad(40, 0).Along(Anchor.Top, -16).As(out tipTrans),
            Kit.Icon("Ui/Title/Circle.png", 64).With(new Spin(-300)).At(Anchor.Bottom, 430, 62).Hidden().As(out ShowLoading),
            Kit.Window(535031, null,
                Kit.Text(out tipInfo).AtLeast(height: 140),
                Kit.Row(
                    Kit.Button("", OnConnectNet).As(out tipBtn).As(out tipBtnInfo),
                    Kit.Button(535032, OnSkip).As(out skipBtn))).Hidden().As(out netNode),
            Kit.Window(535031, null, Kit.Text(535033), Kit.Row(Kit.Button(LoginText.Ok, OnConnectNet))).Hidden().As(out closeTip))
        .Cover().Named(nameof(LoadingPanel));
}
