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

    /// <summary>Sends each member to a bench, if there are enough for all.</summary>
    public bool TakeWaitPew()
    {
        var pews = GetAllFreePews();
        if (pews.Count < CustomerCount)
            return false;

        for (int i = 0; i < CustomerCount; i++)
        {
            var seat = pews[i].TakeASeat()!;
            pews[i].SetState(FacilityState.Using);
            Customers[i].AddDestinationNode(seat);
            Customers[i].SetSeatUsing(seat);
            UsedPews.Add(pews[i]);
        }

        return true;
    }

    public void GivebackPew()
    {
        if (UsedPews.Count == 0)
            return;

        foreach (var customer in Customers)
            customer.GiveUpSeat();
        foreach (var pew in UsedPews)
            pew.SetState(FacilityState.Free);
        UsedPews.Clear();
    }
}
