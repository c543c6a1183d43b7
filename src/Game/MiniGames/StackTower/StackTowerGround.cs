namespace LanternLane.MiniGames;

/// <summary>The floor under the tower. It lists what touches it; a box that turned static keeps its place in the list when it leaves.</summary>
public sealed class StackTowerGround : Component, IContactHandler
{
    public const string Tag = "StackTowerGround";

    readonly List<Node> collisionObjs = [];

    public IReadOnlyList<Node> CollisionObjs => collisionObjs;

    public void Clear() => collisionObjs.Clear();

    // The falling box is the moving body of the pair, so it hears the contact before the ground adds it here.
    public void OnCollisionEnter(RigidBody other)
    {
        if (!collisionObjs.Contains(other.Node)) collisionObjs.Add(other.Node);
    }

    public void OnCollisionExit(RigidBody other)
    {
        if (other.Node.Get<StackTowerBox>() is { IsFreeze: true }) return;
        collisionObjs.Remove(other.Node);
    }
}
