/*
 * Holds the running tweens and moves them at each update. A tween adds itself when made; Update
 * steps it, then drops those that are over or belong to a sequence, which drives them instead.
 * Stop and Any look tweens up by target.
 */
namespace LanternLane.Engine;

/// <summary>Steps the stage's tweens, oldest first.</summary>
sealed class TweenRunner : StageService
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(object target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!IsOf(tweens[i], target)) continue;
            if (complete) tweens[i].Complete();
            else tweens[i].Stop();
        }
    }

    public bool Any(object target)
    {
        foreach (var tween in tweens)
        {
            if (IsOf(tween, target)) return true;
        }
        return false;
    }

    protected internal override void Update()
    {
        // The count is taken first, so a tween made by a callback waits for the next update.
        for (int i = 0, count = tweens.Count; i < count; i++) Step(tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }

    /// <summary>
    /// A step in a sequence is not matched; only the sequence's own target counts.
    /// </summary>
    static bool IsOf(Tween tween, object target) =>
        tween is { IsActive: true, InSequence: false } && (tween.Target == target || (tween.Target as Component)?.Node == target);

    static void Step(Tween tween)
    {
        // Comes before the pause test, so a paused tween ends with its node too.
        if (tween.IsOrphan) tween.Stop();
        float delta = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!tween.IsActive || tween.InSequence || tween.Paused || delta == 0) return;
        try
        {
            tween.Seek(tween.Elapsed += delta);
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Exception(error);
        }
    }
}
