namespace LanternLane.Simulation;

/// <summary>Cuts its node's collider out of the graphs, and again whenever it has moved far enough.</summary>
public sealed class DynamicGridObstacle : Component
{
    /// <summary>The box of the last graph update.</summary>
    Rect? prevBounds;

    /// <summary>Stops checking after the first update.</summary>
    public bool Once { get; init; } = true;

    /// <summary>How far the collider must move, in world units, before the graphs follow.</summary>
    public float UpdateError { get; init; } = 1;

    /// <summary>Seconds between two checks.</summary>
    public float CheckTime { get; init; } = 0.2f;

    protected override void OnStart()
    {
        if (Node.Get<Collider>() is null) Log.Error("未绑定Collider");
        Run(Check(Node.Get<Collider>()));
    }

    protected override void OnDestroy() => FreeLastPlace();

    static float Area(Rect box) => box.Width * box.Height;

    IEnumerable<Wait> Check(Collider? collider)
    {
        while (collider.IsAlive())
        {
            if (HasMoved(collider.Bounds))
            {
                DoUpdateGraphs(collider.Bounds);
                if (Once) yield break;
            }
            yield return Wait.Seconds(CheckTime);
        }
        FreeLastPlace();
    }

    bool HasMoved(Rect bounds) => prevBounds is not { } before || bounds.Expand(UpdateError) is var allowed
        && !(allowed.Contains(before.Min) && allowed.Contains(before.Max));

    void DoUpdateGraphs(Rect bounds)
    {
        if (prevBounds is { } before && Area(bounds.Union(before)) < Area(bounds) + Area(before))
        {
            Navigation.Update(bounds.Union(before));
        }
        else
        {
            FreeLastPlace();
            Navigation.Update(bounds);
        }
        prevBounds = bounds;
    }

    void FreeLastPlace()
    {
        if (prevBounds is { } before) Navigation.Update(before);
    }
}
