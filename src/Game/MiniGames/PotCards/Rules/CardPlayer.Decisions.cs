/*
 * Makes the choices of a computer-run player. SetCustomer has to run first, because the other
 * methods use its config rows, strategy and opponent without a null check. AutoDrawCards draws a
 * pile by weight and lets the strategy name the card. AutoDiscardCars gets a direction from
 * GetIsScoring, then has the strategy pick cards one at a time from a copy of the hand.
 */
namespace LanternLane.PotCards;

// The customer's decisions: which pile, which cards, which plate. The strategy object holds the play style.
public sealed partial class CardPlayer
{
    CardsAIConfig? cardsAICfg;
    CardsAITaskConfig? cardsAITaskCfg;
    CardStrategy? strategy;
    /// <summary>
    /// The opponent, whose full plate changes the decision in GetIsScoring.
    /// </summary>
    CardPlayer? player;

    public CardsAIConfig CardsAICfg { get => cardsAICfg!; set => cardsAICfg = value; }
    public CardsAITaskConfig CardsAITaskCfg { get => cardsAITaskCfg!; set => cardsAITaskCfg = value; }
    public CardStrategy? Strategy => strategy;

    /// <summary>Draws the weights and the play style of this match.</summary>
    public void SetCustomer(CardPlayer player, CardPlayer customer)
    {
        cardsAICfg = GetRandomWeightedConfig(ConfigMgr.Instance.Rows<CardsAIConfig>());
        cardsAITaskCfg = GetRandomWeightedConfig(ConfigMgr.Instance.Rows<CardsAITaskConfig>());
        // The row id chooses the class, and an id without a case plays the normal style.
        // GetIsScoring tests the same ids, so renumbering the rows affects both.
        strategy = cardsAITaskCfg.id switch
        {
            2 => new CardDisturbStrategy(),
            3 => new CardInsectStrategy(),
            4 => new CardBestStrategy(),
            5 => new CardHonestStrategy(),
            _ => new CardNormalStrategy(),
        };
        this.player = player;
        strategy.InitData(player, customer);
    }

    public static T GetRandomWeightedConfig<T>(T[] configs) where T : BaseConfig
    {
        int sum = 0;
        foreach (var config in configs) sum += GetWeight(config);
        // Each row owns a stretch of the sum as long as its weight. With weights 10, 30 and 60 a
        // pick of 35 falls to 25, then to -5, so the second row wins. A row of weight 0 can't be
        // chosen.
        int pick = Rng.Range(0, sum);
        foreach (var config in configs)
        {
            if ((pick -= GetWeight(config)) < 0) return config;
        }
        // Reached when no row brings the pick below 0, as with weights that are all 0. The array
        // must not be empty.
        return configs[0];
    }

    public static int GetWeight(BaseConfig? config) => config switch
    {
        CardsAIConfig row => row.Choose_Weight,
        CardsAITaskConfig row => row.Choose_Weight,
        _ => 1,
    };

    /// <summary>0 or 1, with the two weights.</summary>
    public static int GetProbIndex(int value1, int value2)
    {
        if (value1 + value2 <= 0) return 0;
        // Weights 30 and 70 give 0 for a draw of 0 to 29 and 1 for 30 to 99.
        return Rng.Range(0, value1 + value2) < value1 ? 0 : 1;
    }

    public CardsManager.CardPool AutoDrawCards(List<Card> dishList, List<Card> randomList, int count)
    {
        var asked = GetProbIndex(CardsAICfg.Dish_Weight, CardsAICfg.Random_Weight) == 0 ? CardsManager.CardPool.Dish : CardsManager.CardPool.Random;
        // No card from the strategy means End, and the hand stays as it was. Otherwise the pool
        // returned is the card's own, which need not be the one asked for.
        if (strategy!.DrawCard(asked, dishList, randomList) is not { } card) return CardsManager.CardPool.End;
        AddToHand(card, count);
        return card.Pool;
    }

    /// <summary>
    /// The order of the tests decides: the first turn scores whatever else holds, then this player
    /// being full rules scoring out, then a full opponent forces it. Only after that do the play
    /// style and the weights count.
    /// </summary>
    public bool GetIsScoring(bool isFirst, out bool isTask)
    {
        // True while the strategy's task count is below the goal; styles 2 and 3 don't score until
        // it is reached.
        isTask = strategy!.GetTaskCount() < CardsAITaskCfg.Mission_Value;
        if (isFirst) return true;
        if (IsFull()) return false;
        if (player!.IsFull()) return true;
        int kind = CardsAITaskCfg.id;
        if (kind is 4 or 5) return true;
        if (kind is 2 or 3 && isTask) return false;
        return GetProbIndex(CardsAICfg.Scoring_Weight, CardsAICfg.Disturb_Weight) == 0;
    }

    /// <summary>The cards of this turn, possibly fewer than asked; also sets <see cref="ChooseCard"/> and <see cref="IsChooseSelf"/>.</summary>
    public List<Card> AutoDiscardCars(bool isFirst, int count)
    {
        bool isScoring = GetIsScoring(isFirst, out bool isTask);
        // Passed by reference to the strategy, which may change it, so IsChooseSelf can end up
        // different from isScoring.
        bool result = isScoring;
        // Take removes chosen cards from this copy, so none is picked twice and handCard itself
        // stays unchanged here.
        var hand = new List<Card>(handCard);
        var chosen = new List<Card>(count);
        var priority = isScoring ? CardsAICfg.ScoringPriority : CardsAICfg.DisturbPriority;
        for (int i = 0; i < count; i++)
            Take(strategy!.DiscardCard(isScoring, hand, priority, ref result, isTask));
        // Counted once, before the second pass. If 3 were asked and the first pass found 1, two
        // more tries follow with the other direction and priority, or with Guarantee on the first
        // turn.
        int missing = count - chosen.Count;
        var other = isScoring ? CardsAICfg.DisturbPriority : CardsAICfg.ScoringPriority;
        for (int i = 0; i < missing; i++)
            Take(isFirst ? Guarantee(hand) : strategy!.DiscardCard(!isScoring, hand, other, ref result, isTask));
        chooseCard = chosen;
        IsChooseSelf = result;
        return chosen;

        void Take(Card? card)
        {
            if (card is null) return;
            chosen.Add(card);
            hand.Remove(card);
        }
    }

    /// <summary>
    /// Kind goes before price: a Pot worth 5 is taken ahead of a Snake worth 1.
    /// </summary>
    static readonly CardsManager.CardType[] GuaranteeOrder =
    [
        CardsManager.CardType.Pot, CardsManager.CardType.BonusDish, CardsManager.CardType.Snake,
        CardsManager.CardType.Condiment, CardsManager.CardType.DeductionDish,
    ];

    /// <summary>The fallback of round 1: the cheapest card of the first kind in the order above that the list holds.</summary>
    public static Card? Guarantee(List<Card> list)
    {
        foreach (var type in GuaranteeOrder)
        {
            Card? best = null;
            // The comparison is strict, so among equal scores the card that comes first in the
            // list stays.
            foreach (var card in list)
                if (card.Type == type && (best is null || card.Score < best.Score)) best = card;
            if (best is not null) return best;
        }
        // An empty list, or one with none of these kinds, gives null, which Take ignores.
        return null;
    }
}
