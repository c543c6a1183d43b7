namespace LanternLane.Network;

/// <summary>
/// Runs the start-up tasks in ascending priority, those of one priority side by side. Each task deals with its own failures.
/// </summary>
public sealed class Launcher : MonoSingleton<Launcher>
{
    public abstract class Task
    {
        public int priority { get; init; }
        public bool forbid { get; set; }

        public abstract IEnumerable<Wait> Execute();
    }

    public Task[] m_tasks { get; init; } = [];

    /// <summary>Which of the two consent tasks a channel skips. Any other channel keeps what the scene says.</summary>
    static (bool PrivacyCheck, bool Idfa)? ForbiddenOn(string channel) => channel switch
    {
        ChannelName.Google or ChannelName.Tap or ChannelName.App4399 => (true, true),
        ChannelName.Apple or ChannelName.AppleChina => (false, false),
        ChannelName.MiniGame4399 => (false, true),
        _ => null,
    };

    protected override void OnStart()
    {
        InitTaskForbid();
        Run(Running());
    }

    void InitTaskForbid()
    {
        if (ForbiddenOn(SDKAdapter.channel) is not var (privacyCheck, idfa)) return;
        foreach (var task in m_tasks.OfType<PrivacyPolicyCheck>()) task.forbid = privacyCheck;
        foreach (var task in m_tasks.OfType<IDFACheck>()) task.forbid = idfa;
    }

    IEnumerable<Wait> Running()
    {
        Log.Info("launcher Running!!");
        yield return Wait.Frame;
        foreach (var group in m_tasks.Where(task => !task.forbid).OrderBy(task => task.priority).GroupBy(task => task.priority))
        {
            var beside = group.Skip(1).Select(task => Run(task.Execute())).ToList();
            Log.Info($"excute task {group.Key}");
            yield return Wait.Steps(group.First().Execute());
            yield return Wait.Until(() => beside.TrueForAll(routine => routine.IsDone));
        }
    }
}
