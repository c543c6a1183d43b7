namespace LanternLane.Engine;

/// <summary>
/// A component beside a <see cref="RigidBody"/> that hears what it touches. Notices come after each step: every exit before any
/// enter, and for each pair the moving body's handlers before the other's. A trigger on either side makes it a trigger notice.
/// </summary>
public interface IContactHandler
{
    void OnCollisionEnter(RigidBody other) { }

    void OnCollisionExit(RigidBody other) { }

    void OnTriggerEnter(RigidBody other) { }

    void OnTriggerExit(RigidBody other) { }
}
