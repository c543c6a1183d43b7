/*
 * Checks card match rules by driving the shared CardsManager directly, with no table panel, apart
 * from the prompt text at the end. Each test builds its own game, resets the match and names a
 * dealer through Start, then lays chosen cards with Plate and reads the score, the winner or the
 * round. Start must come before Plate, since both work on the manager's one current match.
 */
using LanternLane.Dev;
using LanternLane.PotCards;
using Card = LanternLane.PotCards.Card;

namespace LanternLane.Game.Tests;

/// <summary>The rules of a match, played straight on the manager with hands laid out by the test.</summary>
public sealed class PotCardRuleTests : IDisposable
{
    const int Beef = 91002, Lamb = 91001, MilkTea = 91017, ChilliPot = 91021, TomatoPot = 91023, Greens = 91028;
    const int Buns = 91033, RiceCakes = 91034, CrispyPork = 91035;

    readonly GameDriver game = GameDriver.AtStar(3);

    static CardsManager Cards => CardsManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The row's sub_id counts from 1 while TypeConfigs is indexed from 0, hence the minus one. An
    /// id missing from the card table fails here.
    /// </summary>
    static Card Make(int id)
    {
        var row = ConfigMgr.Instance.GetConfig<CardsConfig>(id)!;
        return new Card(row, Cards.TypeConfigs[row.sub_id - 1]);
    }

    static void Start(int dealer)
    {
        Cards.InitMatch();
        Cards.SetDealer(dealer);
    }

    /// <summary>
    /// The giver is the side that plays the card, which can differ from the side whose plate
    /// receives it; the face-down rule depends on that difference.
    /// </summary>
    static void Plate(CardPlayer side, CardPlayer giver, params int[] ids)
    {
        foreach (int id in ids) side.AddToDeck(Make(id), giver);
    }

    /// <summary>
    /// The first plate gives 2 for the pot, 3 and 3 for the meats, 1 for the greens and 5 for the
    /// completed set, 14 in all. In the third the first two snacks add 2 each but the third takes 1
    /// away, so the plate ends at 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { ChilliPot, Beef, Lamb, Greens }, 2 + 3 + 3 + 1 + 5)]
    [InlineData(new[] { ChilliPot, Beef, Greens, MilkTea }, 2 + 3 + 1 - 2)]
    [InlineData(new[] { ChilliPot, Buns, RiceCakes, CrispyPork }, 2 + 2 + 2 - 1)]
    [InlineData(new[] { ChilliPot, TomatoPot, Beef, Lamb, Greens }, 2 + 2 + 3 + 3 + 1 + 5)]
    public void APlateScoresItsCardsTheSnacksPastTheLimitAndTheBestSet(int[] ids, int score)
    {
        Start(0);
        Plate(Cards.Player, Cards.Player, ids);
        Assert.Equal(score, Cards.Player.CalculateScore());
    }

    /// <summary>
    /// In the last two rows neither side has a pot, and the plates are worth 1 against 8, yet the
    /// winner follows the dealer alone: 0 gives the player the match, 1 the customer.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, "player")]
    [InlineData(false, true, 9, "customer")]
    [InlineData(false, false, 0, "player")]
    [InlineData(false, false, 1, "customer")]
    public void APotDecidesBeforeTheScoreAndWithoutPotsTheDealerWins(bool playerPot, bool customerPot, int dealer, string winner)
    {
        Start(dealer);
        Plate(Cards.Player, Cards.Player, playerPot ? [ChilliPot] : [Greens]);
        Plate(Cards.Customer, Cards.Customer, customerPot ? [TomatoPot] : [Buns]);
        Plate(Cards.Customer, Cards.Customer, Beef, Lamb);
        Cards.EndMatch();
        Assert.Same(winner == "player" ? Cards.Player : Cards.Customer, Cards.Winner);
    }

    /// <summary>
    /// Five cards fill the customer's plate and set its FullTime, which must be back at 0 in the
    /// next match. There both plates score 5 (2 + 3) and neither is full, so a leftover time could
    /// otherwise decide the tie.
    /// </summary>
    [Fact]
    public void ATieIsNeverDecidedByWhenAPlateFilledInAnEarlierMatch()
    {
        Start(0);
        Plate(Cards.Customer, Cards.Customer, ChilliPot, Beef, Lamb, Greens, MilkTea);
        Assert.NotEqual(0, Cards.Customer.FullTime);
        Cards.ClearData();

        Start(0);
        Assert.Equal(0, Cards.Player.FullTime);
        Assert.Equal(0, Cards.Customer.FullTime);
        Plate(Cards.Player, Cards.Player, ChilliPot, Beef);
        Plate(Cards.Customer, Cards.Customer, TomatoPot, Lamb);
        Cards.EndMatch();
        Assert.Same(Cards.Customer, Cards.Winner);
    }

    [Fact]
    public void TheGuestsOwnCardsLieFaceDownExceptItsFirstSnack()
    {
        Start(0);
        Plate(Cards.Customer, Cards.Customer, Beef, Buns, RiceCakes);
        Plate(Cards.Customer, Cards.Player, Lamb);
        Assert.Equal([false, true, false, true], Cards.Customer.DeckCard.Select(card => card.CanShow));
    }

    /// <summary>
    /// The plate holds five cards; a sixth is refused with -1 and leaves the count at five. Both
    /// sides have a turn in each round, so with 3 rounds the end check stays false before each of 5
    /// changes of player and turns true on the sixth turn.
    /// </summary>
    [Fact]
    public void ACardOnAFullPlateIsLostAndTheMatchEndsAfterTheLastRound()
    {
        Start(0);
        Plate(Cards.Player, Cards.Player, ChilliPot, Beef, Lamb, Greens, MilkTea);
        Assert.Equal(-1, Cards.Player.AddToDeck(Make(Buns), Cards.Customer));
        Assert.Equal(5, Cards.Player.DeckCard.Count);

        int rounds = Cards.GameConfig.MaxRounds;
        for (int turn = 0; turn < 2 * rounds - 1; turn++)
        {
            Assert.False(Cards.CheckMatchEnd());
            Cards.ChangePlayer();
        }
        Assert.Equal(rounds, Cards.Round);
        Assert.True(Cards.CheckMatchEnd());
    }

    /// <summary>The turn's prompt says its count as the words need it, in either language.</summary>
    [Theory]
    [InlineData(Language.EN, 1, "Choose a card")]
    [InlineData(Language.EN, 2, "Choose 2 cards")]
    [InlineData(Language.ZH_CN, 1, "请选择一张牌")]
    [InlineData(Language.ZH_CN, 2, "请选择2张牌")]
    public void TheChoicePromptSaysItsCount(Language language, int count, string prompt)
    {
        LocalizationManager.Instance.SetLanguage(language);
        Assert.Equal(prompt, PotCardDrawPanel.ChoosePrompt(count));
    }
}
