/*
 * Keeps one side's hand and plate as lists of cards and works out what the plate is worth. Cards
 * come in through AddToHand and AddToDeck, which change the list first and then tell the panel, if
 * one is set. Scoring reads the plate through Counted; CalculateScore adds card points, penalty
 * and bonus and keeps the sum for FinalScore. ScoringNum is both the plate's capacity and the
 * number of cards that score, so it has to be set before any card is placed.
 */
namespace LanternLane.PotCards;

/// <summary>One side of a match: its hand, its plate and the plate's score. The customer's side also decides for itself.</summary>
public sealed partial class CardPlayer
{
    const int FullPlateText = 9194;

    readonly List<Card> handCard = [];
    readonly List<Card> deckCard = [];
    List<Card>? chooseCard;
    /// <summary>
    /// specNum counts the Condiment cards that lie face up on this plate; fullTime stays 0 until
    /// the plate fills.
    /// </summary>
    int finalScore, specNum, fullTime;

    public CardPlayerPanel? PlayerPanel { get; set; }
    public bool IsAI { get; set; }
    public bool IsChooseSelf { get; set; }
    public int ScoringNum { get; set; }
    public List<Card> HandCard => handCard;
    public List<Card> DeckCard => deckCard;
    public List<Card>? ChooseCard => chooseCard;
    public int FinalScore => finalScore;
    public int FullTime => fullTime;
    public bool HasPot => deckCard.Exists(card => card.Type == CardsManager.CardType.Pot);

    static PotCardsGameConfig GameConfig => CardsManager.Instance.GameConfig;

    public void AddToHand(Card card, int num)
    {
        handCard.Add(card);
        PlayerPanel?.AddHandCards(card, IsAI, num);
    }

    /// <summary>Places a card on this plate; <paramref name="giver"/> placed it. Returns its slot, or -1 when the plate was full.</summary>
    public int AddToDeck(Card card, CardPlayer giver)
    {
        if (deckCard.Count >= ScoringNum)
        {
            Toast.ShowByLangId(FullPlateText);
            return -1;
        }
        // A card is covered only when the customer puts it on its own plate. The check below must
        // run for face-up cards too, since it also records and announces the first one.
        bool faceUp = !IsAI || !giver.IsAI;
        bool announced = CardsManager.Instance.CheckFirstSnakeCard(IsAI, card);
        card.SetCanShow(faceUp || announced);
        card.IsOverLimit = false;
        // Covered cards do not raise specNum, though the penalty counts them. With RuleValue1 at
        // 3, the fourth visible Condiment is the first one marked.
        if (card.CanShow && card.Type == CardsManager.CardType.Condiment)
            card.IsOverLimit = card.PotCardsTypeCfg.RuleValue1 < ++specNum;
        deckCard.Add(card);
        // Set once, by the card that takes the last slot; EndMatch uses it to break a tie.
        if (deckCard.Count == ScoringNum) fullTime = (int)(GameTime.GetCurrentTime() / 1000);
        PlayerPanel?.AddDeckCard(card, IsAI, card.IsOverLimit);
        return deckCard.Count - 1;
    }

    /// <summary>
    /// Cards that find the plate full are refused one by one, and the result is still the last
    /// filled slot.
    /// </summary>
    public int AddToDeck(List<Card> cards, CardPlayer giver)
    {
        foreach (var card in cards) AddToDeck(card, giver);
        return deckCard.Count - 1;
    }

    public void ClearHandCard()
    {
        // Runs backwards so that RemoveAt does not shift the cards still to visit.
        for (int i = handCard.Count - 1; i >= 0; i--)
        {
            PlayerPanel?.DiscardHandCard(handCard[i]);
            handCard.RemoveAt(i);
        }
    }

    /// <summary>
    /// Holds the caller's own list, so ClearData empties that list as well.
    /// </summary>
    public void SetChooseCards(List<Card> list) => chooseCard = list;

    public void SetChooseSelf(int flag) => IsChooseSelf = IsAI && flag == 2;

    public void ClearData()
    {
        handCard.Clear();
        deckCard.Clear();
        chooseCard?.Clear();
        specNum = 0;
    }

    /// <summary>Forgets when the plate last filled; every match starts even.</summary>
    public void ResetFullTime() => fullTime = 0;

    public bool IsFull() => deckCard.Count >= ScoringNum;

    public void ShowFlickering() => PlayerPanel?.ShowFlickering();

    public void EndFlickering() => PlayerPanel?.EndFlickering();

    public int CalculateScore()
    {
        var cards = Counted();
        int sum = 0;
        foreach (var card in cards) sum += card.Score;
        finalScore = sum + GetPenaltyScore(cards) + GetBonusScore(cards);
        return finalScore;
    }

    public int GetPenaltyScore(List<Card> cards)
    {
        int count = 0;
        foreach (var card in cards)
            if (card.Type == CardsManager.CardType.Condiment) count++;
        return GetPenaltyScore(count);
    }

    /// <summary>Past the limit each snack card scores the lower value.</summary>
    public int GetPenaltyScore(int count)
    {
        var snack = CardsManager.Instance.TypeConfigs[4];
        // Card.Score is already in the sum, so this adds only the difference. With limit 3, Score
        // 2 and RuleValue2 -1, five cards give (-1 - 2) * 2 = -6.
        return count < snack.RuleValue1 ? 0 : (snack.RuleValue2 - snack.Score) * (count - snack.RuleValue1);
    }

    public int GetBonusScore(List<Card> cards)
    {
        // A flat list of pairs, type then least number, and every pair must be met: [3, 1, 1, 2]
        // asks for one Pot and two BonusDish. Extra cards do no harm.
        var best = GameConfig.BestCards;
        if (best.Length < 2) return 0;
        for (int i = 0; i + 1 < best.Length; i += 2)
        {
            int have = 0;
            foreach (var card in cards)
                if ((int)card.Type == best[i]) have++;
            if (have < best[i + 1]) return 0;
        }
        return GameConfig.BestCardsScore;
    }

    public int GetBonusScore() => GetBonusScore(Counted());

    /// <summary>A line of the score sheet: the points of one type of card, and in <paramref name="num"/> how many there are.</summary>
    public int GetScoreByType(CardsManager.CardType type, out int num)
    {
        num = 0;
        int score = 0;
        foreach (var card in Counted())
        {
            if (card.Type != type) continue;
            if (num++ == 0) score = card.Score;
        }
        return score * num + (type == CardsManager.CardType.Condiment ? GetPenaltyScore(num) : 0);
    }

    /// <summary>
    /// Usually the live plate itself and not a copy, so callers must only read it.
    /// </summary>
    List<Card> Counted() => deckCard.Count <= ScoringNum ? deckCard : deckCard.GetRange(0, ScoringNum);
}
