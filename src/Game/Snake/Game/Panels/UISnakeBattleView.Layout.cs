/*
 * Builds the node tree of the match screen and hands its changing parts, through out parameters,
 * to the fields the rest of the class updates. Those fields stay null until Build has run. The
 * ranking rows are not made here: only the column that receives them is.
 */
namespace Coiler.Game;

partial class UISnakeBattleView
{
    CameraView mapImage = null!;
    Label txtTimeInfo = null!, addScoreText = null!;
    UISnakeJumpNumText m_DiamText = null!;
    Node m_DiamImage = null!, m_RankRoot = null!, addScore = null!, exitHint = null!, exitArrow = null!, controls = null!;
    /// <summary>
    /// Two separate nodes, since PointAtExit sets the arrow 82 pixels from the marker toward the
    /// gate and turns only the arrow, leaving the gate's picture upright.
    /// </summary>
    Node exitMarker = null!, exitMarkerArrow = null!;
    CoilerDieTipPanel m_DieTipPanel = null!;
    /// <summary>
    /// Sits beside m_RankRoot and not in m_rows, so OnHide, which destroys the listed rows, leaves
    /// it usable for the next show.
    /// </summary>
    readonly UICoilerRankItem m_OwnRow = new();

    /// <summary>The picture of the fair's coin, which the food pays in.</summary>
    internal static string CoinIcon => ConfigMgr.Instance.GetConfig<ItemConfig>(SnakeLogicControl.SnakeCointID)?.res ?? "snake-coin";

    protected override Node Build()
    {
        Label coins;
        var page = new Node("Battle").Cover().With(new CameraJammer()).With(
            new Node("Arena").Cover().With(mapImage = new CameraView()).With(new Opaque()),
            Kit.Row(
                    Kit.Pill(Kit.Icon("snake-clock", 56), Kit.Text(out txtTimeInfo, Lettering.Banner)).Named("Clock"),
                    Kit.Space(),
                    Kit.Pill(Kit.Icon(CoinIcon, 56).As(out m_DiamImage), Kit.Text(out coins, Lettering.Banner)).Named("Coins"))
                .Pad(24).Gap(16).Margin(top: 150).Along(Anchor.Top),
            Kit.Well(Kit.Column(Kit.Text(SnakeTexts.Ranking, Lettering.Outlined), m_OwnRow.Build(), Kit.Column().Gap(4).As(out m_RankRoot)).Gap(4))
                .Width(300).At(Anchor.TopLeft, 24, -290).Named("Ranking"),
            Kit.Pill(Kit.Icon("snake-arrow", 48).As(out exitArrow), Kit.Text(SnakeTexts.ExitHint, Lettering.Outlined)).Gap(12)
                .Named("ExitHint").As(out exitHint).At(Anchor.Bottom, 0, 420),
            new Node("ExitMarker").With(Kit.Pill(Kit.Icon("snake-exit", 84))).As(out exitMarker),
            new Node("ExitMarkerArrow").With(Kit.Icon("snake-arrow", 60)).As(out exitMarkerArrow),
            new Node("AddScore").With(Kit.Text(out addScoreText, Lettering.Banner with { Color = Palette.Butter })).As(out addScore),
            new Node("Controls").Cover().As(out controls),
            CoilerDieTipPanel.Build(out m_DieTipPanel));
        // The counter lives on the label's own node, so that node's active state decides between
        // running up and showing the number at once.
        m_DiamText = coins.Node.Add(new UISnakeJumpNumText(coins));
        return page;
    }
}
