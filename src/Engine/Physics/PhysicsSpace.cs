using Aether = nkast.Aether.Physics2D.Dynamics;

namespace LanternLane.Engine;

/// <summary>The bodies that share one container, simulated in its own space.</summary>
sealed class PhysicsSpace
{
    public readonly PhysicsService Service;
    public readonly Node Container;
    public readonly Aether.World World = new();

    // Four sub-steps a fixed step make up for fewer rounds of the solver in each.
    Aether.SolverIterations iterations = new() { VelocityIterations = 6, PositionIterations = 3, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    public readonly List<RigidBody> Bodies = [];

    /// <summary>The container's units in one unit of physics: interface pixels below a canvas, else 1.</summary>
    public readonly float UnitSize;

    public PhysicsSpace(PhysicsService service, Node container)
    {
        (Service, Container) = (service, container);
        UnitSize = container.GetAbove<Canvas>() is null ? 1 : Physics.InterfacePixelsPerUnit;
        World.ContactManager.BeginContact = contact =>
        {
            service.Note(contact, begins: true);
            return true;
        };
        World.ContactManager.EndContact = contact => service.Note(contact, begins: false);
    }

    public void Step(float seconds, int steps, Vector2 gravity)
    {
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].Pull();
        World.Gravity = RigidBody.ToAether(gravity);
        for (int step = 0; step < steps; step++)
        {
            for (int i = 0; i < Bodies.Count; i++) Bodies[i].ApplyGravityScale(gravity);
            World.Step(seconds, ref iterations);
        }
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].Push();
    }
}
