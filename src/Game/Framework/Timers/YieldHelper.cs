namespace Tavik;

/// <summary>Runs routines for plain objects. It outlives scenes, so a request is not lost when the login scene unloads.</summary>
public sealed class YieldHelper : SdkMonoSingleton<YieldHelper>
{
    public static Routine StartYield(IEnumerable<Wait> steps) => Instance.Run(steps);

    public static void StopYield(Routine? routine) => routine?.Stop();
}
