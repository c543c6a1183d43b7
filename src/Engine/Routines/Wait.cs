namespace LanternLane.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind { Frame, EndOfFrame, Seconds, RealSeconds, Target }

    internal readonly Kind For;
    internal readonly double Deadline;
    internal readonly object? Target;

    Wait(Kind kind, double deadline = 0, object? target = null) => (For, Deadline, Target) = (kind, deadline, target);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kind.Seconds, Time.Scaled + seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Time.Unscaled + seconds);

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Target, target: condition);

    /// <summary>Runs other steps to their end, as part of this routine.</summary>
    public static Wait Steps(IEnumerable<Wait> steps) => new(Kind.Target, target: steps.GetEnumerator());

    public static implicit operator Wait(Operation operation) => new(Kind.Target, target: operation);

    public static implicit operator Wait(Task task) => new(Kind.Target, target: task);
}
