namespace Coiler.Game;

/// <summary>The arena's side scene: the map, the food and snakes over it, and the camera that follows the player's head.</summary>
static class SnakeArenaScene
{
    public const string Name = "SnakeArena";

    [Scene(Name)]
    static void Build(Node root)
    {
        var world = root.AddChild("World");
        world.AddChild("Map").With(new SpriteView(Art.Get("snake-map")));
        world.AddChild("Food");
        world.AddChild("Snakes");
        var camera = root.AddChild("Camera");
        camera.Add(new Camera { Root = world, TreeOrder = true, HalfHeight = SnakeArena.ViewHalfHeight, Background = Palette.Pine });
        root.Add(new SnakeArena(world, camera));
    }
}
