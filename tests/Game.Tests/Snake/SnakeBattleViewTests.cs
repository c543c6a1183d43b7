/*
 * Checks the battle view's death panel by pressing its buttons, found by node name, and reading
 * the match behind the view. KnockedOut shows the view, kills the snake and returns the match once
 * the panel is visible; both tests start from it. One covers what a revival costs and when it
 * counts, the other what leaving pays.
 */
using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class SnakeBattleViewTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(11);

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The search below the root goes through FindNamed, whose null lets it try the next branch;
    /// only a name found nowhere throws.
    /// </summary>
    static Node Named(Node root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Children)
            if (FindNamed(child, name) is { } found) return found;
        throw new InvalidOperationException($"no {name}");
    }

    static Node? FindNamed(Node root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Children)
            if (FindNamed(child, name) is { } found) return found;
        return null;
    }

    SnakeMatch KnockedOut()
    {
        UIManager.Instance.Show<UISnakeBattleView>();
        game.WaitUntil(() => game.IsOpen<UISnakeBattleView>() && game.Panel<UISnakeBattleView>().Match is not null);
        var match = game.Panel<UISnakeBattleView>().Match!;
        var player = match.Player!;
        // Every node goes to x = -40, off the left side of the map, so the snake dies in a
        // following step.
        for (var i = 0; i < player.Nodes.Count; i++) player.Nodes[i] = new(-40, 600 + i);
        game.WaitUntil(() => match.PlayerDead && Named(game.Panel<UISnakeBattleView>().Node, "DieTip").ActiveInTree);
        return match;
    }

    [Fact]
    public void ARevivalIsCountedOnlyWhenTheSnakeComesBack()
    {
        var match = KnockedOut();
        var view = game.Panel<UISnakeBattleView>().Node;
        var before = Save.GetRemainCount(Counter.SnakeRevivals);

        Save.AddDiamond(-Save.GetDiamond());
        game.Tap(Named(view, "Diamonds"));
        game.Settle();
        Assert.True(match.PlayerDead);
        Assert.Equal(before, Save.GetRemainCount(Counter.SnakeRevivals));
        // Short of diamonds, the shop is offered; close it.
        UIManager.Instance.Hide<IAPPanel>();
        game.Settle();

        // The ad is closed before its end, so it must neither revive the snake nor use up a
        // revival.
        game.TapAd(Named(view, "Ad"), AdMode.CloseEarly);
        Assert.True(match.PlayerDead);
        Assert.Equal(before, Save.GetRemainCount(Counter.SnakeRevivals));

        Save.AddDiamond(100);
        game.Tap(Named(view, "Diamonds"));
        game.Settle();
        Assert.False(match.PlayerDead);
        Assert.Equal(before - 1, Save.GetRemainCount(Counter.SnakeRevivals));
        // The revival took 20 of the 100 diamonds.
        Assert.Equal(80, Save.GetDiamond());
    }

    [Fact]
    public void LeavingWhenKnockedOutPaysTheQuickLeaveAwardAndNotTheFood()
    {
        var match = KnockedOut();
        match.Collected.AddRange([2, 3]);
        const int coin = 2045;
        var before = BagManager.Instance.GetItemNum(coin);
        game.Tap(Named(game.Panel<UISnakeBattleView>().Node, "Leave"));
        game.Settle();
        Assert.Equal(SnakeMatchEnd.Left, match.Ended);
        // Leaving voids the collected food, so the match itself pays 0 and the 5 coins below come
        // from the leave award.
        Assert.Equal(0, match.Payout());
        Assert.Equal(before + 5, BagManager.Instance.GetItemNum(coin));
        Assert.False(game.IsOpen<UISnakeBattleView>());
    }
}
