namespace LanternLane.Game.Tests;

/// <summary>A message never stands over the home screen's bars: the tabs at the foot, their buttons and names, the top bar and the
/// counters of the row of scores under it, with a window open over the restaurant or none.</summary>
public sealed class BarsMessageTests : IDisposable
{
    readonly GameDriver game = new(new() { Star = 8 });

    public void Dispose()
    {
        Toast.Pointer = null;
        game.Dispose();
    }

    /// <summary>Over the level gift, whose body leaves the tabs uncovered below it, a message stood across them, its place found
    /// low under the gift; a refusal too, and where the pointer, resting over the gift's middle, leaves only the foot and the top of
    /// the screen to it, it went up across the dimmed counters of the scores. Over the busy hall with the pointer over its floor, a
    /// message keeps off the bars as well.</summary>
    [Theory]
    [InlineData("level gift", false, false)]
    [InlineData("level gift", true, false)]
    [InlineData("level gift", true, true)]
    [InlineData("hall", true, true)]
    public void AMessageNeverStandsOverTheBars(string window, bool refusal, bool crowded)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        if (window == "level gift")
        {
            LevelManager.Instance.AddPlayerExp(int.MaxValue);
            game.Open<LevelRewardPanel>();
            game.Tap(game.Panel<LevelRewardPanel>().Node.FindActive("LevelUp")!);
            Assert.True(game.IsOpen<GetPanel>());
        }
        game.Settle();
        var bars = new List<Rect>();
        var home = game.Panel<HomePanel>().Node;
        foreach (var bar in (ReadOnlySpan<Node>)[home.FindActive("Tabs")!, game.Panel<TopPanel>().Bar.Node, home.FindActive("Scores")!])
            foreach (var node in bar.Subtree())
                if (node is { ActiveInTree: true, HasBox: true } && (node.Get<Image>() is not null || node.Get<Label>() is not null))
                    bars.Add(node.Box.ScreenRect);
        if (crowded) Toast.Pointer = () => new Rect(0, 300, Screen.Width, Screen.Height - 700);
        string text = refusal ? LocalizationManager.GetString(3829) : "A table in use is swapped once its guests have left.";
        if (refusal) Toast.Refuse(text);
        else Toast.Show(text);
        int seen = 0;
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            game.Panel<Toast>().Node.Box.LayoutNow();
            if (game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text) is not { } label)
                continue;
            seen++;
            var pill = label.Node.Parent!.Box.ScreenRect;
            float size = label.Node.GetAbove<FloatingLine>()?.Size ?? 1;
            var line = Rect.Between(pill.Center - pill.Size * size / 2, pill.Center + pill.Size * size / 2);
            Assert.False(bars.Exists(line.Overlaps), $"the message at {line} stands over a bar's {bars.Find(line.Overlaps)}");
        }
        Assert.True(seen > 0, "the message never showed");
    }
}
