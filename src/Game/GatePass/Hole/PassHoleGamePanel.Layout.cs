/*
 * Builds the page of the prize board and keeps the nodes that the panel's other half updates
 * later. The holes, the coin count and the redraw price are filled when the panel shows, while the
 * record window lies hidden on top until its button is tapped.
 */
namespace LanternLane.Pass;

partial class PassHoleGamePanelBase
{
    Node[] holes = null!;
    Node board = null!, recordTrans = null!, recordNode = null!, emptyText = null!;
    Label coinText = null!, remainingText = null!;
    PriceTag refreshPrice = null!;
    ListView recordList = null!;

    protected override Node Build()
    {
        // Array position equals hole index, which RefreshHoles and the tap handler both rely on.
        holes = [.. Enumerable.Range(0, HoleNum).Select(Hole)];
        return Kit.Page(PassText.Holes, Hide,
            Kit.Picture(theme.Banner).Size(940, 250),
            Kit.Row(
                Kit.Pill(Kit.Icon("Ui/Icon/Item/HoleCoin.png", 56), Kit.Text(out coinText, Lettering.Light.OneLine)).Named("Coins"),
                Kit.Space(),
                Kit.Text(LocalizationManager.GetString(PassText.CostEach, Cost), Lettering.Note.OneLine),
                Kit.IconButton("icon-notice", OnTipBtnClick, 72).Named("Rules")).Gap(16),
            Kit.Well(Kit.Grid(3, holes).Gap(24).Justify(Align.Center)).As(out board).Named("Board"),
            Kit.Row(
                Kit.SmallButton(PassText.Record, OnRecoredBtnClick, Tone.Blue).Named("Record"),
                Kit.SmallButton(PassText.ThisBoard, OnCurrentPreviewBtnClick, Tone.Gold).Named("Board"),
                Kit.SmallButton(PassText.Prizes, OnPreviewBtnClick, Tone.Gold).Named("Pool")).Gap(16).Justify(Align.Center),
            Kit.Row(
                Kit.Text(out remainingText, Lettering.Note.OneLine).Grow(),
                Kit.PriceButton(out refreshPrice, OnRefreshBtnClick, PassText.Redraw, theme.Accent).Named("Redraw")).Gap(20),
            Kit.Overlay(Kit.Window(PassText.Record, () => recordTrans.Active = false,
                Kit.Text(PassText.Empty, Lettering.Note).As(out emptyText),
                Kit.List(out recordList, () => Kit.Text("", Lettering.Body.Left).Height(RecordRowHeight)).Height(RecordHeight(RecordRows))
                    .As(out recordNode))).Hidden().As(out recordTrans));
    }

    // The record is as high as its lines, up to eight; more scroll.
    const int RecordRows = 8;
    /// <summary>
    /// RecordRowHeight serves both the list's rows and the height sum, so the two stay in step.
    /// </summary>
    const float RecordRowHeight = 56, ListPadding = 52;

    /// <summary>
    /// Gaps lie only between rows, hence rows - 1. Eight rows take 52 + 448 = 500 plus seven
    /// spacings.
    /// </summary>
    static float RecordHeight(int rows) => ListPadding + rows * RecordRowHeight + (rows - 1) * Kit.Spacing;

    /// <summary>
    /// The broken picture lies over the whole one and starts hidden; the panel finds it by the name
    /// "broke", so that name must not change alone.
    /// </summary>
    Node Hole(int index) =>
        Kit.Stack(
            Kit.Icon("pass-hole", 220),
            Kit.Icon("pass-hole-broken", 220).Named("broke").Hidden()).Size(220).Named($"Hole{index}").OnTap(() => OnHoleBtnClick(index));
}
