namespace LanternLane.PotCards;

/// <summary>One physical card of a match: a food shown on a card of its type.</summary>
public sealed class Card(CardsConfig cardsConfig, PotCardsTypeConfig potCardsTypeConfig)
{
    bool canShow = true;

    public CardsConfig CardsCfg { get; set; } = cardsConfig;
    public PotCardsTypeConfig PotCardsTypeCfg { get; set; } = potCardsTypeConfig;

    public int ID => CardsCfg.id;
    public CardsManager.CardType Type => (CardsManager.CardType)CardsCfg.sub_id;
    public int Score => PotCardsTypeCfg.Score;
    public CardsManager.CardPool Pool => (CardsManager.CardPool)PotCardsTypeCfg.DrawPool;

    /// <summary>False while the card lies face down on the customer's own plate.</summary>
    public bool CanShow => canShow;

    /// <summary>A snack card past the plate's limit, which scores the lower value.</summary>
    public bool IsOverLimit { get; set; }

    public void SetCanShow(bool flag) => canShow = flag;
}
