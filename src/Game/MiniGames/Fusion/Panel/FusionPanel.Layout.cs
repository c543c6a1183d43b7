/*
 * Builds the fusion screen's node tree from top to bottom: planters on a shelf, the board, the
 * info strip, then the row of buttons. While building, it hands the parts that change later to
 * fields through As and out parameters. The panel's other methods use those fields without null
 * checks, so they rely on Build having run.
 */
namespace LanternLane.MiniGames;

partial class FusionPanel
{
    FusionBoardView board = null!;
    FusionInfoPanel infoPanel = null!;
    FusionPocketPanel pocketPanel = null!;
    Slot stockSlot = null!;
    Node flyLayer = null!, foodButton = null!, potButton = null!, stockButton = null!;
    /// <summary>
    /// When paying is possible, UpdateChainButton shows exactly one of the first two: goldenFinger
    /// without the green card but with the gold finger, superChainBtn in the other cases.
    /// </summary>
    Node superChainBtn = null!, goldenFinger = null!, trialButton = null!;

    /// <summary>
    /// Info strip and pocket share one stack, with the pocket covering the strip, so the pocket has
    /// to be hidden before a message in the strip can be seen.
    /// </summary>
    protected override Node Build() =>
        Kit.FullScreen(title: 630000, onClose: Hide,
            Kit.Row([
                Kit.Surface("fusion-shelf").Height(34).Along(Anchor.Bottom, -22).Margin(left: 16, right: 16),
                .. FusionSettings.Current.ElementIds.Select(FusionElementItem.Build)]).Gap(14).Margin(top: -14, bottom: 18),
            Kit.Row(FusionBoardView.Build().As(out board)),
            Kit.Stack(FusionInfoPanel.Build().Fill().As(out infoPanel), FusionPocketPanel.Build().Cover().As(out pocketPanel))
                .Height(176).Margin(left: 16, right: 16),
            Kit.Row(
                PocketButton("Ui/Icon/Item/Element1.png", 630021, FusionPocketPanel.FoodView).Named("Elements").As(out foodButton),
                PocketButton("Ui/Icon/Item/SpicyBottle.png", 630022, FusionPocketPanel.PotView).Named("Bottles").As(out potButton),
                Kit.Space(),
                Kit.Slot(out stockSlot, 116).With(Kit.Text(630023, Lettering.Caption.OneLine).On(Anchor.Bottom, 0, -10))
                    .OnTap(OnPutStockItem).Named("Stock").As(out stockButton),
                Kit.Space(),
                Kit.RoundButton("icon-gift", 630027, () => UIManager.Instance.Show<FusionTryConfirmPanel>(), Tone.Plum).As(out trialButton),
                Kit.RoundButton("icon-merge-all", 630024, OnGoldenFinger, Tone.Green).As(out goldenFinger),
                Kit.RoundButton("icon-super-merge", 630025, OnSuperChain, Tone.Green).Named("Super").As(out superChainBtn))
                .Gap(44).Height(126).Pad(40, 0),
            Kit.IconButton("sign-help", OnHelp, 92).On(Anchor.TopLeft, 72, -236).Named(UIManager.HelpName),
            new Node().On(Anchor.Center).As(out flyLayer))
        .Gap(14).With(new CameraJammer());

    /// <summary>
    /// The lambda reads pocketPanel when clicked, not when the button is made.
    /// </summary>
    Node PocketButton(string icon, int caption, int view) => Kit.RoundButton(icon, caption, () => pocketPanel.OnShowPanel(view), Tone.Gold);
}
