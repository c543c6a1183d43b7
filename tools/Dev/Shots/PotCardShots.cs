using LanternLane.PotCards;
using Card = LanternLane.PotCards.Card;

namespace LanternLane.Dev;

/// <summary>The garden's pot-card game, filled with a real match, and the garden's lesson.</summary>
static class PotCardShots
{
    const int Star = 18;

    [Shot(Star = Star)]
    static void PotCardHomePanel(GameDriver game)
    {
        var guest = PotCardTable.Guest(game);
        GameData.Instance.AddPotCardsChips(120);
        game.Open<PotCardHomePanel>(guest);
    }

    /// <summary>No chips: the Play button's fee is red.</summary>
    [Shot(Star = Star)]
    static void PotCardHomePanelNoChips(GameDriver game)
    {
        var guest = PotCardTable.Guest(game);
        GameData.Instance.AddPotCardsChips(-GameData.Instance.GetPotCardsChipsNum());
        game.Open<PotCardHomePanel>(guest);
    }

    /// <summary>The card party's first guest has come as his stand-in: the invitation shows the stand-in.</summary>
    [Shot(Star = Star)]
    static void PotCardHomePanelStandIn(GameDriver game)
    {
        var config = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == (int)CustomerGroupType.CourtyardCard
            && GameDataHelp.Instance.GetCustomerConfigById(row.res_ID[0])!.alike.Length > 0);
        int[] people = [.. config.res_ID.Select(id => GameDataHelp.Instance.GetCustomerConfigById(id)!.res_id)];
        people[0] = GameDataHelp.Instance.GetCustomerConfigById(config.res_ID[0])!.alike[0];
        var group = RoleManager.Instance.CreateCustomerGroup(config, isUseTraffic: false, people);
        game.WaitUntil(() => group.Leader?.Config is not null);
        GameData.Instance.AddPotCardsChips(120);
        game.Open<PotCardHomePanel>(group);
    }

    [Shot(Star = Star)]
    static void PotCardGamePanel(GameDriver game)
    {
        CardsManager.Instance.CustomerGroup = PotCardTable.Guest(game);
        game.Open<PotCardGamePanel>();
        game.Wait(1);
    }

    [Shot(Star = Star)]
    static void PotCardTableRound3(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilPlate(game, panel, 3, new Random(7));
        game.Wait(0.5f);
    }

    /// <summary>The first round's cards are chosen: the pill over the piles and the line under the player's glowing plate ask for a
    /// click on it.</summary>
    [Shot(Star = Star)]
    static void PotCardTableRound1Plate(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilPlate(game, panel, 1, new Random(7));
        game.Wait(0.5f);
    }

    /// <summary>The player deals and has picked the rightmost card of his hand, which rises clear of the dealer's badge.</summary>
    [Shot(Star = Star)]
    static void PotCardRightmostPicked(GameDriver game)
    {
        PotCardChooseNothingPicked(game);
        var hand = game.Panel<PotCardGamePanel>().Node.AllBelow<PotCardItem>()
            .Where(card => card.Node.ActiveInTree && !card.IsDeck && card.Node.HasBox).ToList();
        float lowest = hand.Max(card => card.Node.Box.ScreenRect.Y);
        game.Tap(hand.Where(card => card.Node.Box.ScreenRect.Y > lowest - 100).MaxBy(card => card.Node.Box.ScreenRect.X)!.Node);
        game.Wait(0.5f);
    }

    /// <summary>The hand is drawn and nothing is picked yet: Choose stands grey.</summary>
    [Shot(Star = Star)]
    static void PotCardChooseNothingPicked(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var random = new Random(7);
        for (int guard = 0; guard < 4000 && !panel.DrawPanel.ConfirmBtn.ActiveInTree; guard++)
        {
            PotCardTable.Act(game, panel, random);
            game.Wait(0.1f);
        }
        game.Wait(0.5f);
    }

    [Shot(Star = Star)]
    static void PotCardSheets(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilSheet(game, panel, new Random(3));
        game.Wait(3);
    }

    /// <summary>The player's hand holds the two cards with the longest names in the language drawn.</summary>
    [Shot(Star = Star)]
    static void PotCardLongestNames(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var random = new Random(5);
        for (int guard = 0; guard < 4000 && !(panel.DrawPanel.ConfirmBtn.ActiveInTree && panel.PlayerCardsPanel.Hand.Count >= 2); guard++)
        {
            PotCardTable.Act(game, panel, random);
            game.Wait(0.1f);
        }
        var cards = CardsManager.Instance.TypeConfigs.SelectMany(type => type.CardsConfig.Select(row => new Card(row, type)))
            .OrderByDescending(card => LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(card.CardsCfg.foodID)!.name).Length)
            .ToList();
        var hand = panel.PlayerCardsPanel.Hand;
        for (int i = 0; i < hand.Count; i++) hand[i].SetItem(cards[i], false, false);
        game.Wait(0.5f);
    }

    /// <summary>The snack's alert, the table's longest, on its ribbon.</summary>
    [Shot(Star = Star)]
    static void PotCardSnackAlert(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        panel.Alert.ShowAlert(LocalizationManager.GetString(9231, LocalizationManager.GetString(CardsManager.PlayerNameText)), null);
        game.Wait(0.6f);
    }

    /// <summary>The player's plate holds no pot base: the live score says, as the result will, that it scores nothing.</summary>
    [Shot(Star = Star)]
    static void PotCardLiveNoPot(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var cards = CardsManager.Instance;
        var star = cards.TypeConfigs[(int)CardsManager.CardType.BonusDish - 1];
        foreach (var row in star.CardsConfig.Take(2)) cards.Player.AddToDeck(new Card(row, star), cards.Player);
        panel.DiscardPanel.RefreshScoreTxt();
        game.Wait(1);
    }

    /// <summary>The player's plate holds the best set: its bonus shows beside the live score.</summary>
    [Shot(Star = Star)]
    static void PotCardLiveBestSet(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var cards = CardsManager.Instance;
        int[] wanted = cards.GameConfig.BestCards;
        for (int i = 0; i + 1 < wanted.Length; i += 2)
        {
            var type = cards.TypeConfigs[wanted[i] - 1];
            foreach (var row in type.CardsConfig.Take(wanted[i + 1])) cards.Player.AddToDeck(new Card(row, type), cards.Player);
        }
        panel.DiscardPanel.RefreshScoreTxt();
        game.Wait(1);
    }

    /// <summary>Both sheets lie below the player's plate; only the guest's, the last, asks for a tap.</summary>
    [Shot(Star = Star)]
    static void PotCardSheetsBoth(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilSheet(game, panel, new Random(3));
        game.Wait(4);
        game.Tap(panel.DiscardPanel.ShownSheet!.Node);
        game.Wait(4);
    }

    /// <summary>The player has won: the guest's portrait says that the guest lost.</summary>
    [Shot(Star = Star)]
    static void PotCardEndPanelWon(GameDriver game)
    {
        for (int seed = 1; ; seed++)
        {
            Rng.Seed(seed);
            var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
            PotCardTable.PlayToEnd(game, panel, new Random(seed), frameSeconds: 0.25f);
            if (CardsManager.Instance.Winner == CardsManager.Instance.Player || seed == 30) break;
            game.Tap(game.Panel<PotCardEndPanel>().Node.Find("Collect")!);
            game.WaitUntil(() => !game.IsOpen<PotCardGamePanel>(), 10);
        }
        game.Wait(2.5f);
    }

    [Shot(Star = Star)]
    static void PotCardEndPanel(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayToEnd(game, panel, new Random(11));
        game.WaitUntil(() => game.IsOpen<PotCardEndPanel>(), 60);
        game.Wait(2.5f);
    }

    [Shot(Star = Star)]
    static void PotCardRoundInfoPanel(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilPlate(game, panel, 3, new Random(5));
        game.Open<PotCardRoundInfoPanel>();
    }

    [Shot(Star = Star)]
    static void PotCardTipPanel(GameDriver game)
    {
        GameData.Instance.AddPotCardsChips(85);
        game.Open<PotCardTipPanel>();
    }

    /// <summary>The chip window opened in the garden, which leaves out the way to it.</summary>
    [Shot(Star = Star)]
    static void PotCardTipPanelInTheGarden(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Settle();
        PotCardTipPanel(game);
    }

    [Shot(Star = Star)]
    static void PotCardGuideTable(GameDriver game)
    {
        GameData.Instance.SetNewGuideIsFinished(false);
        var panel = PotCardTable.Begin<PotCardGuideGamePanel>(game, PotCardTable.Guest(game, 226));
        game.Wait(1);
    }

    [Shot(Star = Star)]
    static void CardGuestBubble(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.WaitUntil(() => Scenes.FindAll<CardPlayHudItem>().Exists(item => item.Node.ActiveInTree), 600);
        game.Wait(1);
    }

    /// <summary>A guest stands still on the path just behind a card table where a guest waits for a game: the bubble's tip stands
    /// on the head of the guest it belongs to, whose window a click on it opens, not on the head of the one behind.</summary>
    [Shot(Star = Star)]
    static void CardGuestBubbleWithAGuestBehind(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.WaitUntil(() => Scenes.FindAll<CardPlayHudItem>().Exists(item => item.Node.ActiveInTree), 600);
        var bubble = Scenes.FindAll<CardPlayHudItem>().First(item => item.Node.ActiveInTree);
        var leader = bubble.Group!.Leader!;
        var behind = RoleManager.Instance.Roles.OfType<Customer>().First(guest => guest.IsShown && guest.Node.ActiveInTree && !bubble.Group.Customers.Contains(guest));
        behind.SetAiPathEnable(false);
        for (int frame = 0; frame < 30; frame++)
        {
            behind.Node.WorldPosition = leader.Node.WorldPosition + new Vector2(0, 1.1f);
            game.Step();
        }
    }

    [Shot(Star = 10)]
    static void GardenBeforeItOpens(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Wait(2);
    }

    [Shot(Star = 10)]
    static void CourtyardGuideOpening(GameDriver game)
    {
        CourtyardLesson.OpenGarden(game);
        game.Wait(3);
    }

    [Shot(Star = 10)]
    static void CourtyardGuideGuest(GameDriver game)
    {
        CourtyardLesson.OpenGarden(game);
        game.Wait(1);
        var panel = game.Panel<NewGuidePanel>();
        for (int i = 0; i < 6 && NewGuideManager.Instance.CurrentStep?.id == 1; i++)
        {
            panel.OnNext();
            game.Wait(0.5f);
        }
        game.WaitUntil(() => NewGuideManager.Instance.CurrentStep?.id == 3 && panel.IsTalking, 60);
        game.Wait(2);
    }
}
