/*
 * Approximates cubic Bézier curves and circles with straight painter lines, where a local At turns
 * a piece index into a point, so neighbouring pieces share an end.
 */
namespace Tavik;

/// <summary>Curves of straight pieces, for debug views.</summary>
public static class Drawing
{
    public static Vector2 CubeBezier(Vector2 start, Vector2 startTangent, Vector2 end, Vector2 endTangent, float t)
    {
        float rest = 1 - t;
        // The Bernstein sum with the squares factored out: t = 0.5 weighs the points 1/8, 3/8,
        // 3/8, 1/8. Both tangents are control point positions, not directions.
        return rest * rest * (rest * start + 3 * t * startTangent) + t * t * (3 * rest * endTangent + t * end);
    }

    public static void DrawBezierLine(
        this Painter painter, Vector2 start, Vector2 startTangent, Vector2 end, Vector2 endTangent, Color color, float width, int segments)
    {
        for (float i = 0; i < segments; i++) painter.Line(At(i), At(i + 1), color, width);

        Vector2 At(float piece) => CubeBezier(start, startTangent, end, endTangent, piece / segments);
    }

    public static void DrawCircle(this Painter painter, Vector2 center, float radius, Color color, float width, int segmentsPerQuarter)
    {
        for (int i = 0; i < 4 * segmentsPerQuarter; i++) painter.Line(At(i), At(i + 1), color, width);

        // With 3 segments per quarter, piece 1 lies at 30 degrees and piece 12 closes the circle
        // at 360.
        Vector2 At(int piece) => center + new Vector2(radius, 0).Rotated(90f * piece / segmentsPerQuarter);
    }
}
