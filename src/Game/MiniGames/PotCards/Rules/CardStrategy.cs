/*
 * Decides for the customer which pile to draw from and which card to play. InitData must hand over
 * both sides before any other call, since the choices look at both plates. DrawCard takes its card
 * out of the pile, but DiscardCard only picks one and leaves the hand as it is. The styles build
 * on CardNormalStrategy: each tries its own preference first and falls back on the shared priority
 * lists, and a pot that the customer's plate still lacks comes before everything else.
 */
namespace LanternLane.PotCards;

/// <summary>A customer's play style. Scoring puts the chosen cards on its own plate, disturbing on the player's.</summary>
public abstract class CardStrategy
{
    protected CardPlayer player = null!, customer = null!;
    /// <summary>
    /// Task cards chosen since InitData; a pot or a card from the priority lists does not count.
    /// </summary>
    protected int taskCount;

    /// <summary>
    /// On return, result tells which plate the card is for: true for the customer's own, false for
    /// the player's. It can differ from isScoring, because a pot goes to the own plate. Null means
    /// that no rule found a card.
    /// </summary>
    public abstract Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask);

    /// <summary>
    /// Null only when both piles are empty.
    /// </summary>
    public abstract Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList);

    public void InitData(CardPlayer player, CardPlayer customer) => (this.player, this.customer, taskCount) = (player, customer, 0);

    public int GetTaskCount() => taskCount;

    /// <summary>A pot on the customer's plate or in its hand.</summary>
    public bool HasPot() => customer.HasPot || FindPot(customer.HandCard) is not null;

    /// <summary>
    /// One full plate is enough, on either side; the special draw rules stop from then on.
    /// </summary>
    public bool IsFull() => customer.IsFull() || player.IsFull();

    /// <summary>
    /// Returns the same card twice, as result and as out value, so that callers can test and use it
    /// in one condition. Once a pot is on the plate, further pots in the hand are ignored here.
    /// </summary>
    public Card? CheckPot(List<Card> hand, out Card? card) => card = customer.HasPot ? null : FindPot(hand);

    /// <summary>A task card was played.</summary>
    public void CountTask() => taskCount++;

    public static Card? FindPot(List<Card> list) => FindFirst(list, CardsManager.CardType.Pot);

    /// <summary>
    /// Hand order decides between several cards of the type, and the card stays in the list.
    /// </summary>
    protected static Card? FindFirst(List<Card> list, CardsManager.CardType type)
    {
        foreach (var card in list)
            if (card.Type == type) return card;
        return null;
    }

    protected static int Count(List<Card> list, CardsManager.CardType type)
    {
        int n = 0;
        foreach (var card in list)
            if (card.Type == type) n++;
        return n;
    }

    /// <summary>Takes a card at random out of the pile, or out of the other one when it is empty.</summary>
    protected static Card? TakeFrom(List<Card> pile, List<Card> other)
    {
        // The caller's preference yields only to an empty pile: with 0 dish cards and 4 random
        // ones, a wish for a dish card takes one of the 4.
        if (pile.Count == 0) pile = other;
        if (pile.Count == 0) return null;
        int at = Rng.Range(0, pile.Count);
        var card = pile[at];
        pile.RemoveAt(at);
        return card;
    }
}

