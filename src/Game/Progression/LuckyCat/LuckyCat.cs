namespace LanternLane.Progression;

/// <summary>The cat in the hall. It holds up a gift while a player level waits to be collected.</summary>
public sealed class LuckyCat(Node lvUpEffect) : Component
{
    public const string Tag = "LuckyCat";

    public static void AddTo(Node slot)
    {
        var bob = new Clip("bob", 1.2f, loop: true).Track("Gift", Channel.Y, (0, 0), (0.6f, 0.14f), (1.2f, 0));
        var effect = slot.AddChild(new Node("LevelUp") { Position = new(0.1f, 2.8f), Depth = new(DepthLayer.Effects), Active = false });
        effect.AddChild("Gift").With(new SpriteView(Art.Get("cat-gift-bubble")));
        effect.With(new ClipPlayer(bob) { AutoPlay = true })
            .With(new Emitter(Art.Get("fusion-spark")) { Count = 2, Interval = 0.35f, Spread = 360, Distance = 100, Size = (1.2f, 0.4f) });
        slot.Add(new LuckyCat(effect));
    }

    protected override void OnUpdate() => lvUpEffect.Active = LevelManager.Instance.CanUpPlayerLevel();
}
