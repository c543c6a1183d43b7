/*
 * Tests whether two shapes touch or overlap, choosing the test by which of them has corners. Two
 * circles compare squared distances, a circle and a polygon go through a walk round the edges, and
 * two polygons look for an edge with a gap beyond it, first among the edges of one and then of the
 * other. Touching counts as overlapping in all three. Nothing is kept between calls.
 */
namespace LanternLane.Engine;

/// <summary>Overlap tests between circles and convex polygons.</summary>
static class Shapes
{
    /// <summary>A circle, or a convex polygon when it has corners.</summary>
    public readonly struct Shape
    {
        public readonly Vector2[]? Corners;
        public readonly Vector2 Center;
        public readonly float Radius;

        public Shape(Vector2[] corners) => Corners = corners;

        public Shape(Vector2 center, float radius) => (Center, Radius) = (center, radius);
    }

    public static bool Overlap(in Shape a, in Shape b) => (a.Corners, b.Corners) switch
    {
        (null, null) => Vector2.DistanceSquared(a.Center, b.Center) <= (a.Radius + b.Radius) * (a.Radius + b.Radius),
        (null, { } corners) => CircleMeetsPolygon(a.Center, a.Radius, corners),
        ({ } corners, null) => CircleMeetsPolygon(b.Center, b.Radius, corners),
        ({ } first, { } second) => !HasGap(first, second) && !HasGap(second, first),
    };

    /// <summary>
    /// True when the center is inside the polygon or within the radius of its nearest edge. Corners
    /// may run either way round, but must be convex and in order.
    /// </summary>
    static bool CircleMeetsPolygon(Vector2 center, float radius, Vector2[] corners)
    {
        bool inside = true;
        float nearest = float.MaxValue, turn = 0;
        // Starting from the last corner makes the closing edge the first one tested.
        var a = corners[^1];
        foreach (var b in corners)
        {
            var edge = b - a;
            float side = Cross(edge, center - a);
            // The first side that is not zero sets the turn. A center on the other side of a later
            // edge is outside.
            if (turn == 0) turn = side;
            else if (side * turn < 0) inside = false;
            var onEdge = a + edge * Maths.Clamp01(Vector2.Dot(center - a, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(center, onEdge));
            a = b;
        }
        return inside || nearest <= radius * radius;
    }

    // Some edge of the first polygon has the whole second one beyond it.
    static bool HasGap(Vector2[] first, Vector2[] second)
    {
        var a = first[^1];
        foreach (var b in first)
        {
            // Perpendicular to the edge and not of unit length, which does no harm, as both
            // polygons are measured along the same normal.
            var normal = new Vector2(b.Y - a.Y, a.X - b.X);
            float min = float.MaxValue, max = float.MinValue;
            foreach (var corner in first) (min, max) = (MathF.Min(min, Vector2.Dot(normal, corner)), MathF.Max(max, Vector2.Dot(normal, corner)));
            float otherMin = float.MaxValue, otherMax = float.MinValue;
            foreach (var corner in second)
                (otherMin, otherMax) = (MathF.Min(otherMin, Vector2.Dot(normal, corner)), MathF.Max(otherMax, Vector2.Dot(normal, corner)));
            // Strict comparisons, so polygons that only share a border have no gap: ranges 0 to 2
            // and 2 to 5 overlap.
            if (otherMin > max || otherMax < min) return true;
            a = b;
        }
        return false;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
