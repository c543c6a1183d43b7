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
        using var game = new GameDriver(new() { Star = 18, PopUps = true, Now = new(year, month, day, 12, 0, 0, TimeSpan.FromHours(8)) });
        game.Settle();
        Assert.Equal(!opens, CourtyardActivityManager.Instance.IsFestivalClose());
        // Other panels that open by themselves come first; the player closes them one by one.
        for (int closed = 0; closed < 8 && !game.IsOpen<PotCardGameFacePanel>(); closed++)
        {
            if (UIManager.Instance.TopMasked is not null) game.Escape();
            game.Wait(1);
        }
        Assert.Equal(opens, game.IsOpen<PotCardGameFacePanel>());
    }
}
