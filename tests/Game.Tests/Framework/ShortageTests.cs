/*
 * Tests the shortcuts of the shortage dialog, and a node whose showing depends on the star level,
 * each in a game started at a chosen star.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class ShortageTests
{
    [Theory]
    [InlineData(ConfirmPanelType.技能书, nameof(RedeemPanel), nameof(GetPackPanel))]
    [InlineData(ConfirmPanelType.菜品, nameof(MenuPanel), nameof(DevelopmentPanel), nameof(ShopPanel))]
    [InlineData(ConfirmPanelType.服务分, nameof(StaffPanel), nameof(ShopPanel), nameof(CollectionPersonCustomerPanel))]
    [InlineData(ConfirmPanelType.ThreeElements, nameof(ShopPanel), nameof(GetPackPanel), "Cat")]
    public void EveryShortcutLeadsToItsPlaceAndOnlyAPackKeepsTheDialog(ConfirmPanelType type, params string[] places)
    {
        using var game = GameDriver.AtStar(8);
        foreach (string place in places)
        {
            // Starts each place afresh, since the shortcut tapped before has left its own panel
            // open or closed the dialog.
            game.CloseAllPanels();
            ConfirmPanel.ShowPanel("Title", "Not enough", hasCancel: false, panelType: type);
            game.Tap(game.Panel<ConfirmPanel>().Node.Find(place)!);
            game.Settle();
            // The pack panel opens on top of the dialog, which stays beneath it; the other
            // shortcuts close the dialog. For "Cat" only that closing is checked, not what is on
            // top.
            Assert.Equal(place == nameof(GetPackPanel), game.IsOpen<ConfirmPanel>());
            if (place != "Cat") Assert.Equal(place, UIManager.Instance.TopMasked?.uiName);
        }
    }

    [Fact]
    public void ANoticeThatWaitsForAStarLeavesWhenItIsReached()
    {
        using var game = GameDriver.AtStar(3);
        // The condition asks for star level 4 and is reversed, so the notice shows at 3 and goes
        // at 4.
        var notice = Scenes.Active.Root.AddChild("Notice")
            .With(new ConditionShow([(int)CondTypeEnum.StarLevel, 4, 0]) { ReverseCond = true });
        game.Step(2);
        Assert.True(notice.Active);
        GameData.Instance.SetStarLevel(4);
        game.Step(2);
        Assert.False(notice.Active);
    }
}