/// <summary>Keeps a pot for itself, then follows its priority lists.</summary>
public class CardNormalStrategy : CardStrategy
{
    public override Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask)
    {
        result = isScoring;
        // Checked before the lists and even on a disturbing turn, where it turns the move into a
        // scoring one.
        if (CheckPot(hand, out var pot) is not null)
        {
            result = true;
            return pot;
        }
        // The order of the numbers is the priority. With [2, 1], operation 1 is tried only when
        // operation 2 finds no card.
        foreach (int operation in strategy)
        {
            if (Operation(isScoring, hand, operation) is { } card) return card;
        }
        return null;
    }

    public override Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList) =>
        NormalDraw(type, dishList, randomList);

    /// <summary>The draw of the plain style, which the others use once a plate is full.</summary>
    public Card? NormalDraw(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList)
    {
        // The wish for the dish pile counts only with a pot on the plate or in the hand; without
        // one the draw goes to the random pile.
        var target = HasPot() && type == CardsManager.CardPool.Dish ? dishList : randomList;
        return TakeFrom(target, CheckCards(target, dishList, randomList));
    }

    /// <summary>
    /// Compares the lists by reference, so targetDeck must be one of the two lists passed in.
    /// </summary>
    public List<Card> CheckCards(List<Card> targetDeck, List<Card> dishList, List<Card> randomList) =>
        targetDeck == dishList ? randomList : dishList;

    public Card? Operation(bool isScoring, List<Card> hand, int strategyType) =>
        isScoring ? GetScoringStrategy(strategyType)(hand) : GetisturbStrategy(strategyType)(hand);

    /// <summary>
    /// Any number other than 1 or 2 means strategy 3, here and in the disturbing table.
    /// </summary>
    public Func<List<Card>, Card?> GetScoringStrategy(int strategyType) => strategyType switch
    {
        1 => ExecuteScoringStrategy1,
        2 => ExecuteScoringStrategy2,
        _ => ExecuteScoringStrategy3,
    };

    public Func<List<Card>, Card?> GetisturbStrategy(int strategyType) => strategyType switch
    {
        1 => ExecuteDisturbStrategy1,
        2 => ExecuteDisturbStrategy2,
        _ => ExecuteDisturbStrategy3,
    };

    /// <summary>
    /// A Pot worth 5 ranks as 55 until the customer's plate has one, and as 5 afterwards.
    /// </summary>
    public int GetCardValue(Card card) => card.Score + (card.Type == CardsManager.CardType.Pot && !customer.HasPot ? 50 : 0);

    Card? ExecuteScoringStrategy1(List<Card> hand)
    {
        Card? best = null;
        foreach (var card in hand)
        {
            if (card.Score < 1 || card.Type == CardsManager.CardType.Condiment) continue;
            // Strictly greater, so the earlier card in the hand wins a tie.
            if (best is null || GetCardValue(card) > GetCardValue(best)) best = card;
        }
        return best;
    }

    /// <summary>
    /// Plays the first Condiment on the own plate, and only late: with ScoringOperation1_Value at 4
    /// it starts in round 5.
    /// </summary>
    Card? ExecuteScoringStrategy2(List<Card> hand) =>
        Count(customer.DeckCard, CardsManager.CardType.Condiment) == 0 && customer.CardsAICfg.ScoringOperation1_Value < CardsManager.Instance.Round
            ? FindFirst(hand, CardsManager.CardType.Condiment) : null;

    /// <summary>
    /// Adds a Condiment as a filler near the end: the plate must hold fewer than RuleValue1 of them
    /// and have at most two free slots. With ScoringNum 9 that means seven or more cards placed.
    /// </summary>
    Card? ExecuteScoringStrategy3(List<Card> hand)
    {
        var snack = FindFirst(hand, CardsManager.CardType.Condiment);
        return snack is not null && Count(customer.DeckCard, CardsManager.CardType.Condiment) < snack.PotCardsTypeCfg.RuleValue1
            && customer.ScoringNum - customer.DeckCard.Count <= 2 ? snack : null;
    }

    static Card? ExecuteDisturbStrategy1(List<Card> hand)
    {
        Card? worst = null;
        foreach (var card in hand)
        {
            if (card.Type is not (CardsManager.CardType.DeductionDish or CardsManager.CardType.Snake)) continue;
            if (worst is null || card.Score > worst.Score) worst = card;
        }
        return worst;
    }

    /// <summary>
    /// The early counterpart of scoring strategy 2: with DisturbOperation1_Value at 4 it gives a
    /// Condiment away in rounds 1 to 4.
    /// </summary>
    Card? ExecuteDisturbStrategy2(List<Card> hand) =>
        customer.CardsAICfg.DisturbOperation1_Value >= CardsManager.Instance.Round ? FindFirst(hand, CardsManager.CardType.Condiment) : null;

    /// <summary>
    /// Adds to Condiments that already lie on the player's plate; it does not start the pile.
    /// </summary>
    Card? ExecuteDisturbStrategy3(List<Card> hand) =>
        Count(player.DeckCard, CardsManager.CardType.Condiment) > 0 ? FindFirst(hand, CardsManager.CardType.Condiment) : null;
}

/// <summary>Gives its deduction dishes to the player while its task lasts.</summary>
public sealed class CardDisturbStrategy : CardNormalStrategy
{
    /// <summary>
    /// The base call runs only when the task gives no card, and it sets result anew from isScoring.
    /// </summary>
    public override Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask) =>
        TaskCard(this, isScoring, hand, ref result, isTask, CardsManager.CardType.DeductionDish)
        ?? base.DiscardCard(isScoring, hand, strategy, ref result, false);

    public override Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList) =>
        PotFirstDraw(this, type, dishList, randomList);

    /// <summary>
    /// Shared by the styles that have a task. A pot still goes first and does not count as a task
    /// card; after that, only a disturbing turn with the task running can yield a card of the
    /// wanted kind. The counter moves at the choice, so each call that returns such a card counts
    /// once.
    /// </summary>
    internal static Card? TaskCard(CardStrategy self, bool isScoring, List<Card> hand, ref bool result, bool isTask, CardsManager.CardType kind)
    {
        result = isScoring;
        if (self.CheckPot(hand, out var pot) is not null)
        {
            result = true;
            return pot;
        }
        if (isScoring || !isTask || FindFirst(hand, kind) is not { } card) return null;
        self.CountTask();
        return card;
    }

    /// <summary>The dish pile once a pot is in hand or on the plate, else the random pile.</summary>
    internal static Card? PotFirstDraw(CardNormalStrategy self, CardsManager.CardPool type, List<Card> dishList, List<Card> randomList)
    {
        // Before a plate is full the requested type is ignored and only the pot matters;
        // afterwards NormalDraw takes the request into account again.
        if (self.IsFull()) return self.NormalDraw(type, dishList, randomList);
        var target = self.HasPot() ? dishList : randomList;
        return TakeFrom(target, self.CheckCards(target, dishList, randomList));
    }
}

