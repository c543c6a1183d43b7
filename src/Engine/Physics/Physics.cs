namespace LanternLane.Engine;

/// <summary>Whether the rigid bodies move by themselves in every fixed step, or only when <see cref="Physics.Simulate"/> is called.</summary>
public enum PhysicsMode { Stopped, Automatic }

/// <summary>
/// Rigid bodies in 2D. Each <see cref="RigidBody"/> moves in its parent's own space, so a container can scroll or sit in a panel
/// without disturbing what lies on it. Contact notices are gathered during a step and delivered after it (see
/// <see cref="IContactHandler"/>). Colliders answer point queries whatever the mode.
/// </summary>
public static class Physics
{
    /// <summary>A fixed step is simulated in sub-steps of this length.</summary>
    public const float SubStep = 1 / 120f;

    /// <summary>A body at or below this speed, in units a second, is at rest; resting bodies fall asleep and cost nothing.</summary>
    public const float RestSpeed = 0.001f;

    /// <summary>Interface pixels to a unit of physics, so that a panel's bodies feel like the world's.</summary>
    public const float InterfacePixelsPerUnit = Screen.InterfacePixelsPerUnit;

    static PhysicsService Service => Stage.Service<PhysicsService>();

    /// <summary>Stopped unless a game sets it; a game that leaves should set it back.</summary>
    public static PhysicsMode Mode
    {
        get => Service.Mode;
        set => Service.Mode = value;
    }

    /// <summary>In units a second squared, down in a container's own space.</summary>
    public static Vector2 Gravity
    {
        get => Service.Gravity;
        set => Service.Gravity = value;
    }

    /// <summary>Moves every body on by some seconds, in sub-steps, then delivers the contact notices.</summary>
    public static void Simulate(float seconds) => Service.Simulate(seconds);
}
