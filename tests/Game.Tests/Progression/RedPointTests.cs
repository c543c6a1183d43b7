/*
 * Checks the tree of red dot counts, in which leaves are set by path and a group such as GatePass
 * shows the sum of its leaves. xUnit builds the class anew for each test, so each one gets its own
 * GameDriver. Tests write through the RedPointMgr singleton and read back a callback, a dot node
 * or a count.
 */
namespace LanternLane.Game.Tests.Progression;

public sealed class RedPointTests : IDisposable
{
    const string Pass = "Home/Menu/GatePass";

    readonly GameDriver game = new();

    static RedPointMgr Dots => RedPointMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_leaves_take_counts_and_a_group_hears_when_its_sum_changes()
    {
        List<int> heard = [];
        Dots.SetRedDotNodeCallBack(Pass, node => heard.Add(node.rdCount));
        Dots.Set(Pass + "/Task", 2);
        Dots.Set(Pass + "/Task", 2);
        Dots.Set(Pass + "/Rewards", 1);
        Dots.Set(Pass, 9);
        Dots.Set(Pass + "/Task", -1);

        // Registering reports 0 at once. Task 2 gives 2 and its repeat is silent, Rewards 1 gives
        // 3, the 9 set on the group is ignored, and Task -1 counts as 0, leaving 0 + 1 = 1.
        Assert.Equal([0, 2, 3, 1], heard);
    }

    [Fact]
    public void A_dot_follows_the_path_that_it_was_last_given()
    {
        var button = Scenes.Active.Root.AddChild("Button").RedDot(Pass);
        var dot = button.Children[0];
        Assert.False(dot.Active);
        Dots.Set(Pass + "/Task", 3);
        Assert.True(dot.Active);

        // Task still holds 3 here, so the dot goes dark only because it now follows Medal, which
        // has no count.
        Dots.AddRedPointEvent(button, dot, null, Pass + "/Medal");
        Dots.Set(Pass + "/Task", 4);
        Assert.False(dot.Active);
    }

    [Theory]
    [InlineData("Home/Menu/GatePass/Task", 2)]
    [InlineData("Root/Menu/GatePass/Task", 2)] // the first segment stands for the root, whatever it reads
    [InlineData("Home/Menu/Festival/GatePass/Task", 2)] // a segment that the tree does not know is passed over
    [InlineData("Home/Festival/Menu/GatePass", 3)]
    [InlineData("Home/Menu/GatePass/Festival", 0)] // unless it is the last
    [InlineData("Home", 0)]
    [InlineData("Menu", 0)]
    public void A_count_is_read_past_the_first_segment_and_over_unknown_ones(string path, int count)
    {
        Dots.Set("Root/Menu/GatePass/Task", 2);
        Dots.Set(Pass + "/Rewards", 1);
        Assert.Equal(count, Dots.GetRedDotCount(path));
    }

    [Fact]
    public void An_unknown_path_is_reported()
    {
        // Set itself does not throw; the error surfaces at the next step.
        Dots.Set("Home/Menu/Nothing", 1);
        Assert.Contains("Key=Nothing", Assert.Throws<GameErrorException>(() => game.Step()).Message);
    }

    [Fact]
    public void The_daily_gift_lights_the_shop_again_after_midnight()
    {
        const string gift = "Home/ShopPanel/Pack";
        GameData.Instance.SetFreeBuyTs(GameTime.GetCurrentTime());
        RedPointHandler.Instance.Handle("Home/ShopPanel");
        Assert.Equal(0, Dots.GetRedDotCount(gift));

        // The skip has to carry the game clock into a new day, or the gift stays taken.
        game.Skip(TimeSpan.FromHours(12));
        RedPointHandler.Instance.Handle("Home/ShopPanel");
        Assert.Equal(1, Dots.GetRedDotCount(gift));
    }
}
