/*
 * Lays out the end window, where the reward row and the note that nothing was won share one inset
 * and OnShow activates one of the two.
 */
namespace LanternLane.MiniGames;

partial class UIMiniGameEndPanel
{
    const int TitleText = 784010, EarnedText = 784011, NothingText = 784012, ConfirmText = 784013, OkText = 784014;

    /// <summary>
    /// Set by Build and used by OnShow, which finds the button's label below m_Confirm to switch
    /// its text.
    /// </summary>
    Node ItemRoot = null!, m_GetNothing = null!, m_Confirm = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, null,
                Kit.Stack(Kit.Sunburst(380), Kit.Icon("minigame-trophy", 220).On(Anchor.Center)).Height(260),
                Kit.Section(EarnedText),
                Kit.Inset(
                    Kit.Row().Gap(30).Justify(Align.Center).As(out ItemRoot).Named("Rewards"),
                    Kit.Text(NothingText, Lettering.Note).As(out m_GetNothing).Named("Nothing").Hidden()).AtLeast(height: 280),
                Kit.Row(Kit.Button(ConfirmText, OnConfirm).Named("Confirm").As(out m_Confirm)))
            .Width(860);
}
