namespace LanternLane.Shell;

// The gate pass's share of the start, the loop and the day: it counts and resets while it is open, from the start or from the moment
// it opens in play, as it does for a newcomer who reaches its star.
public partial class GameWorld
{
    const float PassTickSeconds = 60;

    bool isGatePassOpen;
    float passTick;

    /// <summary>Read before the first day check, so that a reset at start knows whether the pass runs.</summary>
    void CheckGatePass()
    {
        var pass = GatePassManager.Instance;
        pass.time = GatePassTime.Opened();
        isGatePassOpen = pass.IsGatePassOpen();
    }

    /// <summary>Whether the pass runs: once open in a session it stays so, as it was when read at start.</summary>
    bool PassRuns() => isGatePassOpen || (isGatePassOpen = GatePassManager.Instance.IsGatePassOpen());

    void StartGatePass() => GatePassManager.Instance.Init(-1);

    void TickGatePass()
    {
        if ((passTick += Time.Delta) < PassTickSeconds) return;
        passTick -= PassTickSeconds;
        if (PassRuns()) Msg.TaskEvent.Send(new(TaskType.OnlineTime));
    }

    void ResetGatePassDay()
    {
        if (!PassRuns()) return;
        Save.ResetGatePassNewDayData();
        GatePassManager.Instance.OnNewDay();
    }
}
