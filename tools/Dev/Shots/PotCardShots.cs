using LanternLane.PotCards;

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

    [Shot(Star = Star)]
    static void PotCardSheets(GameDriver game)
    {
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        PotCardTable.PlayUntilSheet(game, panel, new Random(3));
        game.Wait(3);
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
