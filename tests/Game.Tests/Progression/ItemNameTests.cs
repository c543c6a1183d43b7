/*
 * Checks on laid-out cells that item names and counts fit. The name test runs the whole item table
 * through the reward popup and one reused cell, gathering layout faults; the count test measures
 * one gold cell's label against its frame. Each case starts its own game at star 3 and disposes it
 * on leaving.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class ItemNameTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void EveryItemsNameFitsUnderItsCellAndInTheRewardPopup(string language)
    {
        using var game = new GameDriver(new() { Star = 3, Language = language });
        var cell = Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample")).AddChild(Item.Build(named: true)).Get<Item>()!;
        SortedSet<string> faults = [];
        // Eight items share a popup and the last takes the remainder: 20 rows would make popups of
        // 8, 8 and 4.
        foreach (var items in ConfigMgr.Instance.Rows<ItemConfig>().Chunk(8))
        {
            GetEverythingPanel.ShowPanel([.. items.Select(item => GetEverythingItem.ItemData.Of(item.id, 1))]);
            game.Panel<GetEverythingPanel>();
            game.Wait(2, frameSeconds: 0.25f);
            foreach (var item in items)
            {
                cell.SetItem(item.id, 1);
                // Collected while the popup is still open; the set keeps a repeated fault once,
                // and the test fails only after the whole table, listing them all.
                faults.UnionWith(Inspection.Faults());
            }
            game.CloseAllPanels();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A cell's count stands inside its frame's edge however long it is, as the daily gifts' "200,000" gold in their small
    /// cells: a long count shrinks and is drawn whole.</summary>
    [Theory]
    [InlineData(130, 200_000)]
    [InlineData(130, 100_000)]
    [InlineData(88, 10_000)]
    public void ACellsCountStaysInsideItsFrame(float size, int count)
    {
        using var game = new GameDriver(new() { Star = 3 });
        var cell = Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample")).AddChild(Item.Build(size)).Get<Item>()!;
        cell.SetItem(ItemId.Gold, count);
        game.Wait(0.1f);
        var label = cell.Node.AllBelow<Label>().Single(label => label.Node.ActiveInTree && label.Text == PriceTag.Format(count));
        var frame = cell.Node.AllBelow<Slot>().Single().Node.Box.ScreenRect;
        // The margin scales with the cell: a frame 100 wide gives 8.
        var inside = frame.Shrink(frame.Width * 0.08f);
        var text = label.Node.Box.ScreenRect;
        // A box within the frame proves little if its text spills out of it, so both are checked.
        Assert.False(label.Overflows, $"{label.Text} overflows its box");
        Assert.True(text.X >= inside.X && text.Right <= inside.Right, $"the count at {text} runs over the edge of its cell at {frame}");
    }
}
