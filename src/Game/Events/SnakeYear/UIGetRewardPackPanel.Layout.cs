/*
 * Builds the pack window: the item with its name and amount range, then two blocks of which one
 * shows at a time. m_BtnRoot holds the three ways to claim and m_TimeRoot the resting note with
 * its countdown, and SetButtonSVisible in the other half of the class swaps them.
 */
namespace LanternLane.Events;

partial class UIGetRewardPackPanel
{
    Node m_BtnRoot = null!, m_TimeRoot = null!;
    Image m_ItemIcon = null!;
    Label m_ItemName = null!, m_ItemCount = null!;
    PriceTag m_CostDiamCount = null!;
    UICountDownItem m_countDownItem = null!;

    protected override Node Build()
    {
        // The component has to exist before the next line, which writes the new label straight
        // into its countdownText field.
        m_countDownItem = new UICountDownItem();
        var time = Kit.Countdown(out m_countDownItem.countdownText).With(m_countDownItem).Named("Countdown");
        return Kit.Window(SnakeYearText.PackTitle, Hide,
            Kit.Stack(Kit.Sunburst(340), Kit.Icon(out m_ItemIcon, 200).On(Anchor.Center)).Height(280),
            Kit.Text(out m_ItemName, Lettering.Heading),
            Kit.Text(out m_ItemCount, Lettering.Large.OneLine),
            Kit.Column(
                Kit.Row(
                    Kit.AdButton(SnakeYearText.DoubleAd, OnGetAD).Named("Ad"),
                    Kit.PriceButton(out m_CostDiamCount, OnDiamGet, SnakeYearText.DoubleDiamonds, Tone.Gold).Named("Diamonds")).Gap(20),
                Kit.Row(Kit.Button(SnakeYearText.Claim, OnDirectGet).Named("Claim"))).Gap(16).As(out m_BtnRoot),
            Kit.Column(
                Kit.Text(SnakeYearText.RestingText, Lettering.Note),
                time).Gap(10).Cross(Align.Center).As(out m_TimeRoot));
    }
}
