/*
 * Drives the mole game into three states. Play loads the stage configs, opens the panel with them
 * and lets the given seconds pass. Each shot then works on the panel it returns, by tapping moles,
 * asking to leave, or scoring and ending the game.
 */
using Coiler.Game;

namespace LanternLane.Dev;

/// <summary>The mole game: moles up and one being hit, the leave confirmation and its end panel.</summary>
public static class MoleShots
{
    [Shot]
    static void ChristmasGamePanel(GameDriver game)
    {
        var panel = Play(game, 50);
        game.WaitUntil(() => panel.Items.Count(item => !item.IsBeat) >= 3, what: "three moles up");
        // A mole without a config fails the score test too, because null > 0 is false.
        game.Tap(panel.Items.First(item => !item.IsBeat && item.ItemConfig?.score > 0).Node);
        game.Wait(0.12f);
    }

    [Shot]
    static void MoleLeave(GameDriver game)
    {
        var panel = Play(game, 30);
        panel.ShowExitConfim();
        game.Wait(0.3f);
    }

    [Shot]
    static void MoleEnd(GameDriver game)
    {
        var panel = Play(game, 2);
        // At most 40 passes; the score is read between passes, so one pass can carry it beyond 36.
        for (int i = 0; i < 40 && panel.TotalScore < 36; i++)
        {
            foreach (var item in panel.Items)
                if (!item.IsBeat && item.ItemConfig?.score > 0) game.Tap(item.Node);
            game.Wait(0.3f);
        }
        panel.OnPlayerExit();
        game.Panel<UISnakeGameEndPanel>();
    }

    static ChristmasGamePanel Play(GameDriver game, float seconds)
    {
        var stages = new List<ChristmasPungStageConfig>();
        GameDataHelp.Instance.GetChristmasPungStageConfig(1, stages);
        var panel = game.Open<ChristmasGamePanel>(stages);
        game.Wait(seconds);
        return panel;
    }
}
