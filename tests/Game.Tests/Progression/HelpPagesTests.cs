using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class HelpPagesTests : IDisposable
{
    readonly GameDriver game = new(new() { LoadsMain = false });

    public void Dispose() => game.Dispose();

    /// <summary>The fusion board's help sign shows the board's page alone, as its first and last; the Help of the home screen
    /// reads every page from the first.</summary>
    [Theory]
    [InlineData(true, "1 / 1", 1)]
    [InlineData(false, "1 / 5", 5)]
    public void HelpOpensAtItsFirstPageAndItsButtonClosesItAfterTheLast(bool fromTheBoard, string counter, int pages)
    {
        if (fromTheBoard) game.Tap(game.Open<FusionPanel>().Node.FindActive(UIManager.HelpName)!);
        else ShowPanelByType.Show(PanelType.GuidePanel);
        var help = game.Panel<GuidePanel>();
        game.Settle();
        Assert.Contains(help.Node.AllBelow<Label>(), label => label.Node.ActiveInTree && label.Text == counter);
        for (int page = 0; page < pages; page++)
        {
            Assert.True(game.IsOpen<GuidePanel>());
            game.Tap(help.Node.FindActive("Next")!);
            game.Settle();
        }
        Assert.False(game.IsOpen<GuidePanel>());
    }

    /// <summary>The fusion board's page shows a merge that the board makes: two alike into the next piece of their line.</summary>
    [Fact]
    public void TheBoardsPageShowsTwoAlikeMergingIntoTheNextOfTheirLine()
    {
        var pieces = ConfigMgr.Instance.Rows<ItemConfig>().Where(row => row.res != "")
            .GroupBy(row => Assets.Get<Sprite>(row.res)?.Name ?? "").ToDictionary(group => group.Key, group => group.First());
        var shown = Illustrations.Build(Illustrations.Scene.Flavours).Subtree()
            .Select(node => node.Get<Image>()?.Sprite?.Name).OfType<string>().Where(pieces.ContainsKey).Select(name => pieces[name]).ToList();
        Assert.Equal(3, shown.Count);
        Assert.Equal((shown[0].id, shown[0].nextID), (shown[1].id, shown[2].id));
    }
}
