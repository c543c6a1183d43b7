using Coiler.Game;
using Coiler.Game.Entity.Food;

namespace LanternLane.Dev;

/// <summary>The snake arena: a match starting and under way, the death panel, the end after leaving knocked out and the end at the gate.</summary>
public static class SnakeShots
{
    [Shot]
    static void UISnakeBattleView(GameDriver game) => Play(game, 150);

    /// <summary>The first second, while the other snakes are still coming in.</summary>
    [Shot]
    static void SnakeArenaJoining(GameDriver game) => Play(game, 15);

    [Shot]
    static void SnakeDeath(GameDriver game)
    {
        Play(game, 60);
        var player = GameManager.Instance.GetPlayer(1)!;
        // Drive the head into the wall.
        player.MoveTo(new Vector3(-40, player.HeadPos.Y, 0));
        game.WaitUntil(() => GameManager.Instance.GetPlayer(1) is null, what: "the snake's knock-out");
        game.Wait(0.5f);
    }

    [Shot]
    static void SnakeLeftKnockedOut(GameDriver game)
    {
        SnakeDeath(game);
        game.Tap(game.Panel<UISnakeBattleView>().DieTip.Node.Find("Leave")!);
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>(), what: "the end after leaving");
        game.Wait(0.8f);
    }

    [Shot]
    static void SnakeEnd(GameDriver game)
    {
        Play(game, 90);
        SnakeYearGameController.Instance.m_CurPlayerItemDic.AddRange([2, 2, 3, 4, 3]);
        var exit = GameManager.Instance.GetFoodList().Find(f => f is NormalFood { IsExitPoint: true })!;
        GameManager.Instance.GetPlayer(1)!.MoveTo(exit.Position());
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>(), what: "the exit");
        game.Wait(0.8f);
    }

    /// <summary>A ticket's match from the fair, steered up and to the right with the keys, weaving a little.</summary>
    static void Play(GameDriver game, int steps)
    {
        SnakeYearFesManager.Instance.PlayGame(SnakeYearGameType.Coiler);
        game.WaitUntil(() => GameManager.Instance.GetPlayer(1) is not null && game.IsOpen<UISnakeBattleView>(), what: "the arena");
        game.HoldKey(GameKey.W);
        for (var i = 0; i < steps; i += 15)
        {
            if (i % 30 == 0) game.HoldKey(GameKey.D);
            else game.ReleaseKey(GameKey.D);
            game.Wait(0.5f);
        }
        game.ReleaseKey(GameKey.W);
        game.ReleaseKey(GameKey.D);
    }
}
