using Aether = nkast.Aether.Physics2D.Dynamics;

namespace LanternLane.Engine;

/// <summary>
/// Makes its node's colliders (boxes, circles and convex polygons) a rigid body in its parent's space. Set the fields in the builder;
/// all of them can change later. Quantities are in the parent's units: world units, or pixels below a canvas.
/// </summary>
public sealed class RigidBody : Component
{
    readonly List<RigidBody> touching = [];
    Vector2 placedPosition;
    float placedRotation;

    internal Aether.Body? Body { get; private set; }
    internal PhysicsSpace? Space { get; private set; }
    internal int Id { get; private set; }

    public RigidBodyKind Kind
    {
        get;
        set
        {
            field = value;
            Body?.BodyType = value == RigidBodyKind.Dynamic ? Aether.BodyType.Dynamic : Aether.BodyType.Static;
            if (Body is not null) ApplyMass();
        }
    } = RigidBodyKind.Dynamic;

    /// <summary>Spread evenly over the body's shapes.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            if (Body is not null) ApplyMass();
        }
    } = 1;

    /// <summary>Multiplies <see cref="Physics.Gravity"/> for this body; 0 floats.</summary>
    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Body?.IgnoreGravity = value != 1;
        }
    } = 1;

    /// <summary>Slows the body by this fraction of its speed a second.</summary>
    public float LinearDrag
    {
        get;
        set
        {
            field = value;
            Body?.LinearDamping = value;
        }
    }

    public float AngularDrag
    {
        get;
        set
        {
            field = value;
            Body?.AngularDamping = value;
        }
    }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    public bool FixedRotation
    {
        get;
        set
        {
            field = value;
            Body?.FixedRotation = value;
        }
    }

    /// <summary>Off takes the body out of the simulation, where it keeps its place and speed and touches nothing.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            Body?.Enabled = value;
        }
    } = true;

    public Vector2 Velocity
    {
        get => Body is null ? default : ToEngine(Body.LinearVelocity) * Space!.UnitSize;
        set => Body?.LinearVelocity = ToAether(value / Space!.UnitSize);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? 0 : float.RadiansToDegrees(Body.AngularVelocity);
        set => Body?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Moving no faster than <see cref="Physics.RestSpeed"/> units a second, or asleep.</summary>
    public bool IsAtRest => Body is null || !Body.Awake || Body.LinearVelocity.Length() <= Physics.RestSpeed;

    /// <summary>Asleep bodies are skipped until something touches or pushes them.</summary>
    public bool IsAsleep => Body is { Awake: false };

    /// <summary>The bodies that touch this one, as of the last notices.</summary>
    public IReadOnlyList<RigidBody> Touching => touching;

    public string Tag => Node.Tag;

    /// <summary>A push through the centre of mass, in mass times units a second.</summary>
    public void AddImpulse(Vector2 impulse) => Body?.ApplyLinearImpulse(ToAether(impulse / Space!.UnitSize));

    /// <summary>A turning push, in mass times degrees a second times units squared.</summary>
    public void AddSpin(float impulse) => Body?.ApplyAngularImpulse(float.DegreesToRadians(impulse) / (Space!.UnitSize * Space.UnitSize));

    /// <summary>Wakes the body, or lets it sleep at once.</summary>
    public void SetAwake(bool awake) => Body?.Awake = awake;

    protected override void OnEnable()
    {
        Space = Stage.Service<PhysicsService>().SpaceOf(Node.Parent!);
        Id = Space.Service.NextId();
        Body = Space.World.CreateBody(ToAether(Node.Position / Space.UnitSize), float.DegreesToRadians(Node.Rotation));
        Body.Tag = this;
        foreach (var component in Node.Components)
        {
            if (component is Collider { Enabled: true } collider) AddShape(collider);
        }
        (Body.LinearDamping, Body.AngularDamping, Body.FixedRotation, Body.IgnoreGravity) =
            (LinearDrag, AngularDrag, FixedRotation, GravityScale != 1);
        Body.BodyType = Kind == RigidBodyKind.Dynamic ? Aether.BodyType.Dynamic : Aether.BodyType.Static;
        ApplyMass();
        Body.Enabled = Simulated;
        (placedPosition, placedRotation) = (Node.Position, Node.Rotation);
        Space.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        if (Body is null) return;
        foreach (var component in Node.Components)
        {
            if (component is Collider collider) collider.Fixture = null;
        }
        Space!.Bodies.Remove(this);
        Space.World.Remove(Body);
        Body = null;
        Space.Service.Forget(this);
    }

    internal void Touch(RigidBody other, bool begins)
    {
        if (begins) touching.Add(other);
        else touching.Remove(other);
    }

    /// <summary>Before a step: a node that the game has moved carries its body along.</summary>
    internal void Pull()
    {
        if (Node.Position == placedPosition && Node.Rotation == placedRotation) return;
        Body!.SetTransform(ToAether(Node.Position / Space!.UnitSize), float.DegreesToRadians(Node.Rotation));
        Body.Awake = true;
        (placedPosition, placedRotation) = (Node.Position, Node.Rotation);
    }

    internal void ApplyGravityScale(Vector2 gravity)
    {
        if (GravityScale != 1 && Body is { Awake: true, Enabled: true, BodyType: Aether.BodyType.Dynamic } body)
            body.ApplyForce(ToAether(gravity * (GravityScale * body.Mass)));
    }

    /// <summary>After a step: the node follows its body.</summary>
    internal void Push()
    {
        if (Body is not { Awake: true, BodyType: Aether.BodyType.Dynamic } body) return;
        Node.Position = placedPosition = ToEngine(body.Position) * Space!.UnitSize;
        Node.Rotation = placedRotation = float.RadiansToDegrees(body.Rotation);
    }

    void AddShape(Collider collider)
    {
        float unit = Space!.UnitSize;
        var scale = Node.Scale / unit;
        var fixture = collider switch
        {
            BoxCollider box => Body!.CreateRectangle(
                box.Box.Width * scale.X, box.Box.Height * scale.Y, 1, ToAether(box.Box.Center * scale)),
            CircleCollider circle => Body!.CreateCircle(circle.Radius * MathF.Max(scale.X, scale.Y), 1, ToAether(circle.Center * scale)),
            PolygonCollider polygon => Body!.CreatePolygon(Corners(polygon.Corners, scale), 1),
            _ => null,
        };
        if (fixture is null) return;
        (fixture.Friction, fixture.Restitution, fixture.IsSensor, fixture.Tag) = (Friction, Bounciness, collider.IsTrigger, collider);
        collider.Fixture = fixture;
    }

    void ApplyMass()
    {
        var body = Body!;
        if (body.BodyType != Aether.BodyType.Dynamic) return;
        float area = 0;
        foreach (var fixture in body.FixtureList) area += fixture.Shape.MassData.Area;
        foreach (var fixture in body.FixtureList) fixture.Shape.Density = area > 0 ? Mass / area : 1;
        body.ResetMassData();
    }

    static nkast.Aether.Physics2D.Common.Vertices Corners(ReadOnlySpan<Vector2> corners, Vector2 scale)
    {
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(corners.Length);
        foreach (var corner in corners) vertices.Add(ToAether(corner * scale));
        return vertices;
    }

    internal static nkast.Aether.Physics2D.Common.Vector2 ToAether(Vector2 v) => new(v.X, v.Y);

    internal static Vector2 ToEngine(nkast.Aether.Physics2D.Common.Vector2 v) => new(v.X, v.Y);
}
