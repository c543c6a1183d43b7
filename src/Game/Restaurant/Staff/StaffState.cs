namespace LanternLane.Simulation;

/// <summary>What a staff member can be doing, named like the state classes. Those with a 2 belong to the self-service hall.</summary>
public enum StaffState
{
    StaffStateNone, StaffStateIdle, StaffStateRest,
    StaffStateGetPot, StaffStateServerPot, StaffStateGetFood, StaffStateServerFood,
    StaffStateOrder, StaffStateBill, StaffStateClean,
    StaffStateCookPot, StaffStateCookFood, StaffStateCookSnack,
    StaffStateGetSnack, StaffStateServerSnack, StaffStateWash,
    StaffStateActorShow, StaffStateActorExit, StaffStateActorRest, StaffStateActorGreet,
    StaffStateAutoCollectCash, StaffStateClean2, StaffStateCookFood2,
}
