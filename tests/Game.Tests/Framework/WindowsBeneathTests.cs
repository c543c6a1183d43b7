using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class WindowsBeneathTests : FusionTest
{
    static LevelManager Levels => LevelManager.Instance;

    static readonly Dictionary<string, (Func<GameDriver, Node> Beneath, Action<GameDriver> Over, bool Drawn)> Stacked = new()
    {
        ["level gift over the cat"] = (game => game.Open<LevelRewardPanel>().Node,
            game => game.Tap(game.Panel<LevelRewardPanel>().Node.FindActive("LevelUp")!), false),
        ["rewards over the cat"] = (game => game.Open<LevelRewardPanel>().Node, Celebrate, false),
        ["rewards over the fusion board"] = (game => game.Open<FusionPanel>().Node, Celebrate, true),
        ["facility over the list"] = (game => game.Open<FacilityManagementPanel>().Node,
            game => game.Tap(game.Panel<FacilityManagementPanel>().Node.AllBelow<FacilityCell>().First(cell => cell.Node.ActiveInTree).Node),
            false),
        ["dish over the menu"] = (game => game.Open<MenuPanel>().Node,
            game => game.Tap(game.Panel<MenuPanel>().Node.AllBelow<FoodCell>().First(cell => cell.Node.ActiveInTree).Node), true),
        ["question over the cat"] = (game => game.Open<LevelRewardPanel>().Node, _ => ConfirmPanel.ShowPanel("Title", "Sure?"), true),
    };

    public static TheoryData<string> StackedCases => [.. Stacked.Keys];

    static void Celebrate(GameDriver game) => GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemId.Gold, 30));

    /// <summary>The level gift opened from the lucky cat's window, the rewards' window over it, and a piece's window over the list it
    /// was clicked in, take its place: its banner, words and "Change cat" or tabs are not drawn under theirs (they read through about
    /// the gift's banner and Collect, and peeked out beside the front window's title), and it is whole again once they go. A game's
    /// board under the rewards, a window under an ordinary question, and the menu under a dish's window stay drawn: a dish's window
    /// over the bare hall read as opened from the hall, and its close brought back a menu that took the clicks meant for the
    /// home screen.</summary>
    [Theory]
    [MemberData(nameof(StackedCases))]
    public void AWindowThatTakesThePlaceOfTheOneBeneathHidesIt(string stack)
    {
        var (beneath, over, drawn) = Stacked[stack];
        Levels.AddPlayerExp(int.MaxValue);
        var below = beneath(game);
        game.Settle();
        float Drawn() { float alpha = 1; for (var node = below; node is not null; node = node.Parent) alpha *= node.Alpha; return alpha; }
        Assert.Equal(1, Drawn());
        over(game);
        game.Settle();
        Assert.Equal(drawn ? 1 : 0, Drawn());
        UIManager.Instance.TopMasked!.ui!.Hide();
        game.Settle();
        Assert.Equal(1, Drawn());
    }
}
