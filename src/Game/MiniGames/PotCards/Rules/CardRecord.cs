/*
 * Holds one side's turn for the round log and turns it into a line of localized text. A record is
 * made after the draw with no DiscardPlayer; CardsManager.AddDiscardInfo later fills in the target
 * side and the placed cards, and only then does GetRecord return text. The text tells how many
 * cards came from each pile, not which cards they were.
 */
namespace LanternLane.PotCards;

/// <summary>One turn in the round log: what a side drew and where its chosen cards went.</summary>
public sealed class CardRecord(int round, CardPlayer drawPlayer, CardPlayer? discardPlayer, List<Card>? drawCards, List<Card>? discardCards)
{
    const int SeparatorText = 700009, DrewText = 9236, PutOnText = 9254, DishCountText = 9255, RandomCountText = 9237;
    const string CustomerColor = "668eba", PlayerColor = "d47b21";

    /// <summary>
    /// Copied because the caller passes the live hand, which is emptied later while the log must
    /// keep the cards.
    /// </summary>
    readonly List<Card>? drawCards = drawCards is null ? null : [.. drawCards];

    public int Round => round;
    public CardPlayer DrawPlayer => drawPlayer;
    public CardPlayer? DiscardPlayer { get; set; } = discardPlayer;
    public List<Card>? DrawCards => drawCards;
    /// <summary>
    /// The constructor copies its list but the setter does not; AddDiscardInfo passes a fresh copy.
    /// </summary>
    public List<Card>? DiscardCards { get; set; } = discardCards is null ? null : [.. discardCards];

    /// <summary>Empty until the side has placed its cards.</summary>
    public string GetRecord()
    {
        if (DiscardPlayer is null) return "";
        var line = new System.Text.StringBuilder();
        string name = $"<color=#{(drawPlayer.IsAI ? CustomerColor : PlayerColor)}>{CardsManager.SideName(drawPlayer)}</color>";
        line.Append(LocalizationManager.GetString(DrewText, name));
        AppendCardTypes(line, drawCards);
        line.Append(LocalizationManager.GetString(PutOnText, CardsManager.SideName(DiscardPlayer)));
        AppendCardTypes(line, DiscardCards);
        return line.ToString();
    }

    static void AppendCardTypes(System.Text.StringBuilder line, List<Card>? cards)
    {
        // A missing list adds nothing to the line.
        if (cards is null) return;
        int dish = 0, random = 0;
        foreach (var card in cards)
        {
            if (card.Pool == CardsManager.CardPool.Dish) dish++;
            else random++;
        }
        if (dish > 0) line.Append(LocalizationManager.GetString(DishCountText, dish));
        // The separator stands only between two counts: two dish cards and one random card give
        // count, separator, count, while three dish cards give a single count.
        if (dish > 0 && random > 0) line.Append(LocalizationManager.GetString(SeparatorText));
        if (random > 0) line.Append(LocalizationManager.GetString(RandomCountText, random));
    }
}
