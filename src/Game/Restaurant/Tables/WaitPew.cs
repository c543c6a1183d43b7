namespace LanternLane.Simulation;

/// <summary>A waiting bench in the street; one guest holds it while no table is free.</summary>
public sealed class WaitPew : FacilityInstance
{
    ChairList? chairList;

    /// <summary>The way its sitter faces where the slot turns it from the stool's own (neighbouring stools turn alternately,
    /// so that a row of sitters reads as faces turned to one another and back to back rather than one band of faces).</summary>
    public DestinationDir Facing { get; init; }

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
        if (Facing != DestinationDir.None && chairList is not null)
            foreach (var chair in chairList.Chairs)
                foreach (var seat in chair.Seats) seat.RoleDir = Facing;
    }
}
