namespace LanternLane.Engine;

/// <summary>The few number helpers that the base library lacks. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The turn about z by an angle in degrees, counter-clockwise, as the quaternion (0, 0, sin θ/2, cos θ/2).</summary>
    public static Quaternion TurnToQuaternion(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
        return new(0, 0, sin, cos);
    }

    /// <summary>The angle in degrees, from -180 to 180, of a turn about z; the identity and a zero quaternion give 0.</summary>
    public static float QuaternionToTurn(Quaternion turn)
    {
        if (turn.Z == 0 && turn.W == 0) return 0;
        float degrees = float.RadiansToDegrees(2 * MathF.Atan2(turn.Z, turn.W));
        return Repeat(degrees + 180, 360) - 180;
    }
}
