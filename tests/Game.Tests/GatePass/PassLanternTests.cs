/*
 * Checks how two lantern facilities are won and where their cards lead while they are not owned.
 * OpenCard finds a facility's card in its area's panel and presses it, and Ancestor helps it reach
 * the list that holds the card. One test earns the gate lanterns through points and the premium
 * track, the other draws jar boards until the jade lanterns turn up. Both then check what happens
 * once the lanterns are owned.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The hall lanterns that the pass gives: one at the premium track's top level, one among the jars' prizes; each card
/// leads back to where it is won in the season that is open.</summary>
public class PassLanternTests
{
    const int GateLanterns = 2269920, JarLanterns = 2269921;

    static GatePassManager Pass => GatePassManager.Instance;

    /// <summary>
    /// Opens the area of the facility and finds the list of its category through any cell whose
    /// name starts with the area type and the two-digit category. It then moves through the list
    /// one place at a time, because the wanted card may not be active until it is scrolled to. A
    /// card that never appears fails the test.
    /// </summary>
    static void OpenCard(GameDriver game, int facility)
    {
        var row = ConfigMgr.Instance.GetConfig<FacilityConfig>(facility)!;
        game.Open<FacilityManagementPanel>(ConfigMgr.Instance.GetConfig<AreaConfig>(row.sub_id));
        game.Step(3);
        var strip = Ancestor<ListView>(game.Panel<FacilityManagementPanel>().Node.AllBelow<FacilityCell>()
            .First(cell => cell.Node.Name.StartsWith($"Facility{row.areaType}{row.categoryType:00}")).Node);
        for (int at = 0; at < strip.Count; at++)
        {
            strip.MoveTo(at);
            game.Step(3);
            if (strip.Node.AllBelow<FacilityCell>().FirstOrDefault(cell => cell.Node.ActiveInTree && cell.Node.Name == $"Facility{facility}") is not { } card) continue;
            card.Node.Get<Button>()!.OnClick(default);
            game.Step(3);
            return;
        }
        Assert.Fail($"no card for {facility}");
    }

    /// <summary>
    /// Begins at the parent, so a component on the node itself is not considered, and returns the
    /// nearest one above. It throws when there is none.
    /// </summary>
    static T Ancestor<T>(Node node) where T : Component
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at.Get<T>() is { } found) return found;
        throw new InvalidOperationException(typeof(T).Name);
    }

    [Fact]
    public void TheTopLevelsPremiumRewardHangsTheGateLanternsAndTheirCardsLeadToTheSeasonOpenNow()
    {
        using var game = GameDriver.AtStar(6);
        Assert.True(Pass.IsGatePassOpen(out int period));

        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(GateLanterns));
        // Both come back every season, so a card not yet won leads to the season open now.
        OpenCard(game, GateLanterns);
        Assert.True(game.IsOpen<PassHomeT2Panel>() || game.IsOpen<PassHomePanel>());
        game.CloseAllPanels();
        OpenCard(game, JarLanterns);
        Assert.True(game.IsOpen<PassHoleGameT2Panel>() || game.IsOpen<PassHoleGamePanel>());
        Assert.Equal(period, Pass.Period);
        game.CloseAllPanels();

        // The purchase is written straight into the model, which opens the premium track without
        // the store. The points for the top level, 5800, then let GetAllRewards reach its
        // lanterns.
        GatePassModel.Instance.AddPurchasedGifts(1);
        Pass.AddScore(Pass.GetScoreByLevel(Pass.MaxConfig.level));
        Pass.GetAllRewards();
        game.Settle();
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(GateLanterns));

        // A later season's lanterns, already owned, come as gold.
        long gold = GameData.Instance.GetGold();
        BagManager.Instance.AddItems([99200, 1], "GatePassRewards");
        game.Settle();
        Assert.Equal(gold + 5000, GameData.Instance.GetGold());
    }

    [Fact]
    public void TheJarsGiveTheJadeLanternsOnceAndThenTheirConsolation()
    {
        using var game = GameDriver.AtStar(6);
        int pool = GatePassHoleContent.PoolT1;
        // The draw is left to chance, so up to forty boards are laid, and the loop ends as soon as
        // the lanterns are owned.
        for (int board = 0; board < 40 && !FacilityManager.Instance.GetFacility_IsOwn(JarLanterns); board++)
        {
            Pass.RefreshHoleData(pool, 9);
            foreach (var prize in Pass.GetCurrentHoleRewards())
            {
                // A prize reads as draw ID, goods type, item and count, so f[2] is the item. Only
                // the lantern item, 99201, is paid out, and the other prizes are left alone.
                int[] f = Array.ConvertAll(prize.Split('_'), int.Parse);
                if (f[2] == 99201) GiftPoolManager.Instance.GetMultipleDrawsByID(pool, f[0], (GoodsType)f[1], f[2], f[3]);
            }
        }
        game.Settle();
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(JarLanterns));
        // Twenty further boards from the same pool must be free of the lantern item now that it is
        // owned.
        for (int board = 0; board < 20; board++)
        {
            Pass.RefreshHoleData(pool, 9);
            Assert.DoesNotContain(Pass.GetCurrentHoleRewards(), prize => prize.Split('_')[2] == "99201");
        }
    }
}
