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
        pond.AddChild("Lotus", new(-1.1f, -0.25f)).With(new SpriteView(Art.Get("lotus-flower")));
        pond.AddChild("Red", new(1.2f, 0)).With(new SpriteView(Art.Get("red-koi"))).With(new Circling { Radius = 1.2f, Speed = 40 });
        pond.AddChild("Gold", new(-0.8f, 0)).With(new SpriteView(Art.Get("gold-koi"))).With(new Circling { Radius = 0.8f, Speed = -55 });
        pond.AddChild("Lotus", new(1.05f, 0.3f)).With(new SpriteView(Art.Get("lotus-flower")));
        root.AddChild("Camera").Add(new Camera { Root = pond, TreeOrder = true, HalfHeight = 1.7f, Background = Palette.Moss });
    }

    /// <summary>Swims round the pond's middle on an ellipse as flat as the pond, facing the way it goes.</summary>
    sealed class Circling : Component
    {
        public float Radius { get; init; }
        public float Speed { get; init; }

        const float Flatness = 0.4f;

        float angle;

        protected override void OnFixedUpdate()
        {
            angle += Speed * Time.FixedDelta;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            Node.Position = new(Radius * cos, Flatness * Radius * sin);
            var heading = new Vector2(-sin, Flatness * cos) * MathF.Sign(Speed);
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        }
    }
}
