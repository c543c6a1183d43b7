namespace LanternLane.Game.Tests;

/// <summary>Long messages from the world over the busy hall of star 8, whose faces fill every height below its back wall.</summary>
public sealed class LongMessageTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 8 });

    public void Dispose() => game.Dispose();

    Rect? LineOf(string text) => game.Panel<Toast>().Node.AllBelow<Label>()
        .FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text)?.Node.Parent!.Box.ScreenRect;

    /// <summary>A drop sent to the stock over the busy hall, whose floor holds no place for its two sentences and whose message
    /// slot holds them only on more than two rows: the whole never stands up by the back wall (four rows over the door and the
    /// round windows); its first sentence comes alone, and the rest once that has gone, never the two at once, nothing unsaid.
    /// </summary>
    [Fact]
    public void ALongDropsMessageOverTheBusyHallIsToldASentenceAtATime()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        string whole = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal");
        var (first, rest) = Toast.FirstSentenceOf(whole)!.Value;
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        bool firstSeen = false, restSeen = false;
        for (int step = 0; step < 100 && !(restSeen && LineOf(rest) is null); step++)
        {
            game.Wait(0.2f);
            Assert.True(LineOf(whole) is null, $"the whole message stands at {LineOf(whole)} after {step + 1} fifths");
            firstSeen |= LineOf(first) is not null;
            if (LineOf(rest) is null) continue;
            Assert.True(firstSeen && LineOf(first) is null, "the rest came up with the first sentence still up, or before it");
            restSeen = true;
        }
        Assert.True(firstSeen && restSeen, $"first sentence shown: {firstSeen}, the rest shown: {restSeen}");
    }
}
