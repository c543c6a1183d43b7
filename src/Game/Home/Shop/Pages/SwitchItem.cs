namespace LanternLane.Home;

/// <summary>Switches a shop page between its sub-pages.</summary>
public sealed class SwitchItem(TabController controller) : Component
{
    /// <summary>A row of chips over the sub-pages that they choose.</summary>
    public static Node SubPages(params (string Tag, Words Title, Node Content)[] pages)
    {
        var chips = Kit.Chips(out var tabs, () => { }, pages.Select(page => (page.Tag, page.Title)));
        foreach (var (tab, page) in tabs.TabItems.Zip(pages)) tab.Content = page.Content.Fill();
        tabs.Selected(0);
        return Kit.Column([chips.Margin(14, 18, 14), .. pages.Select(page => page.Content)]).Gap(6).With(new SwitchItem(tabs));
    }

    public void Switch(int index)
    {
        if (index < controller.TabItems.Count) controller.Selected(index);
    }
}
