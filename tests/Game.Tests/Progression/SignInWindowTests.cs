using System.Text.RegularExpressions;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The calendars write amounts and dates as the rest of the game does.</summary>
public partial class SignInWindowTests
{
    [Theory]
    [InlineData(20, "20")]
    [InlineData(10_000, "10,000")]
    [InlineData(200_000, "200,000")]
    [InlineData(1_500_000, "1.5m")]
    [InlineData(2_000_000, "2m")]
    public void AmountsAreGroupedAndShortOnlyFromAMillion(long amount, string text) => Assert.Equal(text, PriceTag.Format(amount));

    [Fact]
    public void TheDailyGiftsGridWritesEveryAmountInOneForm()
    {
        using var game = GameDriver.AtStar(3);
        game.Open<SignPanel>();
        game.Settle();
        var grid = game.Panel<SignPanel>().Node.GetBelow<ListView>()!;
        var amounts = new List<string>();
        for (int day = 0; day < 30; day += 5)
        {
            grid.MoveTo(day);
            game.Settle();
            amounts.AddRange(grid.Node.AllBelow<Item>().Where(cell => cell.Node.ActiveInTree).Select(cell => cell.Amount));
        }
        Assert.Contains("10,000", amounts);
        Assert.Contains("100,000", amounts);
        Assert.All(amounts, amount => Assert.Matches(GroupedAmount(), amount));
    }

    [GeneratedRegex(@"^\d{1,3}(,\d{3})*$")]
    private static partial Regex GroupedAmount();

}
