namespace LanternLane.Simulation;

/// <summary>What one guest is doing, named like the state classes.</summary>
public enum CustomerState
{
    CustomerNoneState, CustomerIdleState, CustomerPatrolState, CustomerSeatState,
    CustomerEatingState, CustomerExitState, CustomerPlayCardState, CustomerFreeDoState,
}
