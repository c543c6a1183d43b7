using LanternLane.Dev;
using LanternLane.PotCards;
using Card = LanternLane.PotCards.Card;

namespace LanternLane.Game.Tests;

/// <summary>Whole matches at the real table, with the player's choices made at random.</summary>
public sealed class PotCardMatchTests : IDisposable
{
    const int Matches = 50, Star = 18, OtherGuest = 201;

    readonly GameDriver game = GameDriver.AtStar(Star);

    static CardsManager Cards => CardsManager.Instance;
    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RandomMatchesEndScoreByTheRulesAndPayWhatTheResultShows()
    {
        game.Settle();
        EmptyTheHouse();
        FavorabilityManager.Instance.CheckWeeklyFavor(out _, out int weeklyCap);
        // Other guests have earned most of the week's favour already, so that these matches run into the cap.
        FavorabilityManager.Instance.AddFavor(OtherGuest, weeklyCap - 200);
        for (int match = 0; match < Matches; match++)
        {
            Rng.Seed(1000 + match);
            var guest = PotCardTable.Guest(game);
            int customerId = guest.Leader!.Config!.id;
            int favor = FavorabilityManager.RecordOf(customerId).CurrentFavorScore;
            var panel = PotCardTable.Begin<PotCardGamePanel>(game, guest);
            PotCardTable.PlayToEnd(game, panel, new Random(match), frameSeconds: 0.25f);
            Assert.NotNull(Cards.Winner);
            AssertScoredByTheRules(Cards.Player);
            AssertScoredByTheRules(Cards.Customer);
            AssertWinner();

            game.Wait(0.5f);
            var result = game.Panel<PotCardEndPanel>();
            var shown = game.Texts(result.Node);
            Assert.Contains($"+{result.Rewards.Chips}", shown);
            Assert.Contains($"+{result.Rewards.Coins}", shown);
            Assert.Contains($"+{result.FavorGained}", shown);
            Assert.Equal(result.FavorGained, FavorabilityManager.RecordOf(customerId).CurrentFavorScore - favor);
            // The house stands still meanwhile, so that no guest's bill mixes with the pay.
            Time.Scale = 0;
            int chips = Save.GetPotCardsChipsNum(), coins = BagManager.Instance.GetItemNum(result.Rewards.CoinItem);
            game.Tap(result.Node.Find("Collect")!);
            Assert.Equal(result.Rewards.Chips, Save.GetPotCardsChipsNum() - chips);
            Assert.Equal(result.Rewards.Coins, BagManager.Instance.GetItemNum(result.Rewards.CoinItem) - coins);
            Time.Scale = 1;
            game.WaitUntil(() => !game.IsOpen<PotCardEndPanel>() && !game.IsOpen<PotCardGamePanel>(), 10);
            FavorabilityManager.Instance.CheckWeeklyFavor(out int gained, out _);
            Assert.True(gained <= weeklyCap);
        }
        FavorabilityManager.Instance.CheckWeeklyFavor(out int total, out _);
        Assert.Equal(weeklyCap, total);
    }

