/*
 * Brings the tower game and its home panel into the states to be pictured. Stack plays real rounds
 * by tapping and returns the open panel, from which the match shots go on to a falling box, the
 * revival offer or the payout. The home shots need no match: they write play counts, coins or
 * score into GameData first and open the panel after that.
 */
using Coiler.Game;

namespace LanternLane.Dev;

/// <summary>The stack tower: a tower under way, the revival offer, the payout, and the tower's home with its plays and its shop.</summary>
public static class StackTowerShots
{
    /// <summary>Opens the game and stacks boxes by tapping whenever the hook hangs nearly straight.</summary>
    public static StackTowerPanel Stack(GameDriver game, int boxes)
    {
        UIManager.Instance.Show<StackTowerPanel>();
        // CurrentBox is waited for as well as the panel, since the loop below needs a box to drop.
        game.WaitUntil(() => game.IsOpen<StackTowerPanel>() && game.Panel<StackTowerPanel>().Manager.CurrentBox is not null,
            what: "the tower");
        var panel = game.Panel<StackTowerPanel>();
        var manager = panel.Manager;
        var field = panel.Node.Find("Field")!;
        // Ends early when the game is over, so the tower can hold fewer boxes than asked for.
        for (int i = 0; i < boxes && !manager.IsGameOver; i++)
        {
            game.WaitUntil(() => MathF.Abs(manager.Hook.Rotation) < 1.5f, what: "the hook hanging straight");
            game.Tap(field);
            // Holds back the next tap until the dropped box is done with; a game over also ends
            // the wait.
            game.WaitUntil(() => manager.DropingBox is null || manager.IsGameOver, what: "the box settling");
        }
        return panel;
    }

    [Shot]
    static void StackTowerPanel(GameDriver game)
    {
        var panel = Stack(game, 9);
        game.Wait(0.6f);
        // One more on its way down.
        game.WaitUntil(() => MathF.Abs(panel.Manager.Hook.Rotation) < 1.5f, what: "the hook hanging straight");
        game.Tap(panel.Node.Find("Field")!.ScreenPoint + new Vector2(260, -420));
        // Short enough to catch the box in the air.
        game.Wait(0.15f);
    }

    [Shot]
    static void StackTowerReborn(GameDriver game)
    {
        GameData.Instance.AddStackTower22RebornCoin(2);
        var panel = Stack(game, 4);
        panel.Manager.Attack();
        game.WaitUntil(() => panel.RebornShown, what: "the revival offer");
        game.Wait(0.5f);
    }

    [Shot]
    static void StackTowerEnd(GameDriver game)
    {
        var panel = Stack(game, 5);
        panel.GameEnd();
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>(), what: "the payout");
        game.Wait(0.5f);
    }

    [Shot(Star = 6)]
    static void StackTowerHomePanel(GameDriver game)
    {
        GameData.Instance.AddStackTower22RebornCoin(3);
        for (int i = 0; i < 3; i++) GameData.Instance.AddStackTower22PlayCount();
        game.Open<StackTowerHomePanel>();
        game.Wait(1);
    }

    [Shot(Star = 6)]
    static void StackTowerHomePaid(GameDriver game)
    {
        // Two plays past the free limit. The namespace is spelt out because the method
        // StackTowerHomePanel above would otherwise hide the type of that name in this expression.
        for (int i = 0; i < MiniGames.StackTowerHomePanel.freePlayLimit + 2; i++) GameData.Instance.AddStackTower22PlayCount();
        game.Open<StackTowerHomePanel>();
        game.Wait(1);
    }

    [Shot(Star = 6)]
    static void StackTowerHomeShop(GameDriver game)
    {
        GameData.Instance.AddStackTower22Score(680);
        game.Open<StackTowerHomePanel>(1);
        game.Wait(1);
    }
}
