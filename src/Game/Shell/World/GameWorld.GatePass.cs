namespace LanternLane.Shell;

// The gate pass's share of the start, the loop and the day: it counts and resets only when it was open at start.
public partial class GameWorld
{
    const float PassTickSeconds = 60;

    bool passOpenAtStart;
    float passTick;

    /// <summary>Read before the first day check, so that a reset at start knows whether the pass runs.</summary>
    void CheckGatePass()
    {
        var pass = GatePassManager.Instance;
        pass.time = GatePassTime.Opened();
        passOpenAtStart = pass.IsGatePassOpen();
    }

    void StartGatePass() => GatePassManager.Instance.Init(-1);

    void TickGatePass()
    {
        if (!passOpenAtStart || (passTick += Time.Delta) < PassTickSeconds) return;
        passTick -= PassTickSeconds;
        Msg.TaskEvent.Send(new(TaskType.OnlineTime));
    }

    void ResetGatePassDay()
    {
        if (!passOpenAtStart) return;
        Save.ResetGatePassNewDayData();
        GatePassManager.Instance.OnNewDay();
    }
}
