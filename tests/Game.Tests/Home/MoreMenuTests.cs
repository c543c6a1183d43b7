namespace LanternLane.Game.Tests;

public sealed class MoreMenuTests
{
    /// <summary>As with a drop-down list, a click anywhere outside the open "More" menu only closes it: on a bottom tab, on another
    /// edge button, on the top bar, on the restaurant itself, or on "More" again.</summary>
    [Theory]
    [InlineData("Tabs/Menu")]
    [InlineData("Floors")]
    [InlineData("Scores")]
    [InlineData("More")]
    [InlineData(null)]
    public void AClickOutsideTheOpenMoreMenuOnlyClosesIt(string? outside)
    {
        using var game = GameDriver.AtStar(3);
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        game.Tap(home.FindActive("More")!);
        game.Settle();
        Assert.NotNull(home.FindActive("Settings"));
        var panels = game.OpenPanels;

        game.Tap(outside is null ? new Vector2(Screen.Width / 2, Screen.Height / 2) : home.FindActive(outside)!.ScreenPoint);
        game.Settle();
        Assert.Null(home.FindActive("Settings"));
        Assert.Equal(panels, game.OpenPanels);
    }
}
