/*
 * Runs a match from dealing to result and holds the state that both sides share. InitMatch builds
 * the piles and sides, then SetDealer must name the dealer before the first draw. In each turn the
 * current side draws, AddDrawInfo logs it, cards are placed, AddDiscardInfo completes the log
 * entry, and CheckMatchEnd is asked before ChangePlayer passes the turn. EndMatch and Surrender
 * set the winner, and ClearData empties hands, plates and log.
 */
namespace LanternLane.PotCards;

/// <summary>
/// The rules of a pot-card match: the two piles, the two sides, the dealer, the rounds, the log and the result.
/// The panels drive it turn by turn; it never needs them.
/// </summary>
public sealed partial class CardsManager : Singleton<CardsManager>
{
    public enum CardType { BonusDish = 1, DeductionDish, Pot, Snake, Condiment }

    public enum CardPool { Dish = 1, Random, End }

    public const int CustomerNameText = 9205, PlayerNameText = 9206;
    const int PileEmptyText = 9253, RulesRow = 1;

    PotCardsTypeConfig[]? typeConfigs;
    List<Card> dishList = [], randomList = [];
    /// <summary>
    /// Created by the first InitMatch and kept for later matches; the members that use them with !
    /// need that call first.
    /// </summary>
    CardPlayer? player, customer;
    int round;
    CardPlayer? dealer, currentPlayer;
    PotCardsGameConfig? gameConfig;
    readonly Dictionary<int, List<CardRecord>> recordsDic = [];
    /// <summary>
    /// Keyed by IsAI, with the round in which that side's plate got its first Condiment.
    /// </summary>
    readonly Dictionary<bool, int> hasSnackCard = [];
    CustomerGroup? customerGroup;
    CardPlayer? winner;

    public CardPlayer Player => player!;
    public CardPlayer Customer => customer!;
    public CardPlayer CurrentPlayer => currentPlayer!;
    public int Round => round;
    public CardPlayer Dealer => dealer!;
    public IReadOnlyDictionary<int, List<CardRecord>> RecordsDic => recordsDic;
    public IReadOnlyDictionary<bool, int> HasSnackCard => hasSnackCard;
    public PotCardsGameConfig GameConfig => gameConfig ??= ConfigMgr.Instance.GetConfig<PotCardsGameConfig>(RulesRow)!;
    public CustomerGroup? CustomerGroup { get => customerGroup; set => customerGroup = value; }
    public CardPlayer? Winner => winner;
    public IReadOnlyList<Card> DishList => dishList;
    public IReadOnlyList<Card> RandomList => randomList;
    public PotCardsTypeConfig[] TypeConfigs => typeConfigs ??= ConfigMgr.Instance.Rows<PotCardsTypeConfig>();

    /// <summary>True while the lesson's scripted match is played.</summary>
    public bool IsGuideMatch { get; set; }

    /// <summary>"Customer" or "Boss".</summary>
    public static string SideName(CardPlayer side) => LocalizationManager.GetString(side.IsAI ? CustomerNameText : PlayerNameText);

    /// <summary>
    /// The order matters: the piles must be filled before they are shuffled, and both sides must
    /// exist before SetCustomer gets them. The dealer stays null until SetDealer.
    /// </summary>
    public void InitMatch()
    {
        round = 1;
        (winner, dealer, currentPlayer) = (null, null, null);
        InitCards();
        ShuffleDeck(dishList);
        ShuffleDeck(randomList);
        InitPlayersData();
        customer!.SetCustomer(player!, customer);
    }

    /// <summary>
    /// Needs both sides, so it comes after InitMatch. Null detaches a panel, and CardPlayer then
    /// works without one.
    /// </summary>
    public void RegisterPlayerPanel(CardPlayerPanel? playerPanel, CardPlayerPanel? customerPanel)
    {
        player!.PlayerPanel = playerPanel;
        customer!.PlayerPanel = customerPanel;
    }

    public void SetCustomerGroup(CustomerGroup? group) => customerGroup = group;

    /// <summary>0 makes the player the dealer.</summary>
    public void SetDealer(int index)
    {
        dealer = index == 0 ? player : customer;
        currentPlayer = dealer;
    }

    public int GetDrawCardCount(bool isAI)
    {
        // The dealer matters only in round 1; later both sides draw the same number.
        if (round > 1) return GameConfig.OtherDrawNum;
        return dealer!.IsAI == isAI ? GameConfig.FirstDealerDrawNum : GameConfig.FirstPunterDrawNum;
    }

    /// <summary>One draw for a side; returns how many cards it still has to draw.</summary>
    public int DrawCards(CardPool cardPool, bool isAI)
    {
        var side = isAI ? customer! : player!;
        int n = GetDrawCardCount(isAI);
        if (side.HandCard.Count >= n) return 0;
        var pile = cardPool == CardPool.Dish ? dishList : randomList;
        // An empty pile leaves the remaining count unchanged, so the caller has to choose the
        // other pile. Otherwise, with n at 3 and one card in hand, a draw returns 1.
        if (pile.Count == 0)
        {
            Toast.ShowByLangId(PileEmptyText);
            return n - side.HandCard.Count;
        }
        int at = Rng.Range(0, pile.Count);
        var card = pile[at];
        pile.RemoveAt(at);
        side.AddToHand(card, n);
        return n - side.HandCard.Count;
    }

