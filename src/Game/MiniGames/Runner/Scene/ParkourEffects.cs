namespace LanternLane.MiniGames;

/// <summary>The sparkles of a pick-up: small ones for goods, a burst of stars for the two scores.</summary>
static class ParkourEffects
{
    [Template(ParkourRewards.SmallEffect)]
    static Node BuildSmall() => new Node().With(new Emitter(Art.Get("runner-spark"))
    {
        Count = 6,
        Life = 0.6f,
        Spread = 360,
        Distance = 60,
        Size = (1, 0.4f),
    });

    [Template(ParkourRewards.ScoreEffect)]
    static Node BuildScore() => new Node().With(new Emitter(Art.Get("runner-star"))
    {
        Count = 9,
        Life = 0.8f,
        Spread = 360,
        Distance = 90,
        Spin = 120,
        Size = (1.1f, 0.5f),
    });
}
