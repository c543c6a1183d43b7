using LanternLane.Dev;
using LanternLane.PotCards;

namespace LanternLane.Game.Tests;

/// <summary>The week's chip gift is announced by a dot on the garden's button and its chip counter until it is taken.</summary>
public sealed class PotCardWeeklyGiftTests
{
    const string GardenDot = "Home/Switch/Courtyard";

    static int Count(string path) => RedPointMgr.Instance.GetRedDotCount(path);

    [Fact]
    public void TheGiftWaitsWithADotUntilTakenAndComesBackTheNextWeek()
    {
        using var game = new GameDriver(new() { Star = 18, Now = new(2027, 3, 10, 12, 0, 0, TimeSpan.FromHours(8)) });
        game.Settle();
        Assert.Equal(1, Count(PotCardTipPanel.WeeklyDot));
        Assert.Equal(1, Count(GardenDot));

        game.Open<PotCardTipPanel>().OnWeeklyPurchaseBtnClick();
        game.Step();
        Assert.Equal(0, Count(PotCardTipPanel.WeeklyDot));
        Assert.Equal(0, Count(GardenDot));

        game.Escape();
        game.Skip(TimeSpan.FromDays(7));
        game.Wait(2);
        Assert.False(GameData.Instance.GetWeeklyPotCardChipFlag());
        Assert.Equal(1, Count(PotCardTipPanel.WeeklyDot));
    }

    [Fact]
    public void NoDotBeforeTheGardenOpens()
    {
        using var game = GameDriver.AtStar(10);
        game.Settle();
        Assert.Equal(0, Count(PotCardTipPanel.WeeklyDot));
    }

    /// <summary>The chip window offers the way to the garden from the hall, and not in the garden, where the player already is.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, true)]
    [InlineData(RestaurantRegion.Courtyard, false)]
    public void TheWayToTheGardenShowsOnlyAwayFromIt(RestaurantRegion view, bool shown)
    {
        using var game = GameDriver.AtStar(18);
        CameraController.Instance.SwitchVcamByRegion(view);
        game.Settle();
        var panel = game.Open<PotCardTipPanel>();
        game.Step();
        Assert.Equal(shown, panel.Node.Find("ToGarden")!.ActiveInTree);
    }
}
