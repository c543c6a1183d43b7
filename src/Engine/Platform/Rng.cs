namespace LanternLane.Engine;

/// <summary>The one random source, seeded by the host.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int? seed) => Source = seed is { } value ? new Random(value) : new Random();

    /// <summary>At least <paramref name="min"/> and below <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 PointIn(Rect area) => area.PointAt(new(Value, Value));

    public static Vector2 PointInCircle(float radius = 1) => new Vector2(radius * MathF.Sqrt(Value), 0).Rotated(Range(0f, 360f));
}
