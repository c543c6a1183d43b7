namespace LanternLane.Simulation;

/// <summary>Cuts its node's collider out of the graphs while it is enabled. For things that come and go but never move.</summary>
public sealed class StaticGridObstacle : Component
{
    Collider? collider;

    protected override void OnAwake() =>
        collider = Node.Get<Collider>() ?? throw new InvalidOperationException($"{Node.Path} needs a collider to be an obstacle.");

    protected override void OnEnable() => UpdateGraphs();

    protected override void OnDisable() => UpdateGraphs();

    void UpdateGraphs()
    {
        if (collider is not null) Navigation.Update(collider.Bounds);
    }
}
