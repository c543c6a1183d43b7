using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class MerchantTests : IDisposable
{
    /// <summary>The longest frame that the clock lets pass in one step.</summary>
    const float Step = 0.25f;

    readonly GameDriver game = new(new() { Star = 3 });

    static GameData Save => GameData.Instance;

    static TravellingMerchantShop Shop => TravellingMerchantShop.Instance;

    public void Dispose() => game.Dispose();

    void WaitForMerchant()
    {
        game.WaitUntil(() => Shop.MerchantRole is not null);
        game.Wait(Shop.startDelay + 1, Step);
    }

    [Fact]
    public void AMerchantComesThreeMinutesAfterOpeningAndHisStayStopsWhileHisOfferShows()
    {
        WaitForMerchant();
        var merchant = Shop.Merchant!;
        Assert.Equal(1, merchant.Config.id);
        game.Wait(20, Step);
        float left = merchant.StayCountdown;
        Assert.InRange(left, 170, 185);

        Shop.OnEventPanel();
        game.Wait(60, Step);
        Assert.Equal(left, merchant.StayCountdown);
        game.Panel<EventPanel>().Hide();
        game.Wait(left + 1, Step);

        Assert.False(merchant.isOpen);
        Assert.Equal(1, Save.GetTravelMerchantDayCount(1));
    }

    [Fact]
    public void AcceptingTradesPlaysTheStoryAndCountsTheVisitAndTheDayLimitHolds()
    {
        WaitForMerchant();
        var merchant = Shop.Merchant!;
        Save.AddGold(100000);
        Save.AddDiamond(100);
        var board = FusionGameController.Instance;
        for (int i = 0; i < 3; i++) board.AddItem(1101);
        int gold = Save.GetGold(), diamonds = Save.GetDiamond();

        Shop.OnEventPanel();
        game.Step(3);
        game.Tap(game.Panel<EventPanel>().Node.Find("Accept")!);
        game.Step(3);

        Assert.True(game.IsOpen<PlotPanel>());
        Assert.NotEqual((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal(1, Save.GetTravelMerchantDayCount(1));

        Save.AddTravelMerchantDayCount(1);
        Assert.DoesNotContain(Shop.GetRollEventConfigs(), row => row.id == 1);
        game.Skip(TimeSpan.FromDays(1));
        Assert.Contains(Shop.GetRollEventConfigs(), row => row.id == 1);
    }

    [Fact]
    public void DecliningCountsTheVisitTooAndATooSmallPurseIsRefused()
    {
        WaitForMerchant();
        Shop.OnEventPanel();
        game.Step(3);
        var panel = game.Panel<EventPanel>();
        Save.AddGold(-Save.GetGold());
        Save.AddDiamond(-Save.GetDiamond());
        panel.OnGive();
        Assert.True(game.IsOpen<EventPanel>());
        Assert.Equal(0, Save.GetTravelMerchantDayCount(1));

        panel.OnCancel();
        game.Step(3);
        Assert.True(game.IsOpen<PlotPanel>());
        Assert.Equal(1, Save.GetTravelMerchantDayCount(1));
    }

    [Fact]
    public void NoMerchantVisitsAOneStarHouse()
    {
        using var small = new GameDriver(new() { Star = 1 });
        small.WaitUntil(() => TravellingMerchantShop.Instance.MerchantRole is not null);
        small.Wait(TravellingMerchantShop.Instance.startDelay + 1, Step);
        Assert.Null(TravellingMerchantShop.Instance.Merchant);
    }
}
