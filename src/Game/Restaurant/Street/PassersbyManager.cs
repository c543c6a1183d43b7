namespace LanternLane.Simulation;

/// <summary>The two ends of a walk along the street.</summary>
public sealed record PassersbyPath(Destination Destination1, Destination Destination2);

/// <summary>Sends people down the street who never come in; now and then a rider, once the delivery service is open.</summary>
public sealed class PassersbyManager : MonoSingleton<PassersbyManager>
{
    const float ShortestInterval = 2, LongestInterval = 5, SecondsPerStar = 0.5f;
    const int RiderPercent = 10;

    readonly List<RoleBase> roles = [];
    bool isInit;
    float t;

    public PassersbyPath[] Paths { get; init; } = [];

    /// <summary>The walkers on their way.</summary>
    public IReadOnlyList<RoleBase> Roles => roles;

    public void Init() => isInit = true;

    public void ResetInterval() => t = Rng.Range(ShortestInterval, LongestInterval) + SecondsPerStar * LevelManager.Instance.StarLevel;

    protected override void OnUpdate()
    {
        if (!isInit) return;
        if (t > 0)
        {
            t -= Restaurant.Current.CustomerFlow * Time.Delta;
        }
        else
        {
            if (GameData.Instance.GetDeliveryLevel() > 0 && Rng.Range(0, 100) < RiderPercent) SendRider();
            else SendStroller();
            ResetInterval();
        }

        for (int i = roles.Count - 1; i >= 0; i--)
        {
            if (!roles[i].ReachedEndOfPath) continue;
            RoleManager.Instance.RecycleRole(roles[i]);
            roles.RemoveAt(i);
        }
    }

    internal void SendRider() => RoleManager.Instance.SpawnRole<DeliveryManRole>(DeliveryManRole.Address, rider =>
    {
        rider.TakeAnyGait();
        rider.SetDestinationNode(SetOff(rider));
    });

    /// <summary>The guests none of whom is about, and of those the ones in no party with a story still to tell, kept from one walker to
    /// the next.</summary>
    readonly List<CustomerConfig> away = [], untouched = [];

    /// <summary>A walker in a look that nobody in the scene wears yet, while there is one, and of those in the look of no guest of a
    /// party with a story still to tell, while there is one: such a party comes as itself (<see cref="Restaurant.ComersOf"/>), so
    /// its guest would walk up to the queue in the look of the passer-by still on the street. One draw either way, so the house's
    /// own draws of parties are as before.</summary>
    void SendStroller()
    {
        var guests = ConfigMgr.Instance.Rows<CustomerConfig>();
        var looks = RoleBase.LooksInScene();
        var storied = Restaurant.Current.GuestsOfUntoldStories();
        away.Clear();
        untouched.Clear();
        foreach (var guest in guests)
            if (!Restaurant.Current.IsAbout(guest.id, looks))
            {
                away.Add(guest);
                if (!storied.Contains(guest.id)) untouched.Add(guest);
            }
        var from = untouched.Count > 0 ? untouched : away.Count > 0 ? away : (IReadOnlyList<CustomerConfig>)guests;
        RoleManager.Instance.SpawnCustomer(Rng.Pick(from).res_id, customerId: 0, stroller =>
        {
            stroller.SetPlayAnimation(Anim.Move);
            stroller.AddDestinationNode(SetOff(stroller));
        });
    }

    /// <summary>Shows a walker at either end of any path, and returns the other end.</summary>
    Destination SetOff(RoleBase walker)
    {
        var (start, end) = Rng.Pick(Paths);
        if (Rng.Range(0, 2) == 1) (start, end) = (end, start);
        walker.Node.WorldPosition = start.Node.WorldPosition;
        walker.IsShown = true;
        roles.Add(walker);
        return end;
    }
}
