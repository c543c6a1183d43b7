namespace LanternLane.Engine;

/// <summary>
/// A change over time. It starts by itself, reads its starting values when it first moves, and ends silently with its node.
/// <see cref="Tweens"/> makes them; a routine waits for one with <c>yield return tween</c>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    int loops = 1;
    int loopsDone;
    bool yoyo;
    float delay;
    Action? completed;

    private protected Tween(object? target)
    {
        Target = target;
        Stage.Service<TweenRunner>().Add(this);
    }

    /// <summary>What it can be stopped by: a node, a component (which counts as its node too) or any object.</summary>
    public object? Target { get; }

    /// <summary>False once it has completed or was stopped.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>A paused tween holds its place.</summary>
    public bool Paused { get; set; }

    public float TotalSeconds => delay + (loops == Forever ? float.PositiveInfinity : Seconds * loops);

    internal bool IsUnscaled { get; private set; }
    internal bool InSequence { get; set; }
    internal float Elapsed { get; set; }
    internal bool IsOrphan => Target is Node node ? !node.IsAlive() : Target is Component component && !component.IsAlive();

    /// <summary>The length of one loop.</summary>
    private protected float Seconds { get; set; }

    private protected Ease Easing { get; private set; } = Engine.Ease.OutQuad;

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsActive);

    /// <summary>Without this, a tween eases out quadratically.</summary>
    public Tween Ease(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all, each time from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        loops = times < 0 ? Forever : Math.Max(times, 1);
        return this;
    }

    /// <summary>Plays this many times in all, there and back in turn.</summary>
    public Tween Yoyo(int times = Forever)
    {
        yoyo = true;
        return Loop(times);
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs an action on completion, but not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween only stops.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever) Seek(TotalSeconds);
        Stop();
    }

    internal void Seek(float time)
    {
        if (time < delay || IsOrphan) return;
        bool over = time >= TotalSeconds;
        int loop = over ? loops - 1 : Seconds > 0 ? (int)((time - delay) / Seconds) : 0;
        if (loop > loopsDone)
        {
            Show(IsBackwards(loopsDone) ? 0 : Seconds);
            if (!yoyo) Rewind();
        }
        loopsDone = loop;

        float within = over ? Seconds : Math.Clamp(time - delay - loop * Seconds, 0, Seconds);
        Show(IsBackwards(loop) ? Seconds - within : within);
        if (!over || !IsActive) return;
        IsActive = InSequence;
        completed?.Invoke();
    }

    /// <summary>Puts things back as they were at the start.</summary>
    internal abstract void Rewind();

    /// <summary>Puts things as they are at a time within one loop.</summary>
    private protected abstract void Show(float time);

    bool IsBackwards(int loop) => yoyo && loop % 2 == 1;
}

/// <summary>Hands eased progress to a setter, which is made at the first step so that it starts from the values of that moment.</summary>
sealed class ValueTween : Tween
{
    readonly Func<Action<float>> begin;
    Action<float>? set;

    public ValueTween(object? target, float seconds, Func<Action<float>> begin) : base(target)
    {
        Seconds = MathF.Max(seconds, 0);
        this.begin = begin;
    }

    internal override void Rewind() => set?.Invoke(0);

    private protected override void Show(float time) => (set ??= begin())(Easing.At(Seconds > 0 ? time / Seconds : 1));
}