/// <summary>Gives snack cards to the player while its task lasts, and always draws from the random pile.</summary>
public sealed class CardInsectStrategy : CardNormalStrategy
{
    public override Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask) =>
        CardDisturbStrategy.TaskCard(this, isScoring, hand, ref result, isTask, CardsManager.CardType.Condiment)
        ?? base.DiscardCard(isScoring, hand, strategy, ref result, false);

    /// <summary>
    /// The dish pile serves only as a reserve here, when the random pile has run out.
    /// </summary>
    public override Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList) =>
        IsFull() ? NormalDraw(type, dishList, randomList) : TakeFrom(randomList, dishList);
}

/// <summary>Keeps its bonus dishes for itself.</summary>
public sealed class CardHonestStrategy : CardNormalStrategy
{
    public override Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask)
    {
        result = isScoring;
        if (CheckPot(hand, out var pot) is not null)
        {
            result = true;
            return pot;
        }
        // On a scoring turn a BonusDish comes before the priority lists, whatever its score; on a
        // disturbing turn the lists alone decide.
        return (isScoring ? FindFirst(hand, CardsManager.CardType.BonusDish) : null) ?? base.DiscardCard(isScoring, hand, strategy, ref result, false);
    }

    public override Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList) =>
        CardDisturbStrategy.PotFirstDraw(this, type, dishList, randomList);
}

/// <summary>Builds the best set: a pot first, then the kinds and numbers that earn the bonus.</summary>
public sealed class CardBestStrategy : CardNormalStrategy
{
    readonly List<Card> tmpCards = [];

    public override Card? DiscardCard(bool isScoring, List<Card> hand, int[] strategy, ref bool result, bool isTask)
    {
        result = isScoring;
        if (CheckPot(hand, out var pot) is not null)
        {
            result = true;
            return pot;
        }
        return (isScoring ? FindBestCard(hand) : null) ?? base.DiscardCard(isScoring, hand, strategy, ref result, false);
    }

    public override Card? DrawCard(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList) =>
        IsFull() ? NormalDraw(type, dishList, randomList) : DetermineTargetDeck(type, dishList, randomList);

    public Card? FindBestCard(List<Card> hand)
    {
        foreach (var (type, least) in GetBestCardsDic())
        {
            // A kind that the plate already holds in full is passed over, so the search moves on
            // to the next pair.
            if (Count(customer.DeckCard, type) >= least) continue;
            if (tmpCards.Count >= least || FindFirst(hand, type) is not { } card) continue;
            tmpCards.Add(card);
            return card;
        }
        return null;
    }

    /// <summary>
    /// Without a pot, always aims at the random pile. With one, the first kind still short decides:
    /// a missing BonusDish or DeductionDish points to the dish pile, any other kind to the random
    /// pile. If nothing is short, the requested type stands.
    /// </summary>
    public Card? DetermineTargetDeck(CardsManager.CardPool type, List<Card> dishList, List<Card> randomList)
    {
        var target = type == CardsManager.CardPool.Dish ? dishList : randomList;
        if (!HasPot()) target = randomList;
        else
        {
            foreach (var (kind, least) in GetBestCardsDic())
            {
                if (GetCardTypeNum(kind) >= least) continue;
                target = kind is CardsManager.CardType.BonusDish or CardsManager.CardType.DeductionDish ? dishList : randomList;
                break;
            }
        }
        return TakeFrom(target, CheckCards(target, dishList, randomList));
    }

    /// <summary>
    /// Keeps the configured order, which callers use as priority. [1, 3, 2, 1] becomes three
    /// BonusDish, then one DeductionDish; a last value without a partner is dropped.
    /// </summary>
    public List<(CardsManager.CardType Type, int Least)> GetBestCardsDic()
    {
        var best = CardsManager.Instance.GameConfig.BestCards;
        var pairs = new List<(CardsManager.CardType, int)>(best.Length / 2);
        for (int i = 0; i + 1 < best.Length; i += 2) pairs.Add(((CardsManager.CardType)best[i], best[i + 1]));
        return pairs;
    }

    /// <summary>
    /// Counts the hand too, so a card already drawn but not yet placed is not sought again.
    /// </summary>
    public int GetCardTypeNum(CardsManager.CardType type) => Count(customer.DeckCard, type) + Count(customer.HandCard, type);
}
