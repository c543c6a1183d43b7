/*
 * Opens the shop's pack tab and checks that its scroll thumb is opaque and inside the view, near
 * the top at first and near the bottom once scrolled to the end.
 */
namespace LanternLane.Game.Tests;

public sealed class ScrollThumbTests
{
    [Fact]
    public void AListLongerThanItsRoomShowsTheThumbInsideItFromTheTopToTheBottom()
    {
        using var game = GameDriver.AtStar(6);
        var shop = game.Open<ShopPanel>(ShopPanel.PackTab).Node;
        game.Settle();
        var thumb = shop.AllBelow<ScrollThumb>().Single(each => each.Node.ActiveInTree);
        var view = thumb.Node.Parent!.GetBelow<ScrollView>()!;
        Assert.True(view.MaxOffset > 1);

        // Measured anew at each call, so the checks after the scroll see the thumb where it has
        // moved.
        Rect Thumb() => thumb.Node.Box.WorldRect;
        var room = view.Node.Box.WorldRect;
        Assert.Equal(1, thumb.Node.Alpha);
        Assert.True(room.Contains(Thumb().Min) && room.Contains(Thumb().Max), $"{Thumb()} outside {room}");
        Assert.True(room.Top - Thumb().Top < room.Height / 10, $"{Thumb()} not at the top of {room}");

        view.ScrollTo(view.MaxOffset);
        game.Step();
        Assert.True(room.Contains(Thumb().Min) && Thumb().Y - room.Y < room.Height / 10, $"{Thumb()} not at the bottom of {room}");
    }
}
