/*
 * Checks that a pressed key reads as held for the frames asked and then as released, by sampling
 * it in a component's OnUpdate.
 */
namespace LanternLane.Game.Tests;

public sealed class GameKeyDriverTests
{
    [Fact]
    public void TheDriverHoldsAGameKeyForItsFramesAndLetsItGo()
    {
        using var game = GameDriver.AtStar(LanternLane.Dev.Shot.UsualStar);
        var reader = Scenes.Active.Root.AddChild("Reader").Add(new KeyReader());

        game.Press(GameKey.Space, frames: 10);

        // The eleventh sample, false, means Press runs one more frame after it lets the key go.
        Assert.Equal([.. Enumerable.Repeat(true, 10), false], reader.Held);
        Assert.Equal(1, reader.Downs);
    }

    sealed class KeyReader : Component
    {
        public List<bool> Held { get; } = [];
        public int Downs { get; private set; }

        protected override void OnUpdate()
        {
            Held.Add(GameKeys.Held(GameKey.Space));
            if (GameKeys.Down(GameKey.Space)) Downs++;
        }
    }
}
