namespace LanternLane.Simulation;

/// <summary>The staff members with a habit of their own.</summary>
public static class StaffId
{
    /// <summary>Drops something when tapped, but cannot be talked out of a rest.</summary>
    public const int Sleepyhead = 1;

    /// <summary>Empties the self-service register at every payment.</summary>
    public const int Collector = 30;

    /// <summary>An actor who keeps getting up between shows.</summary>
    public const int RestlessActor = 36;
}
