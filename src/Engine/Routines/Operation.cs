namespace LanternLane.Engine;

/// <summary>Something that finishes later. A routine waits for it with <c>yield return operation</c>.</summary>
public class Operation
{
    Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>Runs the action when the operation is done, or now if it already is.</summary>
    public void Then(Action action)
    {
        if (IsDone) action();
        else completed += action;
    }

    public void Complete()
    {
        IsDone = true;
        var listeners = completed;
        completed = null;
        listeners?.Invoke();
    }
}

/// <summary>An operation with a result.</summary>
public sealed class Operation<T> : Operation
{
    public T Result { get; private set; } = default!;

    public void Then(Action<T> action) => Then(() => action(Result));

    public void Complete(T result)
    {
        Result = result;
        Complete();
    }
}
