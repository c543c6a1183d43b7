using LanternLane.Dev;
using LanternLane.PotCards;

namespace LanternLane.Game.Tests;

/// <summary>The garden's card promotion opens once in each yearly edition, from 2027 on.</summary>
public sealed class CardPromotionTests
{
    [Theory]
    [InlineData(2027, 3, 10, false)]
    [InlineData(2027, 4, 5, true)]
    [InlineData(2027, 4, 25, false)]
    [InlineData(2031, 4, 20, true)]
    public void ThePromotionOpensInEachSpringsEdition(int year, int month, int day, bool opens)
    {
        using var game = new GameDriver(new() { Star = 18, Now = new(year, month, day, 12, 0, 0, TimeSpan.FromHours(8)) });
        game.Settle();
        Assert.Equal(!opens, CourtyardActivityManager.Instance.IsFestivalClose());
        game.WaitUntil(() => game.IsOpen<PotCardGameFacePanel>() || !opens, 30);
        Assert.Equal(opens, game.IsOpen<PotCardGameFacePanel>());
    }
}
