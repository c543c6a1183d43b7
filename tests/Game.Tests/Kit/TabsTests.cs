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

    /// <summary>A tab's red dot, on its right shoulder, and the padlock of a place still locked, on its left, stand apart on every tab
    /// of a row: the dot of the Facilities' Outside tab once lay on the padlock of the Rooms tab beside it. Each dot stands within its
    /// own tab's sides, in the Facilities' tabs and chips and the shop's tabs alike: over its corner it lay against the next tab, the
    /// locked Rooms seeming to have news.</summary>
    [Fact]
    public void ATabsRedDotStandsApartFromEveryPadlockOfItsRow()
    {
        using var game = GameDriver.AtStar(1);
        foreach (var dot in (string[])["Hall", "Kitchen", "OutSide", "Room", "Theater", "Buffet"])
            RedPointHandler.Instance.SetNum($"Home/Facility/{dot}", 1);
        var tabs = game.Open<FacilityManagementPanel>().Node.AllBelow<TabController>().First(row => row.TabItems.Count == 6);
        game.Settle();
        var badges = tabs.TabItems.SelectMany(tab => tab.Node.Subtree())
            .Where(node => node.ActiveInTree && node.Get<Image>()?.Sprite?.Name is "red-dot" or "lock").ToList();
        var dots = badges.Where(node => node.Get<Image>()!.Sprite!.Name == "red-dot").ToList();
        var padlocks = badges.Except(dots).ToList();
        Assert.True(dots.Count > 1 && padlocks.Count > 1, $"{dots.Count} dots and {padlocks.Count} padlocks");
        foreach (var dot in dots)
            foreach (var padlock in padlocks)
                Assert.False(dot.Box.WorldRect.Overlaps(padlock.Box.WorldRect), $"a dot at {dot.Box.WorldRect} on a padlock at {padlock.Box.WorldRect}");

        var rows = game.Panel<FacilityManagementPanel>().Node.AllBelow<TabController>().Concat(game.Open<ShopPanel>().Node.AllBelow<TabController>());
        int seen = 0;
        foreach (var row in rows)
            foreach (var tab in row.TabItems)
                foreach (var dot in tab.Node.Children.Where(node => node.Get<Image>()?.Sprite?.Name == "red-dot"))
                {
                    // Shown or not, where it stands.
                    dot.Active = true;
                    game.Settle();
                    var (area, own) = (dot.Box.WorldRect, tab.Node.Box.WorldRect);
                    Assert.True(area.X >= own.X && area.Right <= own.Right, $"{tab.TabTag}'s dot at {area} runs past its sides at {own}");
                    seen++;
                }
        Assert.True(seen >= 10, $"{seen} dots of tabs");
    }
}
