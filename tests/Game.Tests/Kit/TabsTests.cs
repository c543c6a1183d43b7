namespace LanternLane.Game.Tests;

public sealed class TabsTests
{
    /// <summary>A row of tabs reads in one size: the shop's six, whose "Diamonds" is longer than the others, share the row as their
    /// titles need it, in either language, and after the language changes under them.</summary>
    [Fact]
    public void TheShopsTabsReadInOneSizeInEitherLanguage()
    {
        using var game = GameDriver.AtStar(6);
        var tabs = game.Open<ShopPanel>().Node.AllBelow<TabController>().First(row => row.TabItems.Count == 6);
        foreach (var language in (Language[])[Language.EN, Language.ZH_CN])
        {
            LocalizationManager.Instance.SetLanguage(language);
            game.Settle();
            // The titles of the tabs not selected, each as tall as its letters are drawn.
            var heights = tabs.TabItems.Where(tab => !tab.IsSelected)
                .Select(tab => tab.Node.AllBelow<Label>().Single(label => label.Node.ActiveInTree))
                .Select(label => (label.Text, Height: MathF.Round(label.InkRect.Height))).ToList();
            Assert.True(heights.Select(title => title.Height).Distinct().Count() == 1, $"{language}: {string.Join(", ", heights)}");
        }
    }
}
