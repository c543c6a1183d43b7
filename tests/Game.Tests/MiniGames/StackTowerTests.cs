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
        for (int i = 0; i < 9 && !m.IsGameOver; i++)
        {
            game.WaitUntil(() => MathF.Abs(m.Hook.Rotation) < 1.5f);
            var end = m.HookEnd;
            game.Tap(field);
            if (i == 6)
                for (int f = 0; f < 40; f++)
                {
                    game.Step();
                    Console.WriteLine($"  f{f} " + string.Join(" ", m.BoxList.Concat(m.DropingBox is { } d ? [d] : []).Select(b => $"{b.Node.Position.X:0},{b.Node.Position.Y:0}/{b.Node.Rotation:0}")) + $" tower {m.TowerTrans.Position.Y:0}");
                }
            game.WaitUntil(() => m.DropingBox is null || m.IsGameOver, 5);
            game.Wait(0.5f);
            var list = string.Join(" ", m.BoxList.Select(b => $"{b.Node.Position.X:0},{b.Node.Position.Y:0}/{b.Node.Rotation:0}{(b.IsAttack ? "X" : "")}{(b.IsFreeze ? "F" : "")}"));
            Console.WriteLine($"drop {i} from {end}: level {m.Level} over {m.IsGameOver} hp {m.CurrentHealth} | {list} | tower {m.TowerTrans.Position.Y:0}");
        }
    }
}
