namespace LanternLane.Engine;

/// <summary>A component beside an <see cref="OverlapWatcher"/> that hears which colliders its shape meets.</summary>
public interface IOverlapHandler
{
    void OnOverlapEnter(Collider other) { }

    /// <summary>In every fixed step after the enter, while they still meet.</summary>
    void OnOverlapStay(Collider other) { }

    void OnOverlapExit(Collider other) { }
}

/// <summary>
/// Watches its node's first collider in every fixed step and tells the node's <see cref="IOverlapHandler"/>s, exits first, then
/// enters and stays. It works alike in the world and in panels, and needs no rigid body.
/// </summary>
public sealed class OverlapWatcher : Component
{
    List<Collider> meeting = [], before = [];

    public OverlapFilter Filter { get; set; }

    public IReadOnlyList<Collider> Meeting => meeting;

    protected override void OnEnable() => Stage.Service<Service>().Watchers.Add(this);

    protected override void OnDisable()
    {
        Stage.Service<Service>().Watchers.Remove(this);
        meeting.Clear();
    }

    void Watch()
    {
        if (Node.Get<Collider>() is not { IsRunning: true } shape) return;
        (before, meeting) = (meeting, before);
        Overlaps.All(shape, Filter, meeting);
        for (int i = 0; i < before.Count; i++)
        {
            if (!meeting.Contains(before[i])) Tell(Calls.Exit, before[i]);
        }
        for (int i = 0; i < meeting.Count; i++) Tell(before.Contains(meeting[i]) ? Calls.Stay : Calls.Enter, meeting[i]);
    }

    void Tell(Action<(IOverlapHandler Handler, Collider Other)> call, Collider other)
    {
        var components = Node.Components;
        for (int i = 0; i < components.Count && IsRunning; i++)
        {
            if (components[i] is IOverlapHandler handler) Guard.Run(call, (handler, other));
        }
    }

    static class Calls
    {
        public static readonly Action<(IOverlapHandler Handler, Collider Other)> Enter = static c => c.Handler.OnOverlapEnter(c.Other);
        public static readonly Action<(IOverlapHandler Handler, Collider Other)> Stay = static c => c.Handler.OnOverlapStay(c.Other);
        public static readonly Action<(IOverlapHandler Handler, Collider Other)> Exit = static c => c.Handler.OnOverlapExit(c.Other);
    }

    sealed class Service : StageService
    {
        public readonly List<OverlapWatcher> Watchers = [];

        protected internal override void FixedUpdate()
        {
            for (int i = 0; i < Watchers.Count; i++) Watchers[i].Watch();
        }
    }
}
