/*
 * Counts the contacts between two bodies, so that a pair made of several shapes enters once and
 * exits once. Note only adjusts counts as contacts come and go; Deliver then compares them with
 * what was last told, updates both bodies' Touching lists and calls their handlers. Forget clears
 * a disabled body's own list.
 */
namespace LanternLane.Engine;

/// <summary>
/// Gathers the contacts that begin and end during a step and delivers, after it, one notice for each pair whose touching changed:
/// exits first, then enters, each to the moving body before the other.
/// </summary>
sealed class ContactLedger
{
    readonly Dictionary<long, Pair> pairs = [];
    readonly List<long> changed = [];
    readonly List<Pair> exits = [], enters = [];

    public void Note(RigidBody a, RigidBody b, bool trigger, bool begins)
    {
        // The smaller id takes the upper half, so either order gives one key: ids 7 and 3 give (3
        // << 32) | 7.
        long key = a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
        if (!pairs.TryGetValue(key, out var pair))
        {
            if (!begins) return;
            pair = new Pair(a, b);
        }
        pair.Contacts += begins ? 1 : -1;
        // The kind is fixed as touching starts and kept until the exit, so that both notices are
        // of one kind.
        if (begins && pair.Contacts == 1 && !pair.Touching) pair.Trigger = trigger;
        if (!pair.Changed)
        {
            pair.Changed = true;
            changed.Add(key);
        }
        // Pair is a struct, so the changed copy must be written back.
        pairs[key] = pair;
    }

    public void Forget(RigidBody body)
    {
        for (int i = body.Touching.Count - 1; i >= 0; i--) body.Touch(body.Touching[i], begins: false);
    }

    public void Deliver()
    {
        foreach (var key in changed)
        {
            var pair = pairs[key];
            pair.Changed = false;
            bool touching = pair.Contacts > 0;
            // Only the net change counts: a pair that began and ended since the last delivery has
            // 0 contacts, was not touching, and is dropped untold.
            if (touching != pair.Touching) (touching ? enters : exits).Add(pair);
            pair.Touching = touching;
            if (touching) pairs[key] = pair;
            else pairs.Remove(key);
        }
        changed.Clear();
        // The counts are settled and the changed keys cleared before a handler runs, so a contact
        // noted by one waits for the next delivery.
        foreach (var pair in exits) Deliver(pair, begins: false);
        foreach (var pair in enters) Deliver(pair, begins: true);
        exits.Clear();
        enters.Clear();
    }

    static void Deliver(Pair pair, bool begins)
    {
        var (first, second) = pair.B.Kind == RigidBodyKind.Dynamic && pair.A.Kind != RigidBodyKind.Dynamic ? (pair.B, pair.A) : (pair.A, pair.B);
        // Both lists change before either body is told, so handlers see the new state.
        first.Touch(second, begins);
        second.Touch(first, begins);
        Tell(first, second, pair.Trigger, begins);
        Tell(second, first, pair.Trigger, begins);
    }

    static void Tell(RigidBody body, RigidBody other, bool trigger, bool begins)
    {
        // Checked as each body's turn comes, so a handler of the first that stops the second
        // silences it.
        if (!body.IsRunning) return;
        var components = body.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactHandler handler) continue;
            var call = (trigger, begins) switch
            {
                (false, true) => Calls.CollisionEnter,
                (false, false) => Calls.CollisionExit,
                (true, true) => Calls.TriggerEnter,
                _ => Calls.TriggerExit,
            };
            Guard.Run(call, (handler, other));
        }
    }

    struct Pair(RigidBody a, RigidBody b)
    {
        public readonly RigidBody A = a, B = b;
        public int Contacts;
        public bool Touching, Trigger, Changed;
    }

    static class Calls
    {
        public static readonly Action<(IContactHandler Handler, RigidBody Other)> CollisionEnter = static c => c.Handler.OnCollisionEnter(c.Other);
        public static readonly Action<(IContactHandler Handler, RigidBody Other)> CollisionExit = static c => c.Handler.OnCollisionExit(c.Other);
        public static readonly Action<(IContactHandler Handler, RigidBody Other)> TriggerEnter = static c => c.Handler.OnTriggerEnter(c.Other);
        public static readonly Action<(IContactHandler Handler, RigidBody Other)> TriggerExit = static c => c.Handler.OnTriggerExit(c.Other);
    }
}
