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

    /// <summary>Lets go of the stool held for a member still on his way to it, who stops making for it.</summary>
    public void LetsGoOfTheStool(Customer customer)
    {
        customer.GiveUpSeat();
        FreeTheEmptyPews();
    }

    /// <summary>As the group goes in to its table or away: those who sit on the benches or stools keep their seats until each rises
    /// as he sets off (<see cref="RisesFromTheStool"/>), and the rest let go of theirs at once, as <see cref="GivebackPew"/> does. Had
    /// all got up at once, the sitters would stand on the front line below the stools until sent, two from one column of stools on
    /// one spot, face over face, and beside the stools they had left free, for as long as the party takes to set off one by one.</summary>
    public void LeavesTheStools()
    {
        sentToTheStools.Clear();
        if (UsedPews.Count == 0)
            return;

        var block = StreetQueue.SeatsBlock();
        foreach (var customer in Customers)
        {
            if (customer.Seat is null || customer.CurrentState == CustomerState.CustomerSeatState) continue;
            customer.GiveUpSeat();
            if (block is { } seats && StreetQueue.IsIn(seats, customer.Node.WorldPosition))
                customer.AddDestinationNode(new DestinationNode(customer.Node.WorldPosition with { Y = seats.Y }));
        }
        FreeTheEmptyPews();
    }

    /// <summary>Gets a member who sits on a bench or stool up from it as he sets off, and lets go of it once none of the group
    /// holds a seat of it. His way on goes down to the front line first, round the stools.</summary>
    public void RisesFromTheStool(Customer customer)
    {
        if (UsedPews.Count == 0 || customer.Seat is null) return;
        customer.GiveUpSeat();
        FreeTheEmptyPews();
    }

    void FreeTheEmptyPews()
    {
        for (int index = UsedPews.Count - 1; index >= 0; index--)
        {
            var pew = UsedPews[index];
            if (Customers.Exists(customer => customer.Seat is { } seat && Holds(pew, seat))) continue;
            pew.SetState(FacilityState.Free);
            UsedPews.RemoveAt(index);
        }

        static bool Holds(WaitPew pew, Seat seat)
        {
            foreach (var chair in pew.Chairs)
                if (Array.IndexOf(chair.Seats, seat) >= 0) return true;
            return false;
        }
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
