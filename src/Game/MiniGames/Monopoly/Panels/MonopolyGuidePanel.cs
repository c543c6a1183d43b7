/*
 * Shows the rules as pages stacked on one another, with one active at a time. OnShow and OnNext
 * set m_index, and Refresh applies it to the pages and the Next button.
 */
namespace LanternLane.MiniGames;

/// <summary>How the board game is played, a page at a time.</summary>
public sealed class MonopolyGuidePanel : BaseUI
{
    /// <summary>
    /// Each entry becomes a page in this order; the page count is taken from here, so adding a pair
    /// is enough.
    /// </summary>
    static readonly (string Art, int Text)[] Pages =
        [("dice-face-5", 740050), ("monopoly-cell-portal", 740051), ("monopoly-cell-shop", 740052), ("monopoly-icon-workshop", 740053)];

    Node[] m_steps = [];
    int m_index;
    Node nextButton = null!;

    protected override Node Build()
    {
        m_steps = [.. Pages.Select(page => Kit.Column(Kit.Row(Kit.Icon(page.Art, 220)), Kit.Text(page.Text, Lettering.Body)).Gap(24))];
        return Kit.Window(title: MonopolyText.GuideTitle, onClose: Hide,
            Kit.Stack(m_steps).AtLeast(height: 420),
            Kit.Row(Kit.Button(MonopolyText.Next, OnNext, Tone.Blue).Named("Next").As(out nextButton), Kit.Button(DialogText.Ok, Hide)).Gap(30));
    }

    protected override void OnShow(object? arg)
    {
        // A caller may open a given page by its index, 0 to 3; it is not clamped here. Anything
        // but an int opens the first page.
        m_index = arg is int index ? index : 0;
        Refresh();
    }

    public void OnNext()
    {
        m_index = Math.Min(m_index + 1, m_steps.Length - 1);
        Refresh();
    }

    void Refresh()
    {
        for (int i = 0; i < m_steps.Length; i++) m_steps[i].Active = i == m_index;
        // Hidden on the last page, index 3 of four, where only closing is left.
        nextButton.Active = m_index < m_steps.Length - 1;
    }
}
