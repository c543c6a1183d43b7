namespace LanternLane.PotCards;

// The scripted draws and choices of the tutorial match: every card comes from the script, by side, round and hand count.
public sealed partial class CardsManager
{
    const int ScriptPileEmpty = 794000;

    List<PotCardsGuideDetailsConfig>? detailsConfigs;

    List<PotCardsGuideDetailsConfig> Script => detailsConfigs ??= [.. ConfigMgr.Instance.Rows<PotCardsGuideDetailsConfig>()];

    /// <summary>The player's draw from a pile in the tutorial; returns the cards still to draw.</summary>
    public int GuideDrawCards(CardPool cardPool)
    {
        _ = Script;
        int n = GetDrawCardCount(false);
        if (player!.HandCard.Count >= n) return 0;
        var pile = cardPool == CardPool.Dish ? dishList : randomList;
        if (pile.Count == 0)
        {
            Toast.ShowByLangId(ScriptPileEmpty);
            return n - player.HandCard.Count;
        }
        if (GetCurrentCard(cardPool == CardPool.Dish) is { } card) player.AddToHand(card, n);
        return n - player.HandCard.Count;
    }

    public Card? GetCurrentCard(bool isDish)
    {
        var row = RowOf(1);
        var ids = isDish ? row?.dishCards : row?.randomCards;
        int at = player!.HandCard.Count;
        return ids is null || at >= ids.Length ? null : MakeCard(ids[at]);
    }

    /// <summary>The customer's next scripted draw; <see cref="CardPool.End"/> with a complete hand.</summary>
    public CardPool GuideAutoDrawCards()
    {
        int n = GetDrawCardCount(true);
        if (customer!.HandCard.Count >= n) return CardPool.End;
        if (RowOf(2) is not { } row || GetCurrentDrawCard(row, out var pool) is not { } card) return CardPool.End;
        if ((pool == CardPool.Dish ? dishList : randomList).Count == 0) Toast.ShowByLangId(ScriptPileEmpty);
        else customer.AddToHand(card, n);
        return pool;
    }

    public Card? GetCurrentDrawCard(PotCardsGuideDetailsConfig cfg, out CardPool type)
    {
        int at = customer!.HandCard.Count;
        var card = at < cfg.aiDraw.Length ? MakeCard(cfg.aiDraw[at]) : null;
        type = card?.Pool ?? CardPool.End;
        return card;
    }

    /// <summary>The customer's scripted choice; <paramref name="flag"/> 2 puts it on its own plate.</summary>
    public List<Card> GuideAutoDiscardCard(out int flag)
    {
        var row = RowOf(2);
        flag = row?.aiChoose ?? 2;
        return row is null ? [] : GetCurrentDiscardCard(row);
    }

    public List<Card> GetCurrentDiscardCard(PotCardsGuideDetailsConfig cfg)
    {
        var cards = new List<Card>(cfg.aiDiscard.Length);
        foreach (int id in cfg.aiDiscard) cards.Add(MakeCard(id));
        return cards;
    }

    PotCardsGuideDetailsConfig? RowOf(int side) => Script.Find(row => row.player == side && row.round == round);

    Card MakeCard(int id)
    {
        var row = ConfigMgr.Instance.GetConfig<CardsConfig>(id)!;
        return new Card(row, Array.Find(TypeConfigs, type => type.id == row.sub_id)!);
    }
}
