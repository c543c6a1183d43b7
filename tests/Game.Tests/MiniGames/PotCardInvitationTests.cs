using LanternLane.Dev;
using LanternLane.PotCards;

namespace LanternLane.Game.Tests;

public sealed class PotCardInvitationTests
{
    /// <summary>The Play button says the match's fee in chips, red while the player holds too few to play.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void PlaySaysItsFeeRedWhileTheChipsFallShort(int chips, bool affordable)
    {
        using var game = GameDriver.AtStar(18);
        var guest = PotCardTable.Guest(game);
        GameData.Instance.AddPotCardsChips(chips - GameData.Instance.GetPotCardsChipsNum());
        var fee = game.Open<PotCardHomePanel>(guest).Node.Find("Play")!.GetBelow<PriceTag>()!;
        Assert.Equal(("20", affordable), (fee.Amount.Text, fee.Affordable));
    }
}
