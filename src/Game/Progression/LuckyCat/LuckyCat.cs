namespace LanternLane.Progression;

/// <summary>The cat in the hall. It holds up a gift while a player level waits to be collected.</summary>
public sealed class LuckyCat(Node lvUpEffect) : Component
{
    public const string Tag = "LuckyCat";

    /// <summary>The gift bubble's round part, in world units.</summary>
    const float GiftRadius = 1.2f;

    public static void AddTo(Node slot)
    {
        var bob = new Clip("bob", 1.2f, loop: true).Track("Gift", Channel.Y, (0, 0), (0.6f, 0.14f), (1.2f, 0));
        // Above the cat's ears, and low enough to stay clear of the bell at the screen's left edge above it.
        var effect = slot.AddChild(new Node("LevelUp") { Position = new(0.1f, 2.45f), Depth = new(DepthLayer.Effects), Active = false });
        // The gift floats above the cat's own tap box, so it answers a click itself.
        effect.AddChild(new Node("Gift") { Tag = Tag }).With(new SpriteView(Art.Get("cat-gift-bubble"))).With(new CircleCollider(GiftRadius));
        effect.With(new ClipPlayer(bob) { AutoPlay = true })
            .With(new Emitter(Art.Get("fusion-spark")) { Count = 2, Interval = 0.35f, Spread = 360, Distance = 100, Size = (1.2f, 0.4f) });
        slot.Add(new LuckyCat(effect));
    }

    protected override void OnUpdate() => lvUpEffect.Active = LevelManager.Instance.CanUpPlayerLevel();
}
