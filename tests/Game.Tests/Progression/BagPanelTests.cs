/*
 * Taps through the bag and the reward preview in a running game at star 3, and checks the texts on
 * show together with what the save holds. The bag test puts its items in before the window opens
 * and then follows one gift from its cell to the pocket. The preview test opens its window
 * directly with its own list of rewards.
 */
using LanternLane.Dev;
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Game.Tests;

public sealed class BagPanelTests
{
    const int EssenceCase = 1801, ElementCase = 1802;

    [Fact]
    public void TheBagListsItsGiftsAndOnePaysTheChoiceOnce()
    {
        using var game = GameDriver.AtStar(3);
        BagManager.Instance.AddItems([ElementCase, 1, EssenceCase, 2], "Test", notShowGetInfo: true);
        game.TapText(605019);
        game.Settle();
        game.TapText(605021);
        var bag = game.Panel<BagPanel>().Node.GetBelow<ListView>()!;
        Assert.Equal(["1", "2"], game.Texts(bag.Node));

        game.Tap(bag.CellAt(0)!);
        var choice = game.Panel<SelfSelectionPanel>();
        game.Tap(choice.Node.GetBelow<ListView>()!.CellAt(2)!);
        game.Tap(choice.Node.Find("Sure")!);
        // The handler is called again without a tap, so the pocket still reading 5 below shows
        // that one choice cannot pay twice.
        choice.OnSureBtnClick();
        Assert.Equal("""{"602":5}""", GameData.Instance.GetFusionPocket());
        Assert.Equal(["2"], game.Texts(bag.Node));
        Assert.True(game.IsOpen<GetEverythingPanel>());
    }

    [Fact]
    public void APreviewMarksWhatIsOwnedAndClearsItsDetailOnAnEmptyTab()
    {
        using var game = GameDriver.AtStar(3);
        var rewards = ItemData.OfPairs([701, 1, 723, 1, ItemId.Diamond, 5]);
        var panel = game.Open<DroppingDisplayPanel>(new DroppingDisplayPanel.Args(DroppingDisplayPanel.Both, rewards));
        // Of the three rewards, 701 alone counts as owned at this star.
        Assert.Equal([true, false, false], panel.Node.AllBelow<DroppingItem>().Select(cell => cell.IsMarkedOwned));
        Assert.Contains(rewards[0].name, game.Texts(panel.Node));

        game.Tap(panel.Node.Find("dropping")!);
        Assert.DoesNotContain(rewards[0].name, game.Texts(panel.Node));
    }
}
