namespace LanternLane.Simulation;

/// <summary>The steps of a visit, named like their state classes. Those with a 2 belong to the self-service hall.</summary>
public enum CustomerGroupState
{
    GroupIdleState, GroupGoToRestaurantState, GroupWaitState, GroupTakeSeatState,
    GroupWaitOrderState, GroupOrderState, GroupWaitFoodState, GroupEatingState, GroupWaitBillState, GroupLeaveState,
    GroupOrder2State, GroupEating2State, GroupAutoBillState, GroupLeave2State, GroupEatEndState,
    GroupWaitPlayState, GroupOrderTeaState, GroupDrinkTeaState, GroupPlayCardEndState, GroupPayTeaState,
    GroupFreeControlState,
}
