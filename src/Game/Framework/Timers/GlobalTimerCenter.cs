/*
 * Records a duration and start time under each name and works out progress only when asked. A
 * finished timer keeps its entry until RemoveTimer, so its name stays taken.
 */
namespace Tavik;

/// <summary>Named stopwatches in scaled time. Nothing fires.</summary>
public sealed class GlobalTimerCenter : SdkMonoSingleton<GlobalTimerCenter>
{
    readonly Dictionary<string, (float Duration, float Start)> timers = [];

    public void StartTimer(string name, float duration)
    {
        if (!timers.TryAdd(name, (duration, Time.Now))) Log.Warning($"Timer with name {name} already exists.");
    }

    public float GetElapsedTime(string name) => Exists(name) ? Time.Now - timers[name].Start : -1;

    public float GetRemainingTime(string name) => Exists(name) ? timers[name].Duration - GetElapsedTime(name) : -1;

    /// <summary>
    /// Started at 10 for 5 seconds, a timer has 3 left at 12 and -1 at 16. An unknown name also
    /// yields -1 and therefore counts as complete, with a warning.
    /// </summary>
    public bool IsTimerComplete(string name) => GetRemainingTime(name) <= 0;

    public void ResetTimer(string name)
    {
        if (Exists(name)) timers[name] = (timers[name].Duration, Time.Now);
    }

    public void RemoveTimer(string name)
    {
        if (Exists(name)) timers.Remove(name);
    }

    bool Exists(string name)
    {
        if (timers.ContainsKey(name)) return true;
        Log.Warning($"No timer found with name {name}");
        return false;
    }
}
