namespace LanternLane.Game.Tests;

public sealed class ToastTests : IDisposable
{
    const string Swap = "A table in use is swapped once its guests have left.";

    readonly GameDriver game = new(new() { Star = 3 });

    public void Dispose() => game.Dispose();

    Rect Line()
    {
        var label = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text == Swap);
        return label.Node.Parent!.Box.ScreenRect;
    }

    /// <summary>The stars that a new star's window celebrates stay in view, whether the message came before the window or after.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageKeepsOffTheStarsOfTheStarWindow(bool messageFirst)
    {
        if (messageFirst) Toast.Show(Swap);
        var panel = game.Open<StarPanel>();
        if (!messageFirst) Toast.Show(Swap);
        game.Wait(0.3f);
        var stars = panel.Node.GetBelow<StarLevelSlider>()!.Node.AllBelow<Image>().Select(star => star.Node.Box.ScreenRect).ToList();
        Assert.NotEmpty(stars);
        var line = Line();
        Assert.DoesNotContain(stars, star => star.Overlaps(line));
        Assert.DoesNotContain(Toast.WordsOf(panel), word => word.Overlaps(line));
    }

    /// <summary>Over the hall, a message keeps off the bubbles that wait for a click, such as the bills of the front tables.</summary>
    [Fact]
    public void AMessageOverTheHallKeepsOffTheBillsWaitingForAClick()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Region == RestaurantRegion.大堂) HudItem.Show<PayBillHudItem>(table.Node)?.Init(table);
        game.Settle();
        var bills = Scenes.FindAll<PayBillHudItem>().Where(bill => bill.Node.ActiveInTree)
            .Select(bill => bill.Node.Find("Button")!.Box.ScreenRect).ToList();
        // The front tables' bills stand where a message usually rises.
        Assert.Contains(bills, bill => bill.Y < 900 && bill.Top > 620);
        Toast.Show(Swap);
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.2f);
            var line = Line();
            Assert.DoesNotContain(bills, bill => bill.Overlaps(line));
        }
    }
}
