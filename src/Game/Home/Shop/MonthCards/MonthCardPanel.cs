/*
 * Draws a banner for each of the two cards and hands daily claims to MonthCardManager. Build
 * creates the panel first, since Card both adds to its list and ties the claim button to it.
 * UpdateUI then walks that list on enabling, after a claim and on count, purchase and day
 * messages.
 */
namespace LanternLane.Home;

/// <summary>The two month cards on their page: their offers, the days left and the daily claims.</summary>
public sealed class MonthCardPanel : Component
{
    const int DaysLeftText = 7393;

    readonly List<CardView> cards = [];

    /// <summary>
    /// Holds the parts of one banner that change, so that UpdateUI need not search the nodes again.
    /// </summary>
    sealed record CardView(int CardId, Button Claim, Label ClaimText, Label LeftTime, Node LeftTimeBadge);

    static MonthCardManager Cards => MonthCardManager.Instance;

    public static Node Build()
    {
        var panel = new MonthCardPanel();
        return Kit.Column(panel.Card(MonthCardManager.Green, ProductId.GreenCard), panel.Card(MonthCardManager.Gold, ProductId.GoldCard))
            .With(panel);
    }

    /// <summary>
    /// Shared with the popup offers, which draw it larger; the card must be in the table.
    /// </summary>
    public static Node Contents(int cardId, int product, float size) =>
        ShopOffers.NowAndDaily(product, GetEverythingItem.ItemData.OfPairs(MonthCardManager.Row(cardId)!.DayAward), size);

    public void UpdateUI()
    {
        foreach (var card in cards)
        {
            bool claimed = Cards.IsDayRewardGet(card.CardId);
            // Claim button and days badge appear only while the card is valid; a claimed reward
            // leaves the button visible but disabled.
            card.Claim.Node.Active = card.LeftTimeBadge.Active = Cards.IsMonthcardValid(card.CardId);
            card.Claim.Interactable = !claimed;
            card.ClaimText.Text = LocalizationManager.GetString(claimed ? ShopText.Claimed : ShopText.Claim);
            // Whole days, rounded down: 90,000 seconds show 1, and anything under 86,400 shows 0.
            int days = Cards.GetRemainTime(card.CardId) / MonthCardManager.DAY_SECCONDS;
            card.LeftTime.Text = LocalizationManager.GetString(DaysLeftText, days);
        }
    }

    public void onCkickGetDayReward(int cardId)
    {
        Cards.GetDayReward(cardId);
        UpdateUI();
    }

    protected override void OnAwake() => this.Listen([MsgType.OnCountChange, MsgType.OnBuyMonthCard, MsgType.EverydayEvent], UpdateUI);

    protected override void OnEnable() => UpdateUI();

    Node Card(int cardId, int product)
    {
        var claim = Kit.SmallButton("", () => onCkickGetDayReward(cardId), Tone.Gold).Named($"Claim{cardId}");
        var daysLeft = Kit.Badge("").At(Anchor.BottomLeft, 36, 42);
        // The button and badge are built with empty text, and their labels are kept here for
        // UpdateUI to fill.
        cards.Add(new(cardId, claim.Get<Button>()!, claim.GetBelow<Label>()!, daysLeft.GetBelow<Label>()!, daysLeft));
        return new ShopPurchaseItem(product).Banner(Contents(cardId, product, 100).Justify(Align.Start), claim).With(daysLeft);
    }
}
