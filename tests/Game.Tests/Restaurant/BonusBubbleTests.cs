using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>Every bubble over a guest or a table that a click takes answers at once: a message says what it gave and where it went,
/// and it is seen to fly there.</summary>
public sealed class BonusBubbleTests
{
    /// <summary>A table's order, rather than a piece.</summary>
    const int Order = 0;

    /// <summary>A table's order, and each piece that the guests and the staff drop: the five tastes, flowers, herbs, mushrooms,
    /// coins, a diamond, tea and a kind note.</summary>
    [Theory]
    [InlineData(Order)]
    [InlineData(1101)]
    [InlineData(1201)]
    [InlineData(1301)]
    [InlineData(1401)]
    [InlineData(1501)]
    [InlineData(1601)]
    [InlineData(1602)]
    [InlineData(1611)]
    [InlineData(1612)]
    [InlineData(1621)]
    [InlineData(1622)]
    [InlineData(1701)]
    [InlineData(1702)]
    [InlineData(1711)]
    [InlineData(1721)]
    [InlineData(1731)]
    public void AClickOnABubbleSaysWhatItGaveAndWhereAndFliesThere(int kind)
    {
        using var game = GameDriver.AtStar(1);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        string told;
        if (kind == Order)
        {
            game.WaitUntil(() => Scenes.Find<OrderHudItem>() is { Node.ActiveInTree: true }, seconds: 200);
            game.Settle();
            game.Tap(Scenes.Find<OrderHudItem>()!.Node.Find("Button")!);
            told = "kitchen";
        }
        else
        {
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
            var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
            RoleManager.Instance.DropAt(kind, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
            game.Wait(0.5f);
            game.TapWorld(Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node.Find("Body")!.WorldPosition);
            told = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(kind)!.name);
        }
        game.Step(3);
        Assert.Contains(game.Texts(), text => text.Contains(told) && text.Contains(kind == Order ? "order" : "fusion board"));
        Assert.NotNull(game.Panel<HomePanel>().Node.FindActive("Flight"));
    }
}
