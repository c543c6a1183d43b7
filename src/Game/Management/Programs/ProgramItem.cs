namespace LanternLane.Management;

/// <summary>One show of the theatre's programme. It lasts as long as its actor's shift.</summary>
public sealed class ProgramItem(int actorId, float showTime = 0)
{
    public int ActorId => actorId;

    /// <summary>The seconds that the show has run.</summary>
    public float ShowTime { get; set; } = showTime;

    public float WorkTime { get; } = StaffManager.Instance.GetStaff(actorId)?.Config.workTime ?? 0;
    public bool IsShowEnd => ShowTime >= WorkTime;
    public float RemainTime => MathF.Max(WorkTime - ShowTime, 0);
}
