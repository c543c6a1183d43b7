/*
 * Lays out one ranking row and colours it by whose it is. Build must run before SetIsSelf, because
 * it creates the labels that SetIsSelf recolours. The label fields are public, so the row's owner
 * writes the place, name and score directly.
 */
namespace Coiler.Game;

/// <summary>A row of the live ranking: place, name and score, a crown on the first, the player's own in green.</summary>
public sealed class UICoilerRankItem
{
    const string SelfColor = "#6AD38E";

    public Label m_OrderText = null!, m_SnakeNameText = null!, m_SnakeLengthScoreText = null!;
    public Node m_SnakeAweardHat_NO1 = null!;

    public Node Node { get; private set; } = null!;

    public Node Build()
    {
        Node = Kit.Row(
                Kit.Stack(Kit.Text(out m_OrderText, Lettering.Outlined), Kit.Icon("snake-crown", 40).As(out m_SnakeAweardHat_NO1).At(Anchor.Top, 0, 20))
                    .Width(44),
                Kit.Text(out m_SnakeNameText, Lettering.Outlined).Grow(),
                Kit.Text(out m_SnakeLengthScoreText, Lettering.Outlined))
            .Gap(8).Named("Rank");
        // The crown starts hidden, so a row shows it only once its owner turns it on.
        m_SnakeAweardHat_NO1.Active = false;
        return Node;
    }

    public bool IsSelf { get; private set; }

    public void SetIsSelf(bool isSelf)
    {
        IsSelf = isSelf;
        Color color;
        if (isSelf)
        {
            if (!TryParse(SelfColor, out color))
            {
                TKF.Debuger.LogError("Failed to parse color.");
                return;
            }
        }
        else color = Color.White;
        // Copying the style with a new colour keeps the rest of the outlined lettering.
        m_OrderText.Style = m_OrderText.Style with { Color = color };
        m_SnakeNameText.Style = m_SnakeNameText.Style with { Color = color };
        m_SnakeLengthScoreText.Style = m_SnakeLengthScoreText.Style with { Color = color };
    }

    /// <summary>
    /// Accepts exactly '#' and six hex digits: "#6AD38E" parses to 0x6AD38E. Anything else returns
    /// false with white in color.
    /// </summary>
    static bool TryParse(string text, out Color color)
    {
        color = Color.White;
        if (text.Length != 7 || text[0] != '#' || !uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var rgb)) return false;
        color = Color.Hex(rgb);
        return true;
    }
}
