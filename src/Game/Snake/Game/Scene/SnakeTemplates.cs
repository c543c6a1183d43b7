using SkiaSharp;
using Coiler.Game.Entity.View.Food;
using Coiler.Game.Entity.View.Snake;
using Coiler.Game.Map;

namespace Coiler.Game;

/// <summary>
/// The arena's templates: the map, the controls, a head, node and tail for every skin folder (the player's "PlayerSnake" and each AI
/// row's), and a food for every food drawing and the exit.
/// </summary>
static class SnakeTemplates
{
    const string PlayerSkin = "PlayerSnake", PlayerLook = "skin-jade";

    /// <summary>The map drawing is shown half as large again: a field of 2400 by 2400 pixels.</summary>
    const float MapScale = 1.5f;

    [Templates("Prefabs/SnakeYear/")]
    static IEnumerable<Template> All()
    {
        yield return new Template(SnakeLogicControl.mapObj, BuildMap);
        yield return new Template(SnakeLogicControl.InputObj, BuildInput);
        var skins = new List<string> { PlayerSkin };
        foreach (var row in ConfigMgr.Instance.Rows<SnakePlayerConfig>())
            if (!skins.Contains(row.nodeResPath)) skins.Add(row.nodeResPath);
        foreach (var skin in skins)
        {
            var look = skin == PlayerSkin ? PlayerLook : skin;
            var player = skin == PlayerSkin;
            yield return new Template(SnakeLogicControl.GetNodeResPathByName(skin, "head"), () => Head(look, player));
            yield return new Template(SnakeLogicControl.GetNodeResPathByName(skin, "node"), () => BodyNode(look, player));
            yield return new Template(SnakeLogicControl.GetNodeResPathByName(skin, "tail"), () => Tail(look));
        }
        var foods = new List<string> { "exitFood", "fiveFood" };
        foreach (var row in ConfigMgr.Instance.Rows<SnakeFoodConfig>())
            if (!foods.Contains(row.foodRespath)) foods.Add(row.foodRespath);
        foreach (var food in foods) yield return new Template(SnakeLogicControl.GetFoodResPathByName(food), () => Food(food));
    }

    /// <summary>The map drawing is cut into a grid of tiles, each overlapping its neighbours a little so that no seam shows.</summary>
    const int MapTiles = 4;
    const float TileOverlap = 4;

    /// <summary>
    /// The map's tiles, made once so that their rasters outlast a match. Only the tiles in view are painted, and a frame that needs
    /// several paints them on all processors, where the whole drawing was one picture of many screens painted on one.
    /// </summary>
    static readonly Lazy<Sprite[]> MapTileSprites = new(() =>
    {
        var whole = Art.Get("snake-map");
        var box = whole.Bounds;
        var tiles = new Sprite[MapTiles * MapTiles];
        float width = box.Width / MapTiles, height = box.Height / MapTiles;
        for (var row = 0; row < MapTiles; row++)
            for (var column = 0; column < MapTiles; column++)
            {
                float left = box.Left + column * width, top = box.Top + row * height;
                var bounds = new SKRect(
                    MathF.Max(box.Left, left - TileOverlap), MathF.Max(box.Top, top - TileOverlap),
                    MathF.Min(box.Right, left + width + TileOverlap), MathF.Min(box.Bottom, top + height + TileOverlap));
                tiles[row * MapTiles + column] = new Sprite($"snake-map {column},{row}", bounds, whole.Paint);
            }
        return tiles;
    });

    /// <summary>The size of the map drawing as the map node shows it.</summary>
    public static Vector3 MapSize(Node map)
    {
        var size = Art.Get("snake-map").Size;
        return new(size.X * map.Scale.X, size.Y * map.Scale.Y, 0);
    }

    static Node BuildMap()
    {
        var node = new Node("map_0").With(new MapScript());
        foreach (var tile in MapTileSprites.Value) node.AddChild(tile.Name).Add(new SpriteView(tile));
        node.Scale = new Vector2(MapScale, MapScale);
        node.Depth = new Depth(DepthLayer.Backdrop);
        return node;
    }

    static Node BuildInput() =>
        new Node("GameInput").Cover().With(
            Kit.Joystick(out _, 320).At(Anchor.BottomLeft, 60, 60),
            Kit.HoldButton(out _, "snake-speed", SnakeTexts.Speed, Tone.Gold, 220).At(Anchor.BottomRight, -60, 80).Named("Speed"))
        .With(new GameInput());

    /// <summary>The head is drawn larger than the body and carries an AI snake's name, which stays upright.</summary>
    static Node Head(string look, bool player)
    {
        var body = new Node("Body").With(new SpriteView(Art.Get("snake-head", look)));
        body.Scale = new Vector2(1.3f, 1.3f);
        if (!player) WorldLabel.Add(body, Lettering.Outlined with { Size = 30 }, new Vector2(0, 0.75f), new Vector2(260, 44));
        VSnakeNode view = player ? new VSnakeHeadInk() : new VSnakeNode();
        return new Node("head").With(view).With(body);
    }

    static Node BodyNode(string look, bool player)
    {
        VSnakeNode view = player ? new VSnakeNode() : new VSnakeNodeAni();
        return new Node("node").With(view).With(new Node("Body").With(new SpriteView(Art.Get("snake-node", look))));
    }

    static Node Tail(string look) => new Node("tail").With(new VSnakeNode()).With(new Node("Body").With(new SpriteView(Art.Get("snake-tail", look))));

    static Node Food(string name)
    {
        var art = name switch
        {
            "exitFood" => "snake-exit",
            "fiveFood" => "snake-food-bun",
            _ => Art.Has("snake-food-" + name) ? "snake-food-" + name : "snake-food-bun",
        };
        return new Node(name).With(new VFood()).With(new Node("Body").With(new SpriteView(Art.Get(art))));
    }
}