    /// <summary>A guest with no words for the invitation or the end of a match, as several card players, shows no speech bubble
    /// left blank beside him, while one who has words says them in it.</summary>
    [Theory]
    [InlineData(157, false)]
    [InlineData(58, true)]
    public void TheInvitationAndTheResultShowTheGuestsBubbleOnlyWithWordsInIt(int groupId, bool speaks)
    {
        var guest = PotCardTable.Guest(game, groupId);
        game.Open<PotCardHomePanel>(guest);
        game.Settle();
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("empty box") && fault.Contains(nameof(PotCardHomePanel)));
        game.CloseAllPanels();
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, guest);
        PotCardTable.PlayToEnd(game, panel, new Random(11));
        game.WaitUntil(() => game.IsOpen<PotCardEndPanel>(), 60);
        game.Wait(2.5f);
        var result = game.Panel<PotCardEndPanel>().Node;
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("empty box") && fault.Contains(nameof(PotCardEndPanel)));
        var leader = GameDataHelp.Instance.GetCustomerConfigById(ConfigMgr.Instance.GetConfig<CustomerGroupConfig>(groupId)!.res_ID[0])!;
        var words = leader.cardFail.Concat(leader.cardSuccess).Select(id => LocalizationManager.GetString(id)).ToHashSet();
        Assert.Equal(speaks, game.Texts(result).Any(words.Contains));
    }

    /// <summary>When the player's turn asks for a plate, a full plate does not glow as a place for the card, while one with room
    /// does.</summary>
    [Fact]
    public void AFullPlateDoesNotGlowAsAPlaceForTheCard()
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var row = ConfigMgr.Instance.GetConfig<CardsConfig>(91028)!;
        while (!Cards.Player.IsFull()) Cards.Player.AddToDeck(new Card(row, Cards.TypeConfigs[row.sub_id - 1]), Cards.Player);
        PotCardTable.PlayUntilPlate(game, panel, 2, new Random(4));
        Assert.False(Cards.Customer.IsFull());
        Assert.DoesNotContain(panel.DiscardPanel.ForPlayerBtn.AllBelow<PotCardPlateItem>(), plate => plate.Lit);
        Assert.Contains(panel.DiscardPanel.ForCustomerBtn.AllBelow<PotCardPlateItem>(), plate => plate.Lit);
    }

    /// <summary>Choose stands grey while the hand holds other than the picks that the turn asks for, two in the first round and one
    /// later, and a click on it then keeps the choice open; with the picks made it is drawn live and the turn goes on.</summary>
    [Fact]
    public void ChooseStaysGreyUntilTheTurnsPicksAreMade()
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var random = new Random(2);
        var confirm = panel.DrawPanel.ConfirmBtn;
        bool Grey() => confirm.Get<Kit.ButtonLook>()!.IsIdle;
        foreach (int round in (int[])[1, 2])
        {
            for (int guard = 0; guard < 4000 && !(confirm.ActiveInTree && Cards.Round == round); guard++)
            {
                PotCardTable.Act(game, panel, random);
                game.Wait(0.1f);
            }
            var hand = panel.PlayerCardsPanel.Hand.Where(item => item.Node.Active).ToList();
            int needed = Cards.GetDiscardCardCount();
            Assert.Equal((round, true), (round, Grey()));
            game.Tap(confirm);
            Assert.Equal((round, true, false), (round, confirm.ActiveInTree, panel.DiscardPanel.AwaitsPlate));
            for (int k = 0; k < needed; k++) game.Tap(hand[k].Node);
            Assert.Equal((round, false), (round, Grey()));
            game.Tap(hand[needed].Node);
            Assert.Equal((round, true), (round, Grey()));
            game.Tap(hand[needed].Node);
            game.Tap(confirm);
            Assert.Equal((round, false, true), (round, confirm.ActiveInTree, panel.DiscardPanel.AwaitsPlate));
        }
    }

    /// <summary>While the chosen cards wait for a click on a plate, the line under each plate that takes them asks for the click: the
    /// player's alone in the first round, when both cards go there, and each plate with room later, a full one not; after the click
    /// the plates are named again. Once the match has ended no side's turn is named on the table.</summary>
    [Fact]
    public void APlateThatTakesTheCardsAsksForTheClickAndTheTurnsNameGoesAtTheEnd()
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var random = new Random(4);
        string Caption(Node plate) => game.Texts(plate.Find("Caption")!).Single();
        string mine = LocalizationManager.GetString(764051), here = LocalizationManager.GetString(764052);
        string myName = LocalizationManager.GetString(700026), guestName = LocalizationManager.GetString(700027);
        var (myPlate, guestPlate) = (panel.DiscardPanel.ForPlayerBtn, panel.DiscardPanel.ForCustomerBtn);

        PotCardTable.PlayUntilPlate(game, panel, 1, random);
        Assert.Equal((mine, guestName), (Caption(myPlate), Caption(guestPlate)));
        Assert.Contains(LocalizationManager.GetString(764050), game.Texts(panel.Node));
        game.Tap(myPlate);
        Assert.Equal((myName, guestName), (Caption(myPlate), Caption(guestPlate)));

        var row = ConfigMgr.Instance.GetConfig<CardsConfig>(91028)!;
        while (!Cards.Player.IsFull()) Cards.Player.AddToDeck(new Card(row, Cards.TypeConfigs[row.sub_id - 1]), Cards.Player);
        PotCardTable.PlayUntilPlate(game, panel, 2, random);
        Assert.Equal((myName, here), (Caption(myPlate), Caption(guestPlate)));

        PotCardTable.PlayUntilSheet(game, panel, random);
        var turns = new[] { CardsManager.PlayerNameText, CardsManager.CustomerNameText }
            .Select(side => LocalizationManager.GetString(9225, LocalizationManager.GetString(side)));
        foreach (float wait in (float[])[0, 4])
        {
            game.Wait(wait);
            Assert.Empty(game.Texts(panel.Node).Intersect(turns));
        }
    }

    /// <summary>No other guest comes and pays meanwhile, so that the gold that changes is the match's.</summary>
    void EmptyTheHouse()
    {
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        game.Wait(1);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
        game.Wait(5);
    }

    /// <summary>Adds the plate up again from the type rows, apart from the code that the game scores with.</summary>
    static void AssertScoredByTheRules(CardPlayer side)
    {
        var rules = Cards.GameConfig;
        var counted = side.DeckCard.Take(rules.ScoringCardsNum).ToList();
        var snack = Cards.TypeConfigs[4];
        int snacks = counted.Count(card => card.Type == CardsManager.CardType.Condiment);
        int score = counted.Where(card => card.Type != CardsManager.CardType.Condiment).Sum(card => card.PotCardsTypeCfg.Score)
            + Math.Min(snacks, snack.RuleValue1) * snack.Score + Math.Max(0, snacks - snack.RuleValue1) * snack.RuleValue2;
        bool best = rules.BestCards.Chunk(2).All(pair => counted.Count(card => (int)card.Type == pair[0]) >= pair[1]);
        Assert.Equal(score + (best ? rules.BestCardsScore : 0), side.FinalScore);
        Assert.True(side.DeckCard.Count <= rules.ScoringCardsNum);
    }

    static void AssertWinner()
    {
        var (player, customer) = (Cards.Player, Cards.Customer);
        var expected = (player.HasPot, customer.HasPot) switch
        {
            (true, true) when player.FinalScore != customer.FinalScore => player.FinalScore > customer.FinalScore ? player : customer,
            (true, true) => player.FullTime < customer.FullTime ? player : customer,
            (true, false) => player,
            (false, true) => customer,
            _ => Cards.Dealer,
        };
        Assert.Same(expected, Cards.Winner);
    }
}
