/*
 * Lays out the run's screen: counters and mini-map, the board with the die and the reward tip, the
 * row of buttons, then the chosen-throw window and the event and map-tip panels. Build fills the
 * fields through out and As, so the rest of the class can use them only after it has run.
 */
namespace LanternLane.MiniGames;

partial class MonopolyPanel
{
    MonopolyBoardView board = null!;
    MonopolyDice dice = null!;
    MonopolyMiniMapView miniMapView = null!;
    MonopolyEventPanel eventPanel = null!;
    MonopolyMapTipsPanel mapTipsPanel = null!;
    Label stepText = null!, keyText = null!, diceNumText = null!, tipText = null!;
    Node diceCustomBtn = null!, diceCustomPanel = null!, tipNode = null!, diceButton = null!;
    Slot tipSlot = null!;

    /// <summary>
    /// The tip starts hidden until ShowTips reveals it, while the chosen-throw window and the two
    /// panels at the end are hidden by OnShow. Range(1, 6) gives the faces 1 to 6.
    /// </summary>
    protected override Node Build() =>
        Kit.FullScreen(title: MonopolyText.HomeTitle, onClose: OnExit,
            Kit.Row(
                Kit.Pill(Kit.Icon("monopoly-icon-throws", 56), Kit.Text(out stepText, Lettering.Light.OneLine)).Named("Throws"),
                Kit.Pill(Kit.Icon("monopoly-icon-key", 56), Kit.Text(out keyText, Lettering.Light.OneLine)).Named("Keys"),
                Kit.Space(),
                MonopolyMiniMapView.Build().As(out miniMapView)).Gap(16).Height(200).Pad(8, 0),
            Kit.Stack(
                MonopolyBoardView.Build().As(out board),
                MonopolyDice.Build().On(Anchor.Center).As(out dice),
                Kit.Pill(Kit.Slot(out tipSlot, 96), Kit.Text(out tipText, Lettering.Light.OneLine))
                    .On(Anchor.Top, 0, -90).Hidden().As(out tipNode)).Fill(),
            Kit.Row(
                Kit.RoundButton("monopoly-icon-bag", MonopolyText.Bag, OnBagPanel, Tone.Gold).Named("Bag"),
                Kit.Space(),
                Kit.Button(OnDice, Tone.Red, Kit.Row(Kit.Icon("dice-face-5", 72), Kit.Text(MonopolyText.Throw, Lettering.Banner.OneLine)).Gap(12))
                    .Named("Dice").As(out diceButton),
                Kit.Space(),
                Kit.RoundButton("monopoly-icon-custom", MonopolyText.ChosenThrow, ShowDiceCustomPanel, Tone.Plum)
                    .With(Kit.Pill(Kit.Text(out diceNumText, Lettering.Light.OneLine)).On(Anchor.TopRight, -10, -10))
                    .Named("Custom").As(out diceCustomBtn)).Height(170).Pad(40, 0),
            Kit.Overlay(Kit.Window(MonopolyText.ChosenThrow, HideDiceCustomPanel,
                Kit.Row(Enumerable.Range(1, 6).Select(Face)).Gap(14))).As(out diceCustomPanel),
            MonopolyEventPanel.Build().As(out eventPanel),
            MonopolyMapTipsPanel.Build().As(out mapTipsPanel))
        .Gap(10);

    /// <summary>
    /// The number is both the icon's suffix and the throw's argument: 3 shows dice-face-3 and calls
    /// OnCustomDice(3). As a parameter, point is captured separately for each button.
    /// </summary>
    Node Face(int point) => Kit.IconButton($"dice-face-{point}", () => OnCustomDice(point), 120).Named($"Face{point}");
}
