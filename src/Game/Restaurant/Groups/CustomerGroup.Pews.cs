namespace LanternLane.Simulation;

public sealed partial class CustomerGroup
{
    readonly List<WaitPew> freePews = [];

    public List<WaitPew> UsedPews { get; } = [];

    /// <summary>The order in which members standing in the queue set off for their stools, which is not the party's order: the
    /// one with the shortest way goes first, and those sent after him walk behind him.</summary>
    readonly Dictionary<Customer, int> sentToTheStools = [];

    /// <summary>Notes that the member sets off from the queue for his stool, after those sent before him.</summary>
    public void SendsToTheStool(Customer customer) => sentToTheStools[customer] = sentToTheStools.Count;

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

    /// <summary>Holds a seat of the bench or stool for the member, who then walks to his <see cref="Customer.Seat"/> when he
    /// is sent.</summary>
    public void TakeWaitPew(Customer customer, WaitPew pew)
    {
        customer.SetSeatUsing(pew.TakeASeat()!);
        pew.SetState(FacilityState.Using);
        UsedPews.Add(pew);
    }

    /// <summary>Gets the members up from the benches or stools and lets go of them. Each steps off down to the front line at once,
    /// rather than stand among the stools, before a sitter's face, until he is sent on.</summary>
    public void GivebackPew()
    {
        sentToTheStools.Clear();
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
