namespace LanternLane.Simulation;

/// <summary>The chairs of a table or a waiting bench, in the order in which guests fill them.</summary>
public sealed class ChairList : Component
{
    int seatCount;

    public Chair[] Chairs { get; set; } = [];

    public int SeatCount => seatCount != 0 ? seatCount : seatCount = Chairs.Sum(static chair => chair.SeatCount);

    public bool HasFreeSeat => Array.Exists(Chairs, static chair => chair.CanSeat());

    /// <summary>A free seat of the first chair that has one. The caller marks it used.</summary>
    public Seat? TakeASeat() => Array.Find(Chairs, static chair => chair.CanSeat()) is { } chair ? Rng.Pick(chair.GetFreeSeat()) : null;

    public bool IsOccupied(int chair) => chair < Chairs.Length && !Chairs[chair].CanSeat();

    /// <summary>Whether the seat is one of these chairs'.</summary>
    public bool Holds(Seat seat) => Array.Exists(Chairs, chair => Array.IndexOf(chair.Seats, seat) >= 0);

    public void FreeAllSeats()
    {
        foreach (var seat in Chairs.SelectMany(chair => chair.Seats))
            seat.SetUsing(false);
    }
}
