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
        foreach (var items in ConfigMgr.Instance.Rows<ItemConfig>().Chunk(8))
        {
            GetEverythingPanel.ShowPanel([.. items.Select(item => GetEverythingItem.ItemData.Of(item.id, 1))]);
            game.Panel<GetEverythingPanel>();
            game.Wait(2, frameSeconds: 0.25f);
            foreach (var item in items)
            {
                cell.SetItem(item.id, 1);
                faults.UnionWith(Inspection.Faults());
            }
            game.CloseAllPanels();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
