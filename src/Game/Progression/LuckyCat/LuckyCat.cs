namespace LanternLane.Progression;

/// <summary>The cat in the hall. It holds up a gift while a player level waits to be collected.</summary>
public sealed class LuckyCat(Node lvUpEffect) : Component
{
    public const string Tag = "LuckyCat";

    /// <summary>The gift bubble's round part, in world units.</summary>
    const float GiftRadius = 1.2f;

    /// <summary>How high the gift bobs over its place, in world units.</summary>
    const float GiftBob = 0.14f;

    /// <summary>Adds where the gifts that the cats hold up are drawn in the world, over the whole of their bob: the dropped pieces keep
    /// clear of them.</summary>
    public static void AddGifts(List<Rect> into)
    {
        foreach (var cat in Scenes.FindAll<LuckyCat>())
            if (cat.Node.FindActive("LevelUp")?.Find("Gift") is { ActiveInTree: true } gift && gift.Get<SpriteView>()?.Sprite is { } picture)
            {
                var area = MiniGames.PersonDropItem.WorldArea(gift, picture);
                into.Add(area with { Y = area.Y - gift.Position.Y, Height = area.Height + GiftBob });
            }
    }

    public static void AddTo(Node slot)
    {
        var bob = new Clip("bob", 1.2f, loop: true).Track("Gift", Channel.Y, (0, 0), (0.6f, GiftBob), (1.2f, 0));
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
