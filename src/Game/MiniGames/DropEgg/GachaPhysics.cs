namespace LanternLane.MiniGames;

/// <summary>One capsule in the bowl: a round body that the machine pushes about while it draws. It decides nothing.</summary>
public sealed class GachaPhysics : Component
{
    public float initialForce = 15, torqueForce = 5, gachaMass = 1, friction = 0.8f;

    /// <summary>The bowl lies in a panel, whose space is in design pixels: the forces are in units of the physics.</summary>
    public float unit = Physics.InterfacePixelsPerUnit;

    RigidBody? rb;

    protected override void OnAwake()
    {
        rb = Node.Get<RigidBody>();
        if (rb is null) return;
        rb.Kind = RigidBodyKind.Dynamic;
        rb.Mass = gachaMass;
        rb.LinearDrag = friction;
        rb.AngularDrag = friction * 0.5f;
        rb.GravityScale = 1;
    }

    public void ApplyForce(Vector2 direction)
    {
        if (rb is null)
        {
            Log.Error("GachaPhysics has no rigid body");
            return;
        }
        var push = direction.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
        rb.AddImpulse(push * initialForce * unit);
        rb.AddSpin(Rng.Range(-torqueForce, torqueForce) * unit * unit);
    }

    public void ApplyRandomForce()
    {
        float angle = Rng.Range(0f, 6.2831855f);
        ApplyForce(new(MathF.Cos(angle), MathF.Sin(angle)));
    }

    public void ApplyForceAtAngle(float degrees)
    {
        float radians = degrees * 0.017453292f;
        ApplyForce(new(MathF.Cos(radians), MathF.Sin(radians)));
    }
}
