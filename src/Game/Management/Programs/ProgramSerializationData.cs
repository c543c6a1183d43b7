namespace LanternLane.Management;

/// <summary>The saved state of one slot of the show programme.</summary>
public partial struct ProgramSerializationData
{
    public int actorId;
    public float showTime;
}
