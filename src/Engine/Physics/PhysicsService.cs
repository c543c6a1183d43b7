using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace LanternLane.Engine;

/// <summary>The spaces of one stage, their stepping and their contact notices.</summary>
sealed class PhysicsService : StageService
{
    readonly Dictionary<Node, PhysicsSpace> byContainer = [];
    readonly List<PhysicsSpace> spaces = [];
    readonly ContactLedger ledger = new();
    int lastId;

    // Sub-steps of 1/120 s keep bodies from passing through walls that are at least as thick as they move in one, and the sweeps
    // of continuous collision would cost ten times the rest of a step and allocate in every one.
    public PhysicsService() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    public PhysicsMode Mode { get; set; }
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int NextId() => ++lastId;

    public PhysicsSpace SpaceOf(Node container)
    {
        if (byContainer.TryGetValue(container, out var space)) return space;
        space = new PhysicsSpace(this, container);
        byContainer[container] = space;
        spaces.Add(space);
        return space;
    }

    public void Simulate(float seconds)
    {
        int steps = Math.Max(1, (int)MathF.Round(seconds / Physics.SubStep));
        for (int i = 0; i < spaces.Count; i++)
        {
            var space = spaces[i];
            if (space.Bodies.Count > 0) space.Step(seconds / steps, steps, Gravity);
            else if (!space.Container.IsAlive())
            {
                byContainer.Remove(space.Container);
                spaces.RemoveAt(i--);
            }
        }
        ledger.Deliver();
    }

    public void Note(AetherContact contact, bool begins)
    {
        if (contact.FixtureA.Body.Tag is RigidBody a && contact.FixtureB.Body.Tag is RigidBody b)
            ledger.Note(a, b, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor, begins);
    }

    public void Forget(RigidBody body) => ledger.Forget(body);

    protected internal override void FixedUpdate()
    {
        if (Mode == PhysicsMode.Automatic) Simulate(Time.FixedDelta);
    }
}
