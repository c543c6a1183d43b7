namespace LanternLane.Simulation;

public sealed partial class CustomerGroup
{
    readonly List<WaitPew> freePews = [];

    public List<WaitPew> UsedPews { get; } = [];

    /// <summary>The benches that nobody holds. The next call overwrites the list.</summary>
    public List<WaitPew> GetAllFreePews()
    {
        freePews.Clear();
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
        {
            if (pew.IsAvailable)
                freePews.Add(pew);
        }

        return freePews;
    }

    /// <summary>Holds a free seat on the benches or stools for each member who has none, as far as they go: a party splits over
    /// them, and those left over stand in the queue until more free. Each then walks to his <see cref="Customer.Seat"/> when he is
    /// sent. Returns how many it took.</summary>
    public int TakeWaitPews()
    {
        var pews = GetAllFreePews();
        int taken = 0;
        foreach (var customer in Customers)
        {
            if (customer.Seat is not null || taken == pews.Count)
                continue;
            var pew = pews[taken++];
            customer.SetSeatUsing(pew.TakeASeat()!);
            pew.SetState(FacilityState.Using);
            UsedPews.Add(pew);
        }

        return taken;
    }

    /// <summary>Gets the members up from the benches or stools and lets go of them. Each steps off down to the front line at once,
    /// rather than stand among the stools, before a sitter's face, until he is sent on.</summary>
    public void GivebackPew()
    {
        if (UsedPews.Count == 0)
            return;

        var block = StreetQueue.SeatsBlock();
        foreach (var customer in Customers)
        {
            customer.GiveUpSeat();
            if (block is { } seats && StreetQueue.IsIn(seats, customer.Node.WorldPosition))
                customer.AddDestinationNode(new DestinationNode(customer.Node.WorldPosition with { Y = seats.Y }));
        }
        foreach (var pew in UsedPews)
            pew.SetState(FacilityState.Free);
        UsedPews.Clear();
    }
}
