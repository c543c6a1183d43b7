using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class StackTowerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(5);

    public void Dispose() => game.Dispose();

    StackTowerPanel Open()
    {
        UIManager.Instance.Show<StackTowerPanel>();
        game.WaitUntil(() => game.IsOpen<StackTowerPanel>() && game.Panel<StackTowerPanel>().Manager.CurrentBox is not null);
        return game.Panel<StackTowerPanel>();
    }

    [Fact]
    public void Probe()
    {
        var panel = Open();
        var m = panel.Manager;
        var field = panel.Node.Find("Field")!;
        for (int i = 0; i < 4; i++)
        {
            game.Tap(field);
            game.Wait(0.1f);
            var b = m.DropingBox;
            game.WaitUntil(() => m.DropingBox is null || m.IsGameOver, 5);
            Console.WriteLine($"drop {i}: level {m.Level} over {m.IsGameOver} boxes {m.BoxList.Count} last {m.LastBox?.Node.Position} attack {m.LastBox?.IsAttack} hookEnd {m.HookEnd} tower {m.TowerTrans.Position}");
            game.Wait(0.3f);
        }
    }
}
