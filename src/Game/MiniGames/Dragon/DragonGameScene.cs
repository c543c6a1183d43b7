/*
 * Builds the river world and its cameras, then runs one game controller and mirrors it in sprites.
 * Build creates the tree and adds the component, whose constructor creates the controller. From
 * then on each fixed update steps the rules, and each late update calls Sync, which only reads the
 * rules' state, apart from emptying the swallowed list. Views are pooled by position in a list:
 * Sync counts how many it uses, takes them from the front and switches off the rest, so a view is
 * not tied to one creature.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The dragon game's own scene, "SummonDragon": a river under "SceneRoot" with its creatures and the dragon, and the camera that
/// follows the dragon. The rules run on the fixed step while the scene is shown; the views are drawn from them every frame.
/// </summary>
public sealed class DragonGameScene : Component
{
    public const string Name = "SummonDragon";
    public const string DragonGold = "--fin:#F2B33D --body:#E5483A --belly:#FFE08A";

    readonly Node creatures, dragon, effects, marker;
    readonly Sprite halo;
    readonly List<Node> creatureViews = [], nodeViews = [], puffViews = [];
    /// <summary>
    /// Runs parallel to puffViews: the same index is the same puff, so both lists must grow
    /// together.
    /// </summary>
    readonly List<float> puffAges = [];
    readonly Dictionary<string, Sprite> looks = [], goldLooks = [];
    int usedCreatures, usedNodes;

    public DragonGameController Controller { get; }

    /// <summary>The scene's camera, for the panel's view.</summary>
    public Camera Camera { get; }

    /// <summary>
    /// Views used by the last Sync; puffs and the marker are not counted.
    /// </summary>
    public int ViewCount => usedCreatures + usedNodes;

    DragonGameScene(Node world, Camera camera, DragonCamera dragonCamera)
    {
        Camera = camera;
        // Assigned before the controller is made, since the controller's constructor calls Setup
        // on the dragon camera.
        dragonCamera.theCamera = camera;
        Controller = new DragonGameController(DragonGameSettings.Current, Rng.Source, dragonCamera);
        // The camera draws in tree order, so creatures lie under the puffs and the dragon above
        // both. The river was added to the world earlier and lies below them.
        creatures = world.AddChild("Creatures");
        effects = world.AddChild("Effects");
        dragon = world.AddChild("Dragon");
        marker = dragon.AddChild("Marker").With(new SpriteView(Art.Get("dragon-marker")));
        halo = Art.Get("dragon-halo");
    }

    [Scene(Name)]
    static void Build(Node scene)
    {
        var root = scene.AddChild("SceneRoot");
        var world = root.AddChild("World");
        var settings = DragonGameSettings.Current;
        Riverbed(world.AddChild("River"), settings.MapSize);
        var cameraNode = root.AddChild("Camera");
        var camera = new Camera { Root = world, TreeOrder = true, Background = Palette.Jade };
        var dragonCamera = new DragonCamera();
        cameraNode.Add(camera);
        cameraNode.Add(dragonCamera);
        root.Add(new DragonGameScene(world, camera, dragonCamera));
    }

    /// <summary>Banks along the map's edges, and pebbles, weed and lily pads scattered the same way every time.</summary>
    static void Riverbed(Node river, Vector2 size)
    {
        // The fixed seed repeats the layout only while the random calls keep their number and
        // order; one more call in the loop moves the decor after it.
        var random = new Random(2024);
        var half = size / 2;
        for (int i = 0; i < 70; i++)
        {
            var art = (i % 4) switch { 0 => "dragon-lily", 1 => "dragon-pebbles", 2 => "dragon-weed", _ => "dragon-ripple" };
            var at = new Vector2((random.NextSingle() - 0.5f) * size.X, (random.NextSingle() - 0.5f) * size.Y);
            river.AddChild("Decor", at).With(new SpriteView(Art.Get(art))).Rotation = random.Next(0, 360);
        }
        // A bank piece every 4 units, 1.2 outside the edge. With a half height of 10 they stand at
        // -10, -6, -2, 2, 6 and 10. One drawing serves the four sides, mirrored or turned.
        for (float y = -half.Y; y <= half.Y; y += 4)
        {
            river.AddChild("BankL", new(-half.X - 1.2f, y)).With(new SpriteView(Art.Get("dragon-bank")));
            river.AddChild("BankR", new(half.X + 1.2f, y)).With(new SpriteView(Art.Get("dragon-bank"))).Scale = new(-1, 1);
        }
        for (float x = -half.X; x <= half.X; x += 4)
        {
            river.AddChild("BankB", new(x, -half.Y - 1.2f)).With(new SpriteView(Art.Get("dragon-bank"))).Rotation = 90;
            river.AddChild("BankT", new(x, half.Y + 1.2f)).With(new SpriteView(Art.Get("dragon-bank"))).Rotation = -90;
        }
    }

    /// <summary>
    /// Step returns at once while the game is paused or over, but Sync goes on drawing.
    /// </summary>
    protected override void OnFixedUpdate() => Controller.Step(Time.FixedDelta);

    protected override void OnLateUpdate() => Sync();

    /// <summary>Every live creature, every node of the dragon, and the puffs of what was swallowed.</summary>
    public void Sync()
    {
        usedCreatures = usedNodes = 0;
        var game = Controller;
        foreach (var creature in game.enemyBuilder.enemies)
        {
            // Take puts a SpriteView on the node as its first component, and the cast below relies
            // on that.
            var view = Take(creatureViews, creatures, ref usedCreatures);
            ((SpriteView)view.Components[0]).Sprite = Look(creature.Template.Art, gold: false);
            view.Position = creature.Position;
            view.Rotation = Heading(creature.Up);
            // A new creature grows in: 0.4 of its size at age 0, full size from 0.24 seconds on.
            float pop = MathF.Min(1, 0.4f + creature.Age * 2.5f);
            view.Scale = Vector2.One * pop;
        }
        var player = game.player;
        dragon.Position = player.Position;
        // A zero direction has no angle of its own and would come out as -90 degrees, so a halted
        // dragon is drawn facing up.
        float turn = Heading(player.playerDir == Vector2.Zero ? Vector2.UnitY : player.playerDir);
        // The tail first, so the leading node is drawn on top.
        for (int i = player.nodes.Count - 1; i >= 0; i--)
        {
            var node = player.nodes[i];
            if (node.Template is not { } look) continue;
            var view = TakeNode();
            view.Position = node.LocalPosition;
            // The outer scale sizes the halo to the creature's width, and the inner scale cancels
            // it for the drawing. With a width of 2 the view is scaled by 2 and the drawing by
            // 0.5, so it keeps its own size. Only the drawing turns.
            view.Scale = Vector2.One * look.BoundsSize.X;
            var inner = view.Children[0];
            ((SpriteView)inner.Components[0]).Sprite = Look(look.Art, gold: true);
            inner.Scale = Vector2.One / view.Scale.X;
            inner.Rotation = turn;
        }
        // Both tests are needed: being eaten sets the value to 0 without laying the formation out
        // again, so the leading node is still there.
        marker.Active = player.leaderNode is not null && player.level > 0;
        marker.Position = player.EffectPosition;
        // First among the dragon's children, so it is drawn under the nodes that TakeNode brings
        // to the front.
        marker.SiblingIndex = 0;
        for (int i = usedCreatures; i < creatureViews.Count; i++) creatureViews[i].Active = false;
        for (int i = usedNodes; i < nodeViews.Count; i++) nodeViews[i].Active = false;
        Puffs();
    }

    /// <summary>
    /// Turns each swallow noted since the last Sync into one fading puff. The list is cleared after
    /// the loop, so none shows twice and the list is not changed while it is read.
    /// </summary>
    void Puffs()
    {
        var swallowed = Controller.enemyBuilder.swallowed;
        foreach (var (position, size) in swallowed)
        {
            // A puff past its life is used again; only when all are still fading does a new one
            // join both lists.
            int free = puffAges.FindIndex(age => age >= PuffLife);
            if (free < 0)
            {
                puffViews.Add(effects.AddChild("Puff").With(new SpriteView(Art.Get("dragon-puff"))));
                puffAges.Add(0);
                free = puffViews.Count - 1;
            }
            puffViews[free].Position = position;
            puffViews[free].Scale = Vector2.One * (size * 0.6f);
            puffAges[free] = 0;
        }
        swallowed.Clear();
        for (int i = 0; i < puffViews.Count; i++)
        {
            // Ages run on frame time, and the puff fades evenly: at 0.15 of its 0.6 seconds the
            // alpha is 0.75.
            float age = puffAges[i] += Time.Delta;
            var view = puffViews[i];
            view.Active = age < PuffLife;
            if (view.Active) ((SpriteView)view.Components[0]).Tint = Color.White.WithAlpha(1 - age / PuffLife);
        }
    }

    const float PuffLife = 0.6f;

    Sprite Look(string art, bool gold)
    {
        // Two caches, because the same art name has a plain and a golden sprite.
        var cache = gold ? goldLooks : looks;
        if (!cache.TryGetValue(art, out var sprite)) cache[art] = sprite = gold ? Art.Get(art, DragonGold) : Art.Get(art);
        return sprite;
    }

    /// <summary>The drawings face up; a node turns its up to the way it goes.</summary>
    static float Heading(Vector2 up) => float.RadiansToDegrees(MathF.Atan2(up.Y, up.X)) - 90;

    /// <summary>A node of the dragon: a golden halo, scaled to the creature, under the creature's look.</summary>
    Node TakeNode()
    {
        // Sync reaches the parts by index, so the halo must stay the first component and the look
        // the first child.
        if (usedNodes == nodeViews.Count)
        {
            var node = dragon.AddChild("Node").With(new SpriteView(halo));
            node.AddChild("Look").With(new SpriteView());
            nodeViews.Add(node);
        }
        var view = nodeViews[usedNodes++];
        view.Active = true;
        view.BringToFront();
        return view;
    }

    /// <summary>
    /// The caller's counter is both the next free index and the number in use. The pool grows only
    /// when all its views are taken, and bringing each to the front makes the drawing order follow
    /// the order of calls.
    /// </summary>
    static Node Take(List<Node> pool, Node parent, ref int used)
    {
        if (used == pool.Count) pool.Add(parent.AddChild("View").With(new SpriteView()));
        var node = pool[used++];
        node.Active = true;
        node.BringToFront();
        return node;
    }
}
