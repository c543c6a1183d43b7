/*
 * Builds the window that offers tickets in three ways: free, by ad and for diamonds. Build creates
 * the component and hands it to the caller along with its node, while Layout makes one row for
 * each way through Way and keeps the buttons, limit marks and labels in fields.
 */
namespace LanternLane.MiniGames;

partial class UIMiniGameGetTickPanel
{
    const int TitleText = 784001, FreeRowText = 784002, AdRowText = 784003, DiamondRowText = 784004, FreeText = 784005;
    const int WatchText = 784006, NoneLeftText = 784007, BuyText = 784008;

    Node m_FreeGetBtn = null!, m_ADGetBtn = null!, m_DiamBtn = null!, m_FreeLimtObj = null!, m_ADLimtObj = null!, m_DiamLimtObj = null!;
    PriceTag m_DiamCostTxt = null!;
    /// <summary>
    /// Null until the end of Layout, which copies them from its locals once the rows exist.
    /// </summary>
    Label? m_ADGetRemainText, m_DiamGetRemainText;
    Image m_TicketIcon = null!;

    /// <summary>The window over a dimmer, closed at first; put it last in the home panel's stack.</summary>
    public static Node Build(out UIMiniGameGetTickPanel panel)
    {
        panel = new UIMiniGameGetTickPanel();
        return panel.Layout();
    }

    Node Layout()
    {
        Label adLeft = null!, diamondLeft = null!;
        var node = Kit.Overlay(Kit.Window(TitleText, () => SetState(false),
                Kit.Stack(Kit.Sunburst(320), Kit.Icon(out m_TicketIcon, 180).On(Anchor.Center)).Height(230),
                Way(FreeRowText, null,
                    Kit.Button(FreeText, FreeGetTick).Named("Free").As(out m_FreeGetBtn), out m_FreeLimtObj),
                Way(AdRowText, Kit.Text(out adLeft, Lettering.Note.OneLine),
                    Kit.AdButton(WatchText, ADGetTicket).Named("Ad").As(out m_ADGetBtn), out m_ADLimtObj),
                Way(DiamondRowText, Kit.Text(out diamondLeft, Lettering.Note.OneLine),
                    Kit.PriceButton(out m_DiamCostTxt, DiamGetTick, BuyText, Tone.Gold).Named("Diamonds").As(out m_DiamBtn), out m_DiamLimtObj))
            .Width(900).Named("GetTick"));
        (m_ADGetRemainText, m_DiamGetRemainText) = (adLeft, diamondLeft);
        // The component is attached only after its widget fields are filled.
        return node.With(this).Hidden();
    }

    /// <summary>
    /// The button and the limit mark are neighbours in the row, so either can be shown in the
    /// other's place; the mark starts hidden. The free way passes null for detail.
    /// </summary>
    static Node Way(int title, Node? detail, Node button, out Node limit) =>
        Kit.Inset(Kit.Row(
            Kit.Column(Kit.Text(title, Lettering.Heading.Left), detail).Gap(6).Grow(),
            button,
            Kit.Done(NoneLeftText).As(out limit).Hidden()).Gap(20)).Height(170);
}
