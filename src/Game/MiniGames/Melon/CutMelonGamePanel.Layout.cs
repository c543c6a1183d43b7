/*
 * Builds the melon game's screen as one node tree and keeps handles to the nodes that the game
 * logic later moves, tints, fills and switches. Build runs first and fills those fields through
 * out parameters and As, so the logic may touch them only afterwards. The tree wires taps to the
 * start, cut, back and ticket handlers, while OnShow and ResetView set the starting state.
 */
namespace LanternLane.MiniGames;

partial class CutMelonGamePanel
{
    const int TitleText = 789100, StartText = 789101, CutText = 789102, HintText = 789103, ReadyText = 789104, LockedText = 789105;

    /// <summary>The bar's inner width and height, where the marker runs and the stretches lie.</summary>
    public const float BarWidth = 860, BarHeight = 64;

    Node m_StartBtn = null!, m_CheckBtn = null!, m_BackBtn = null!, m_CutMark = null!, m_Bar = null!, m_MarkerRoot = null!;
    Node m_Cursor = null!, m_TicketSlot = null!, m_LockNote = null!, m_Melon = null!;
    /// <summary>
    /// Has no picture of its own after Build; OnShow gives it one, and the round then drives its
    /// fill and tint.
    /// </summary>
    Image m_Fill = null!;
    Label m_TicketText = null!, m_CoinText = null!, m_HintText = null!;
    Puppet m_Role = null!;
    UIMiniGameGetTickPanel m_TicketWindow = null!;

    protected override Node Build()
    {
        var festival = ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(MelonActivityIndex)!;
        // Made before the tree, because Kit.Figure below needs the puppet.
        m_Role = new Puppet(RoleLook, Idle);
        var node = Kit.Stack(
                Kit.FullScreen(TitleText, OnBack,
                    Kit.Row(
                        Kit.Counter(Icon(festival.TicketItemId), out m_TicketText, OpenTickets).Width(280).Named("Tickets"),
                        Kit.Counter(Icon(festival.CoinItemId), out m_CoinText, null).Width(280).Named("Coins")).Gap(24).Justify(Align.Center),
                    Kit.Stack(
                        Kit.Picture("melon-stall").Size(910, 820).On(Anchor.Center),
                        Kit.Figure(m_Role, 2.37f).On(Anchor.Bottom, -210, 228).Named("Role"),
                        Kit.Picture("melon-whole").Size(382, 273).On(Anchor.Bottom, 155, 173).As(out m_Melon).Named("Melon"),
                        Kit.Icon("melon-slash", 382).On(Anchor.Bottom, 155, 209).As(out m_CutMark).Hidden().Named("CutMark"))
                        .Size(910, 820).Named("Stall"),
                    // Below the stall, so that it never hides the stall's sign.
                    Kit.Row(Kit.Pill(Kit.Text(out m_HintText, Lettering.Light.OneLine)).Pad(24, 6).Named("Hint")).Justify(Align.Center),
                    Bar(),
                    Kit.Stack(
                        Kit.Button(StartText, OnStartButtonClick).Named("Start").As(out m_StartBtn),
                        Kit.Stack(Kit.Icon("melon-cut-button", 230), Kit.Text(CutText, Lettering.Banner.OneLine).On(Anchor.Bottom, 0, 18))
                            .Size(230).OnTap(OnCheckButtonClick).Named("Cut").As(out m_CheckBtn).Hidden()).Height(240),
                    Kit.Text(LockedText, Lettering.Warning.OneLine).As(out m_LockNote).Hidden()),
                Kit.Stack(UIMiniGameGetTickPanel.Build(out m_TicketWindow)).Cover().Named("TicketSlot").As(out m_TicketSlot))
            .Fill();
        // Looked up by name because no node built here is called Close; the logic turns it off
        // while a round is busy.
        m_BackBtn = node.Find("Close")!;
        return node;
    }

    /// <summary>
    /// Stretches go under their own Markers node, so clearing them leaves the fill and cursor
    /// alone. The inner box must stay BarWidth wide, as times are scaled by it: in a 10 second
    /// round, a stretch from 2 to 3 seconds starts at 172 and is 86 wide.
    /// </summary>
    Node Bar() =>
        Kit.Stack(
                Kit.Picture("melon-bar-track").Size(BarWidth + 40, BarHeight + 40).On(Anchor.Center),
                Kit.Stack(
                        Kit.Picture(out m_Fill).Cover(),
                        Kit.Stack().Cover().Named("Markers").As(out m_MarkerRoot),
                        Kit.Icon("melon-cursor", 110).On(Anchor.Left, 0, 26).As(out m_Cursor).Named("Cursor"))
                    .Size(BarWidth, BarHeight).On(Anchor.Center).As(out m_Bar).Named("Bar"))
            .Size(BarWidth + 40, BarHeight + 120);

    static string Icon(int itemId) => ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res ?? "";
}
