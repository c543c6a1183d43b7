using Channel = LanternLane.Engine.Channel;

namespace LanternLane.Management;

/// <summary>The cloud of dust and the bounce with which a new facility appears.</summary>
public static class BuildEffect
{
    public const string Smoke = "Effect/EffectPrefabs/P_Effect_BuildSmoke_01.prefab";
    public const string ClipName = "build";

    /// <summary>How wide and how tall the bounce draws a piece at the most, against its size at rest.</summary>
    public static readonly Vector2 Largest = new(1.05f, 1.14f);

    public static Clip Bounce() => new Clip(ClipName, 0.6f)
        .Track("", Channel.ScaleX, (0, 0.7f), (0.25f, 0.94f), (0.42f, Largest.X), (0.6f, 1))
        .Track("", Channel.ScaleY, (0, 0.4f), (0.25f, Largest.Y), (0.42f, 0.95f), (0.6f, 1));

    /// <summary>How tall the bounce may draw a piece, against its size at rest, without its top rising further over a side button's
    /// name above its foot than it lies at rest (<paramref name="names"/>, on the screen): the potted tree in the hall's back corner,
    /// just under "Album", grew into the name as it sprang up. One in no name's way bounces as tall as any piece does.</summary>
    public static float Headroom(Rect atRest, float footY, List<Rect> names)
    {
        float tallest = Largest.Y, height = atRest.Max.Y - footY;
        if (height <= 0) return tallest;
        foreach (var name in names)
        {
            bool across = name.Min.X < atRest.Max.X && name.Max.X > atRest.Min.X;
            if (across && name.Min.Y > footY) tallest = MathF.Min(tallest, MathF.Max(1, (name.Min.Y - footY) / height));
        }
        return tallest;
    }

    /// <summary>Draws the bounce of the piece it is on no taller than <see cref="Tallest"/>, in the same shape, lower.</summary>
    public sealed class Held : Component
    {
        public float Tallest { get; set; } = Largest.Y;

        protected override void OnLateUpdate()
        {
            if (Tallest >= Largest.Y || Node.Scale.Y <= 1) return;
            Node.Scale = Node.Scale with { Y = 1 + (Node.Scale.Y - 1) * (Tallest - 1) / (Largest.Y - 1) };
        }
    }

    /// <summary>For what is fixed to the building and would look wrong bouncing.</summary>
    public static Clip FadeIn() => new Clip(ClipName, 0.4f).Track("", Channel.Alpha, (0, 0.5f), (0.4f, 1));

    [Template(Smoke)]
    static Node BuildSmoke() => new Node { Depth = new(DepthLayer.Effects) }
        // The puffs roll out from the piece's foot, to the sides and down, round it rather than over it, and are gone within the
        // second, well before the moment of its purchase has begun to count.
        .With(new Emitter(Art.Get("smoke-puff"))
        {
            Count = 16,
            Life = 0.9f,
            Area = new(170, 30),
            Direction = 270,
            Spread = 220,
            Distance = 150,
            Spin = 70,
            Size = (1.3f, 0.5f),
        })
        .With(new Emitter(Art.Get("sparkle"), Art.Get("sparkle"), Art.Get("blossom", "color:#FF9DA6"))
        {
            Count = 14,
            Life = 1.6f,
            Area = new(140, 60),
            Spread = 150,
            Distance = 300,
            Fall = 110,
            Spin = 200,
            Size = (1.3f, 0.7f),
        });
}
