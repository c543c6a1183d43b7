namespace LanternLane.MiniGames;

/// <summary>The smallest side scene: a pond with its own camera, in which two koi circle on the fixed step.</summary>
static class KoiPondScene
{
    public const string Name = "KoiPond";

    [Scene(Name)]
    static void Build(Node root)
    {
        var pond = root.AddChild("Pond");
        pond.AddChild("Water").With(new SpriteView(Art.Get("pond")));
        pond.AddChild("Lotus", new(-1.6f, -0.9f)).With(new SpriteView(Art.Get("lotus-flower")));
        pond.AddChild("Red", new(1.2f, 0)).With(new SpriteView(Art.Get("red-koi"))).With(new Circling { Radius = 1.2f, Speed = 40 });
        pond.AddChild("Gold", new(-0.8f, 0)).With(new SpriteView(Art.Get("gold-koi"))).With(new Circling { Radius = 0.8f, Speed = -55 });
        pond.AddChild("Lotus", new(1.5f, 1)).With(new SpriteView(Art.Get("lotus-flower")));
        root.AddChild("Camera").Add(new Camera { Root = pond, TreeOrder = true, HalfHeight = 2.2f, Background = Palette.Ink });
    }

    /// <summary>Swims round the pond's middle, facing the way it goes.</summary>
    sealed class Circling : Component
    {
        public float Radius { get; init; }
        public float Speed { get; init; }

        float angle;

        protected override void OnFixedUpdate()
        {
            angle += Speed * Time.FixedDelta;
            Node.Position = new Vector2(Radius, 0).Rotated(angle);
            Node.Rotation = angle + MathF.Sign(Speed) * 90;
        }
    }
}
