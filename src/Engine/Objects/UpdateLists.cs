/*
 * Sorts components into lists by the frame callbacks their types override, so that a pass calls
 * only those with something to do. Run starts the queued components before it walks a list.
 * Stopping a component does not unlist it: the next pass drops it, and until then Component.Listed
 * records which lists hold it.
 */
using System.Reflection;

namespace LanternLane.Engine;

[Flags]
enum Phases { None = 0, Fixed = 1, Update = 2, Late = 4, EndOfFrame = 8 }

/// <summary>The running components of each per-frame phase, in the order in which they were enabled.</summary>
sealed class UpdateLists
{
    static readonly Dictionary<Type, Phases> Overridden = [];

    readonly Queue<Component> starting = new();

    public readonly PhaseList Fixed = new(Phases.Fixed, nameof(Component.OnFixedUpdate), static c => c.OnFixedUpdate());
    public readonly PhaseList Update = new(Phases.Update, nameof(Component.OnUpdate), static c => c.OnUpdate());
    public readonly PhaseList Late = new(Phases.Late, nameof(Component.OnLateUpdate), static c => c.OnLateUpdate());
    public readonly PhaseList EndOfFrame = new(Phases.EndOfFrame, nameof(Component.OnEndOfFrame), static c => c.OnEndOfFrame());

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void Run(PhaseList list)
    {
        while (starting.TryDequeue(out var component)) component.Start();
        list.Run();
    }

    public void Enlist(Component component)
    {
        ReadOnlySpan<PhaseList> lists = [Fixed, Update, Late, EndOfFrame];
        var type = component.GetType();
        if (!Overridden.TryGetValue(type, out var phases))
        {
            foreach (var list in lists) phases |= list.PhaseOf(type);
            Overridden[type] = phases;
        }
        foreach (var list in lists) list.Add(component, phases);
    }

    public sealed class PhaseList(Phases phase, string method, Action<Component> call)
    {
        const BindingFlags Callbacks = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

        readonly List<Component> members = [];

        /// <summary>
        /// A method still declared by Component itself was not overridden, so the type stays out of
        /// this list.
        /// </summary>
        public Phases PhaseOf(Type type) => type.GetMethod(method, Callbacks, [])!.DeclaringType == typeof(Component) ? Phases.None : phase;

        public void Add(Component component, Phases wanted)
        {
            // With wanted 6 and Listed 2, the Late list gets 6 & ~2 & 4 = 4 and adds, while Update
            // gets 0 and returns. A component disabled and enabled again between passes thus keeps
            // its place and is not called twice.
            if ((wanted & ~component.Listed & phase) == 0) return;
            component.Listed |= phase;
            members.Add(component);
        }

        public void Run()
        {
            int kept = 0;
            // Compacts in place: of A, a stopped B and C, C moves to index 1 and the tail is cut.
            // Count is read anew, so members added by a callback are reached in this pass.
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.Listed &= ~phase;
                    continue;
                }
                members[kept++] = component;
                if (component.IsAlive()) Guard.Run(call, component);
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
