namespace LanternLane.Engine;

/// <summary>A shape in its node's space that <see cref="Colliders"/> finds while it is enabled. Its tag is its node's.</summary>
public abstract class Collider : Component
{
    /// <summary>An obstacle blocks path agents, and point and overlap queries do not see it.</summary>
    public bool IsObstacle { get; init; }

    /// <summary>An obstacle that path agents go round wherever there is a way round, and walk over only where there is none, as a
    /// stage that a show is played on.</summary>
    public bool IsDetour { get; init; }

    public string Tag => Node.Tag;

    /// <summary>A trigger reports what enters and leaves it and stops nothing. It can change at any time.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (Fixture is null) return;
            Fixture.IsSensor = value;
            // What rests on it must wake to fall through, or to be stopped again.
            for (var contact = Fixture.Body.ContactList; contact is not null; contact = contact.Next) contact.Other.Awake = true;
        }
    }

    /// <summary>Overlap watchers that filter by layer see only the colliders of the layers in their mask.</summary>
    public int Layer { get; set; }

    /// <summary>The shape in the physics of a <see cref="RigidBody"/> on the same node.</summary>
    internal nkast.Aether.Physics2D.Dynamics.Fixture? Fixture { get; set; }

    /// <summary>In the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.WorldMatrix);

    protected abstract Rect LocalBounds { get; }

    /// <summary>Whether a world point lies in the shape or within a distance of it.</summary>
    public bool Touches(Vector2 point, float distance = 0)
    {
        var matrix = Node.WorldMatrix;
        if (!Matrix3x2.Invert(matrix, out var inverse)) return false;
        var local = Vector2.Transform(point, inverse);
        return Vector2.TransformNormal(Nearest(local) - local, matrix).Length() <= distance;
    }

    /// <summary>The point of the shape that is nearest to a local point: that point itself if it lies inside.</summary>
    protected abstract Vector2 Nearest(Vector2 point);

    /// <summary>Whether two shapes share any point, in the world. Polygons count as convex here.</summary>
    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Shapes.Overlap(WorldShape(), other.WorldShape());

    /// <summary>The shape in the world: a circle, or the corners of a polygon.</summary>
    internal abstract Shapes.Shape WorldShape();

    protected override void OnEnable() => Colliders.ListOf(IsObstacle).Add(this);

    protected override void OnDisable() => Colliders.ListOf(IsObstacle).Remove(this);
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider(Rect box) : Collider
{
    public Rect Box { get; set; } = box;

    protected override Rect LocalBounds => Box;

    protected override Vector2 Nearest(Vector2 point) => Box.Clamp(point);

    readonly Vector2[] corners = new Vector2[4];

    internal override Shapes.Shape WorldShape()
    {
        var (matrix, box) = (Node.WorldMatrix, Box);
        (corners[0], corners[1]) = (Vector2.Transform(box.Min, matrix), Vector2.Transform(new(box.Right, box.Y), matrix));
        (corners[2], corners[3]) = (Vector2.Transform(box.Max, matrix), Vector2.Transform(new(box.X, box.Top), matrix));
        return new(corners);
    }
}

/// <summary>A round collider.</summary>
public sealed class CircleCollider(float radius, Vector2 center = default) : Collider
{
    public float Radius => radius;
    public Vector2 Center => center;

    protected override Rect LocalBounds => Rect.Around(center, new Vector2(2 * radius));

    protected override Vector2 Nearest(Vector2 point) => Maths.MoveTowards(center, point, radius);

    internal override Shapes.Shape WorldShape()
    {
        var matrix = Node.WorldMatrix;
        float scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return new(Vector2.Transform(center, matrix), radius * scale);
    }
}

/// <summary>A collider within any closed outline.</summary>
public sealed class PolygonCollider(params Vector2[] corners) : Collider
{
    public ReadOnlySpan<Vector2> Corners => corners;

    protected override Rect LocalBounds { get; } = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    Vector2[]? world;

    internal override Shapes.Shape WorldShape()
    {
        var matrix = Node.WorldMatrix;
        world ??= new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++) world[i] = Vector2.Transform(corners[i], matrix);
        return new(world);
    }

    protected override Vector2 Nearest(Vector2 point)
    {
        bool inside = false;
        var nearest = corners[0];
        var a = corners[^1];
        foreach (var b in corners)
        {
            var edge = b - a;
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / edge.Y * edge.X) inside = !inside;
            var onEdge = a + edge * Maths.Clamp01(Vector2.Dot(point - a, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, nearest)) nearest = onEdge;
            a = b;
        }
        return inside ? point : nearest;
    }
}
