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
            if (!roles[i].ReachedEndOfPath)
            {
                if (roles[i] is Customer stroller) KeepsApart(stroller);
                continue;
            }
            RoleManager.Instance.RecycleRole(roles[i]);
            roles.RemoveAt(i);
        }
    }

    /// <summary>How much of his own pace a stroller walks at while a guest going his way walks a little behind him: he walks on
    /// briskly from him.</summary>
    const float Faster = 1.5f;

    /// <summary>How far across, beyond a face's room, a guest going his way counts as beside a stroller; and how far ahead of him
    /// one of a party walking in file may still walk for him to wait for them all rather than walk on briskly into him.</summary>
    const float Beside = 0.4f, InFileAhead = 2.5f;

    /// <summary>
    /// Paces a stroller so that he does not walk along beside a guest going his way: a guest walks at a stroller's pace, so one who
    /// set off from the street's end as he came by, or stepped onto the pavement from the stools beside him, walked on with him
    /// head over face the length of the street. While such a guest walks a little ahead of him, within a face's room up or down,
    /// he stops for him to walk on, and so for a party walking by in file, for all of it, but never across the screen's side, where
    /// its edge would cut him in two; while one walks only a little behind him, with nobody ahead, he walks on briskly, until they
    /// are a face's room and more apart. The guests walk on as they were;
    /// a stroller comes and goes by no rule of the house.
    /// </summary>
    static void KeepsApart(Customer stroller)
    {
        var at = stroller.Node.WorldPosition;
        float toward = MathF.Sign(stroller.AiPath.Destination.X - at.X), ahead = float.MaxValue;
        bool behind = false;
        foreach (var group in Restaurant.Current.CustomerGroups)
            foreach (var guest in group.Customers)
            {
                if (guest is not { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false } || guest.AiPath.Way.X * toward < 0.7f) continue;
                var apart = guest.Node.WorldPosition - at;
                if (MathF.Abs(apart.Y) >= StreetQueue.FaceRoom.Y) continue;
                float along = apart.X * toward;
                if (along > 0) ahead = MathF.Min(ahead, along);
                else behind |= -along < StreetQueue.FaceRoom.X + Beside;
            }
        float pace = ahead < StreetQueue.FaceRoom.X + Beside || behind && ahead < InFileAhead ? 0 : behind ? Faster : 1;
        // Nor does he stop with his figure across the screen's side, cut in two by its edge: he walks on, and stops a step inside.
        if (pace == 0 && ClearStand.AcrossTheScreensSide(stroller)) pace = 1;
        float speed = Customer.Pace * pace;
        if (stroller.AiPath.MaxSpeed == speed) return;
        stroller.AiPath.MaxSpeed = speed;
        if (speed > 0) stroller.SetPlayAnimation(Anim.Move, stroller.StrideRate);
        else stroller.SetPlayAnimation(Anim.Idle);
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

    /// <summary>Shows a walker at either end of any path, and returns the other end. While others are on their way he goes the way
    /// they go, from their end: two going opposite ways along the pavement, a few tenths apart up or down, passed each other head
    /// over face, and there is no room for their lines to lie further apart. The draws are made either way, so the house's own
    /// draws are as before.</summary>
    Destination SetOff(RoleBase walker)
    {
        var (start, end) = Rng.Pick(Paths);
        if (Rng.Range(0, 2) == 1) (start, end) = (end, start);
        if (WayOfThoseOnTheirWay() is { } toward && MathF.Sign(end.Node.WorldPosition.X - start.Node.WorldPosition.X) != toward)
            (start, end) = (end, start);
        walker.Node.WorldPosition = start.Node.WorldPosition;
        walker.IsShown = true;
        roles.Add(walker);
        return end;
    }

    /// <summary>Which way along the street the walkers still on their way go, 1 for the right and -1 for the left; null while none
    /// is.</summary>
    float? WayOfThoseOnTheirWay()
    {
        foreach (var role in roles)
        {
            var end = role is Customer { DestinationNodeList: [.., var last] } ? last.Position : role.DestinationNode?.Position;
            if (role.IsShown && end is { } to && MathF.Abs(to.X - role.Node.WorldPosition.X) > 0.01f)
                return MathF.Sign(to.X - role.Node.WorldPosition.X);
        }
        return null;
    }
}