    /// <summary>One draw for the customer by its strategy; <see cref="CardPool.End"/> once its hand is complete.</summary>
    public CardPool AutoDrawCards()
    {
        int n = GetDrawCardCount(true);
        return customer!.HandCard.Count >= n ? CardPool.End : customer.AutoDrawCards(dishList, randomList, n);
    }

    public int GetDiscardCardCount() => round == 1 ? GameConfig.FirstDiscardNum : 1;

    public bool PlayerChooseCards(List<Card> cards, out int count)
    {
        count = GetDiscardCardCount();
        // The number must match exactly; count is set either way, so the caller can say how many
        // are needed.
        if (cards.Count != count) return false;
        player!.SetChooseCards(cards);
        return true;
    }

    public List<Card> AutoDiscardCard() => customer!.AutoDiscardCars(round == 1, GetDiscardCardCount());

    public void AddDrawInfo()
    {
        // Call it after the draw and before the hand changes, because the record copies the hand
        // as it is now.
        if (!recordsDic.TryGetValue(round, out var records)) recordsDic[round] = records = [];
        records.Add(new CardRecord(round, currentPlayer!, null, currentPlayer!.HandCard, null));
    }

    public void AddDiscardInfo(CardPlayer target, List<Card> cards)
    {
        if (!recordsDic.TryGetValue(round, out var records)) return;
        foreach (var record in records)
        {
            // The entry is found by round and current side, so this must run before ChangePlayer.
            // Without a draw entry nothing is logged.
            if (record.DrawPlayer != currentPlayer) continue;
            record.DiscardPlayer = target;
            record.DiscardCards = [.. cards];
            return;
        }
    }

    /// <summary>The first snack card on a plate is announced, and shows even on the customer's own plate.</summary>
    public bool CheckFirstSnakeCard(bool isAI, Card card)
    {
        // Each side is recorded and announced once until ClearData, but only the customer's card
        // gives true, as the player's plate is face up anyway.
        if (hasSnackCard.ContainsKey(isAI) || card.Type != CardType.Condiment) return false;
        hasSnackCard[isAI] = round;
        Msg.SnakeCardTip.Send((isAI, round));
        return isAI;
    }

    public bool CheckFull() => player!.IsFull() || customer!.IsFull();

    /// <summary>Asked after every placement, before the turn passes.</summary>
    public bool CheckMatchEnd()
    {
        // The last round is over only when the side that is not the dealer has placed, as the
        // dealer opens each round. Two full plates end the match earlier.
        bool isEnd = (player!.IsFull() && customer!.IsFull()) || (round == GameConfig.MaxRounds && currentPlayer != dealer);
        if (isEnd) EndMatch();
        return isEnd;
    }

    /// <summary>True when a new round began.</summary>
    public bool ChangePlayer()
    {
        currentPlayer = currentPlayer == player ? customer : player;
        // The turn is back at the dealer, so both sides have played and the next round starts.
        if (currentPlayer == dealer)
        {
            round++;
            Msg.Send(MsgType.RefreshRoundText);
            return true;
        }
        if (round > GameConfig.MaxRounds) EndMatch();
        return false;
    }

    public void EndMatch()
    {
        int mine = player!.CalculateScore(), theirs = customer!.CalculateScore();
        // A pot outweighs points: 12 with a pot beats 30 without one. With two pots the higher
        // score wins, then the smaller FullTime, and the customer if those are equal too. With no
        // pot at all the dealer wins.
        winner = (player.HasPot, customer.HasPot) switch
        {
            (true, true) when mine != theirs => mine > theirs ? player : customer,
            (true, true) => player.FullTime < customer.FullTime ? player : customer,
            (true, false) => player,
            (false, true) => customer,
            _ => dealer,
        };
    }

    public void Surrender() => winner = customer;

    public void GetRoundInfo(out int currentRound, out int allRound) => (currentRound, allRound) = (round, GameConfig.MaxRounds);

    public int GetScoringCardsNum() => GameConfig.ScoringCardsNum;

    /// <summary>
    /// May be called before the first match, when the sides are still null. The piles are left
    /// alone, as InitCards replaces them.
    /// </summary>
    public void ClearData()
    {
        player?.ClearData();
        customer?.ClearData();
        hasSnackCard.Clear();
        recordsDic.Clear();
    }

    void InitCards()
    {
        (dishList, randomList) = ([], []);
        // Each CardsConfig row becomes one card, and any DrawPool other than Dish goes to the
        // random pile.
        foreach (var type in TypeConfigs)
        {
            foreach (var row in type.CardsConfig)
                (type.DrawPool == (int)CardPool.Dish ? dishList : randomList).Add(new Card(row, type));
        }
    }

    static void ShuffleDeck(List<Card> pile)
    {
        for (int i = 0; i < pile.Count; i++)
        {
            // Swaps each place with a random one from itself to the end, so places already passed
            // stay fixed.
            int j = Rng.Range(i, pile.Count);
            (pile[i], pile[j]) = (pile[j], pile[i]);
        }
    }

    void InitPlayersData()
    {
        // Existing sides are reused with whatever their hands and plates hold; only the fill time
        // is reset here.
        player ??= new CardPlayer { IsAI = false, ScoringNum = GameConfig.ScoringCardsNum };
        customer ??= new CardPlayer { IsAI = true, ScoringNum = GameConfig.ScoringCardsNum };
        // A tie is settled by when each plate filled in this match, never in an earlier one.
        player.ResetFullTime();
        customer.ResetFullTime();
    }
}
