namespace LanternLane.Simulation;

/// <summary>A waiting bench in the street; one guest holds it while no table is free.</summary>
public sealed class WaitPew : FacilityInstance
{
    ChairList? chairList;

    public int SeatCount => chairList?.SeatCount ?? 0;

    /// <summary>The chairs whose seats the sitters take; none until the bench is placed.</summary>
    public Chair[] Chairs => chairList?.Chairs ?? [];

    public bool IsAvailable => State == FacilityState.Free && chairList is { HasFreeSeat: true };

    public Seat? TakeASeat() => chairList?.TakeASeat();

    public void SetState(FacilityState state)
    {
        State = state;
        if (state == FacilityState.Free)
            SetFacilityData();
    }

    protected override void OnStart() => SetFacilityData();

    public override void OnInstanceChange()
    {
        base.OnInstanceChange();
        chairList = FacilityGo?.Get<ChairList>();
    }
}
