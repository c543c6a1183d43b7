namespace Tavik;

/// <summary>Fire-once delays in scaled time that cannot be cancelled and outlive whoever asked for them.</summary>
public sealed class TimerManager : SdkMonoSingleton<TimerManager>
{
    public void StartTimer(float duration, Action action) => After(duration, action);
}
