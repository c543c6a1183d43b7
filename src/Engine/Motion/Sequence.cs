/*
 * Plays child tweens on one shared time line. Insert takes a step over from the runner and
 * stretches the length. Seek in the base class then calls Show, which compares the new time with
 * the last one shown and moves the steps in between forwards or backwards. Rewind forgets that
 * time for the next loop.
 */
namespace LanternLane.Engine;

/// <summary>Tweens, pauses and calls on one time line. Add the steps first; loops and <see cref="Tween.Then"/> come last.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    const float NotStarted = -1;

    readonly List<(float Start, Tween Tween)> steps = [];
    float shown = NotStarted;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Seconds, tween);

    /// <summary>Together with the step before.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.InSequence = true;
        steps.Add((at, tween));
        // The step's length is read here, so set its delay and loops before adding it.
        Seconds = MathF.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds) => Append(Tweens.Timer(null, seconds));

    public Sequence Call(Action action) => Append(Tweens.Timer(null, 0).Then(action));

    internal override void Rewind()
    {
        // Last step first, so that where two steps change one value, the earliest start is
        // restored last.
        for (int i = steps.Count - 1; i >= 0; i--) RewindStep(steps[i].Tween);
        shown = NotStarted;
    }

    private protected override void Show(float time)
    {
        float before = shown;
        shown = time;
        if (time >= before) ShowForwards(before, time);
        else ShowBackwards(before, time);
    }

    static void RewindStep(Tween tween)
    {
        if (tween.IsActive && !tween.IsOrphan) tween.Rewind();
    }

    void ShowForwards(float from, float to)
    {
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[i];
            float end = start + tween.TotalSeconds;
            // From 0.9 to 1.2, a step over 0 to 1 is put at its exact end and one starting at 1 at
            // 0.2.
            if (tween.IsActive && start <= to && end > from) tween.Seek(to >= end ? tween.TotalSeconds : to - start);
        }
    }

    void ShowBackwards(float from, float to)
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (start > from || start + tween.TotalSeconds <= to) continue;
            // A step of no length is only rewound, so a Call does not run on the way back.
            if (to <= start) RewindStep(tween);
            else if (tween.IsActive) tween.Seek(to - start);
        }
    }
}
