/*
 * Runs an iterator of waits across frames. Start advances it at once, and a routine that is not
 * done by then joins the list of the Runner, whose Update and EndOfFrame passes resume it when its
 * wait is over. The end of the steps, Stop, an error and a lost owner all lead to Complete, so
 * listeners run in each case and cannot take it as success.
 */
namespace LanternLane.Engine;

/// <summary>Steps that run over several frames. The first runs at once; the routine stops when its owner's node is deactivated.</summary>
public sealed class Routine : Operation
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly Component? owner;
    readonly int ownerEpoch;
    Wait wait;
    int waitFrame;

    Routine(Component? owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        ownerEpoch = owner?.RoutineEpoch ?? 0;
        stack.Push(steps.GetEnumerator());
    }

    bool Orphaned => owner is not null && (owner.RoutineEpoch != ownerEpoch || !owner.Node.ActiveInTree);

    /// <summary>Starts a routine. With no owner it lasts until it ends or is stopped.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (!routine.IsDone) Stage.Service<Runner>().Running.Add(routine);
        return routine;
    }

    public void Stop() => Complete();

    void Advance()
    {
        try
        {
            while (!IsDone && !Orphaned && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                (wait, waitFrame) = (steps.Current, Time.Frame);
                // A nested iterator starts at once, and its parent goes on in the same frame when
                // it ends. A condition that already holds costs no frame either, but an operation
                // that is already done still waits for the next one.
                if (wait.Target is IEnumerator<Wait> nested) stack.Push(nested);
                else if (wait.Target is not Func<bool> condition || !condition()) return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Complete();
    }

    void Resume(bool endOfFrame)
    {
        if (IsDone) return;
        // Advance logs what its steps throw; this catches a condition that throws in IsDue, or a
        // listener run by Complete.
        try
        {
            if (Orphaned) Complete();
            else if (endOfFrame ? wait.For == Wait.Kind.EndOfFrame : IsDue()) Advance();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Complete();
        }
    }

    /// <summary>
    /// A wait begun in frame 10 is due in frame 11 at the earliest, even if its deadline has
    /// passed. EndOfFrame waits fall to the last case, as only the other pass ends them.
    /// </summary>
    bool IsDue() => waitFrame < Time.Frame && wait.For switch
    {
        Wait.Kind.Frame => true,
        Wait.Kind.Seconds => Time.Scaled >= wait.Deadline,
        Wait.Kind.RealSeconds => Time.Unscaled >= wait.Deadline,
        Wait.Kind.Target => wait.Target switch
        {
            Operation operation => operation.IsDone,
            Task task => task.IsCompleted,
            Func<bool> condition => condition(),
            _ => true,
        },
        _ => false,
    };

    sealed class Runner : StageService
    {
        public readonly List<Routine> Running = [];

        protected internal override void Update() => Resume(endOfFrame: false);

        protected internal override void EndOfFrame()
        {
            Resume(endOfFrame: true);
            Running.RemoveAll(static routine => routine.IsDone);
        }

        void Resume(bool endOfFrame)
        {
            // The count is taken first, so a routine started by a step joins the end of the list
            // without being resumed in this pass.
            for (int i = 0, count = Running.Count; i < count; i++) Running[i].Resume(endOfFrame);
        }
    }
}
