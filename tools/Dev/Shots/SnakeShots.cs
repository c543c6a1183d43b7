using Coiler.Game;

namespace LanternLane.Dev;

/// <summary>The snake arena: a match under way, the death panel and the end panel.</summary>
public static class SnakeShots
{
    [Shot]
    static void SnakeBattle(GameDriver game) => Play(game, 150);

    [Shot]
    static void SnakeDeath(GameDriver game)
    {
        var panel = Play(game, 60);
        var match = panel.Match!;
        var player = match.Player!;
        // Drive the head into the wall.
        for (var i = 0; i < player.Nodes.Count; i++) player.Nodes[i] = new(-40, 600 + i);
        match.Steer(-Vector2.UnitX);
        game.WaitUntil(() => match.PlayerDead, what: "the snake's knock-out");
        game.Wait(0.5f);
    }

    [Shot]
    static void SnakeEnd(GameDriver game)
    {
        var panel = Play(game, 90);
        var match = panel.Match!;
        match.Collected.AddRange([2, 2, 3, 4, 3]);
        var exit = match.Foods.Find(f => f.IsExit)!;
        var player = match.Player!;
        for (var i = 0; i < player.Nodes.Count; i++) player.Nodes[i] = exit.Position - new Vector2(0, 2 * i);
        game.WaitUntil(() => !match.IsRunning, what: "the exit");
        game.Wait(0.8f);
    }

    static UISnakeBattleView Play(GameDriver game, int steps)
    {
        UIManager.Instance.Show<UISnakeBattleView>();
        game.WaitUntil(() => UIManager.Instance.FindUI<UISnakeBattleView>()?.Match is not null, what: "the arena");
        var panel = UIManager.Instance.FindUI<UISnakeBattleView>()!;
        // Steer up and to the right with the keys, weaving a little.
        game.HoldKey(GameKey.W);
        for (var i = 0; i < steps; i += 15)
        {
            if (i % 30 == 0) game.HoldKey(GameKey.D);
            else game.ReleaseKey(GameKey.D);
            game.Wait(0.5f);
        }
        game.ReleaseKey(GameKey.W);
        game.ReleaseKey(GameKey.D);
        return panel;
    }
}
