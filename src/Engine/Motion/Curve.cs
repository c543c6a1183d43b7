namespace LanternLane.Engine;

/// <summary>A value over time, through keys in rising order of time. It holds its first and last values beyond them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of a curve, with the slopes at which the curve enters and leaves it.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys.Length > 0 ? keys[^1].Time : 0;

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
                ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
                : 0;
        return new([.. points.Select((p, i) => new Key(p.Time, p.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
    }
}
