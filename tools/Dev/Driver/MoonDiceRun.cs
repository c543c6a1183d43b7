/*
 * Polls the panel: each pass waits until it wants input, taps the button for that state and steps
 * one frame, until the game is over.
 */
namespace LanternLane.Dev;

/// <summary>Plays a game of the moon dice through its buttons until every prize is won.</summary>
public static class MoonDiceRun
{
    public static void PlayToEnd(GameDriver game, MooncakeDiceGamePanel panel, int rounds = 200)
    {
        // Ten taps are allowed per round, 2000 by default; running out ends the loop without an
        // exception.
        for (int i = 0; i < rounds * 10 && !panel.IsOver; i++)
        {
            game.WaitUntil(() => panel.IsOver || panel.WaitsForLots || panel.WaitsForPlayerThrow || panel.WaitsForResultClose
                || panel.WaitsForContinue, 60);
            if (panel.IsOver) break;
            if (panel.WaitsForContinue) game.Tap(panel.Node.FindActive("Continue")!);
            else if (panel.WaitsForLots) game.Tap(panel.Node.FindActive("Lots")!);
            else if (panel.WaitsForPlayerThrow) game.Tap(panel.Node.FindActive("Throw")!);
            else game.Tap(panel.Node.FindActive("ResultOk")!);
            game.Step();
        }
    }
}
