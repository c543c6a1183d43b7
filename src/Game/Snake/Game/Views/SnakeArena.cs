using TKF;

namespace Coiler.Game;

/// <summary>
/// Runs a match on the fixed step and shows it: every key node of every live snake, every food with a pop when it lands, and the
/// camera on the player's head. Views are drawn from the live entities each frame, so none outlives its entity.
/// </summary>
public sealed class SnakeArena(Node world, Node camera) : Component
{
    /// <summary>Design pixels to a world unit: the match's units are pixels of the map drawing.</summary>
    public const float Unit = 1 / 101f;

    public const float ViewHalfHeight = 5.2f;

    readonly Node food = world.Children[1], snakes = world.Children[2];
    readonly List<Node> nodePool = [];
    readonly List<Node> foodPool = [];
    readonly Dictionary<int, Sprite> foodSprites = [];
    int usedNodes, usedFoods;

    public SnakeMatch? Match { get; private set; }

    /// <summary>Steering from the stick or the keys, and whether speed is held; read on every fixed step.</summary>
    public Vector2 Steer { get; set; }
    public bool Fast { get; set; }

    public int ViewCount => usedNodes + usedFoods;

    public void Begin(SnakeMatch match)
    {
        Match = match;
        MonoHelper.AddFixedStepListener(StepMatch);
        Sync();
    }

    public void Stop()
    {
        MonoHelper.RemoveFixedStepListener(StepMatch);
        Match = null;
        Sync();
    }

    void StepMatch()
    {
        if (Match is not { IsRunning: true } match) return;
        match.Steer(Steer);
        match.SpeedUp(Fast);
        if (!match.PlayerDead) match.Step();
    }

    protected override void OnLateUpdate() => Sync();

    protected override void OnDestroy() => MonoHelper.RemoveFixedStepListener(StepMatch);

    void Sync()
    {
        usedNodes = usedFoods = 0;
        if (Match is { } match)
        {
            for (var i = 0; i < match.Foods.Count; i++) ShowFood(match.Foods[i], match.Frame);
            for (var i = 0; i < match.Snakes.Count; i++) ShowSnake(match.Snakes[i]);
            if (match.Player is { } player) camera.Position = Follow(player.Head, match.Rules.MapSize);
        }
        for (var i = usedNodes; i < nodePool.Count; i++) nodePool[i].Active = false;
        for (var i = usedFoods; i < foodPool.Count; i++) foodPool[i].Active = false;
    }

    /// <summary>The head in the middle of the view, but never past the map's edge.</summary>
    static Vector2 Follow(Vector2 head, Vector2 size)
    {
        var half = new Vector2(ViewHalfHeight * 9 / 16, ViewHalfHeight) / Unit;
        var x = size.X <= half.X * 2 ? size.X / 2 : Math.Clamp(head.X, half.X, size.X - half.X);
        var y = size.Y <= half.Y * 2 ? size.Y / 2 : Math.Clamp(head.Y, half.Y, size.Y - half.Y);
        return ToWorld(new(x, y), size);
    }

    /// <summary>Map pixels (origin lower left) to the scene, the map's middle at the origin.</summary>
    public static Vector2 ToWorld(Vector2 p, Vector2 size) => (p - size / 2) * Unit;

    void ShowSnake(SnakeBody snake)
    {
        var skin = SnakeSkins.Of(snake);
        var size = Match!.Rules.MapSize;
        var count = snake.Nodes.Count;
        // Tail first, so the head is drawn on top.
        for (var i = count - 1; i >= 0; i--)
        {
            if (!SnakeBody.IsKeyNode(i, count)) continue;
            var view = Take(nodePool, snakes, ref usedNodes);
            var sprite = (SpriteView)view.Components[0];
            sprite.Sprite = i == 0 ? skin.Head : i == count - 1 ? skin.Tail : skin.Node;
            view.Position = ToWorld(snake.Nodes[i], size);
            var ahead = i == 0 ? snake.Direction : snake.Nodes[Math.Max(0, i - SnakeRules.KeyStep)] - snake.Nodes[i];
            view.Rotation = ahead == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X)) - 90;
            view.Scale = Vector2.One * (i == 0 ? 0.62f : 0.5f);
        }
    }

    void ShowFood(SnakeFood item, int frame)
    {
        var view = Take(foodPool, food, ref usedFoods);
        var sprite = (SpriteView)view.Components[0];
        if (!foodSprites.TryGetValue(item.FoodId, out var art)) foodSprites[item.FoodId] = art = Art.Get(SnakeSkins.FoodArt(item.FoodId));
        sprite.Sprite = art;
        view.Position = ToWorld(item.Position, Match!.Rules.MapSize);
        // A food pops in: it swells past its size and settles within a third of a second.
        var age = (frame - item.Born) / (float)SnakeRules.FixedTimeFrame;
        var pop = age >= 0.33f ? 1 : 1 + 0.35f * MathF.Sin(age / 0.33f * MathF.PI) - 0.6f * (1 - age / 0.33f);
        var bob = item.IsExit ? 1 + 0.06f * MathF.Sin(frame * 0.15f) : 1;
        view.Scale = Vector2.One * MathF.Max(0.2f, pop) * bob;
    }

    static Node Take(List<Node> pool, Node parent, ref int used)
    {
        if (used == pool.Count) pool.Add(parent.AddChild("View").With(new SpriteView()));
        var node = pool[used++];
        node.Active = true;
        node.BringToFront();
        return node;
    }
}
