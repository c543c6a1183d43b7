namespace LanternLane.Simulation;

/// <summary>A chair or a bench with its seats.</summary>
public sealed class Chair : Component
{
    public Seat[] Seats { get; set; } = [];

    public int SeatCount => Seats.Length;

    public Seat[] GetFreeSeat() => Array.FindAll(Seats, static seat => !seat.IsUsing);

    public bool CanSeat() => Array.Exists(Seats, static seat => !seat.IsUsing);
}
