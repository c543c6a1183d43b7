namespace LanternLane.Simulation;

/// <summary>A party of guests that comes, waits, eats and leaves together.</summary>
public sealed partial class CustomerGroup : Component
{
    StateMachine? stateMachine;

    public CustomerGroupConfig Config { get; private set; } = null!;

    /// <summary>The members that have arrived so far. Their figures load over several frames.</summary>
    public List<Customer> Customers { get; } = [];

    public int CustomerCount => Customers.Count;

    /// <summary>How many of the party, on arrival, found no free stool and go to stand in the queue, those still to set off
    /// among them.</summary>
    public int ComesToStand { get; set; }

    /// <summary>How many of the party, on arrival, go to the free stools, those still to set off among them.</summary>
    public int ComesToSit { get; set; }
    public Customer? Leader => Customers.Count > 0 ? Customers[0] : null;
    public CustomerGroupState CurrentState => ((GroupBaseState)stateMachine!.currentState!).Id;

    /// <summary>Whether a member still to set off from the street's end has this place of the queue picked.</summary>
    internal bool HoldsPlace(DestinationNode place) => stateMachine?.currentState is GroupGoToRestaurantState going && going.Holds(place);

    /// <summary>How many stools the party, still setting off from the street's end, counted on as it arrived and has yet to take.</summary>
    internal int StoolsStillToTake => stateMachine?.currentState is GroupGoToRestaurantState going ? going.StoolsStillToTake : 0;

    /// <summary>How many of the party, still setting off from the street's end, will find no stool and stand.</summary>
    internal int StillToStand => stateMachine?.currentState is GroupGoToRestaurantState going ? going.StillToStand : 0;

    /// <summary>Whether the member may take a stool that frees now, as the group's step lets him: any member while the group waits,
    /// one already set off while it walks up (<see cref="GroupGoToRestaurantState.MayTakeAFreedStool"/>), none else.</summary>
    internal bool MayTakeAFreedStool(Customer member) => stateMachine?.currentState switch
    {
        GroupWaitState => true,
        GroupGoToRestaurantState going => going.MayTakeAFreedStool(member),
        _ => false,
    };

    /// <summary>Sends a member who walks up below the queue to a place of it, the stool he was bound for taken over by a waiting guest
    /// nearer it (<see cref="GroupWaitState.NextToSeat"/>): the first free place, as the group's step picks one, which the one who
    /// took the stool has just left if none nearer the door is free. Returns false, leaving him be, where none is.</summary>
    internal bool WalksToTheQueueInstead(Customer member)
    {
        var place = stateMachine?.currentState is GroupGoToRestaurantState going ? going.PlaceFor(member)
            : StreetQueue.FreePlace(this, place => Customers.Exists(other => other != member && other.IsBoundFor(place)));
        if (place is null) return false;
        member.DestinationNodeList.Clear();
        member.AddDestinationNode(place);
        member.SwitchState(CustomerState.CustomerIdleState);
        return true;
    }

    public Table? Table { get; private set; }
    public OrderForm? Order { get; private set; }
    public bool IsUseTraffic { get; private set; }
    public Car? Traffic { get; private set; }
    public bool IsServerSnack { get; private set; }
    public bool IsFreeControl { get; private set; }

    /// <summary>True while the group's story plays; the meal stands still meanwhile.</summary>
    public bool IsPloting { get; private set; }

    // In seconds; the slowest member sets each pace.
    public float WaitTime => Customers.Max(customer => customer.Config!.waitTime);
    public float OrderTime => Customers.Max(customer => customer.Config!.orderTime);
    public float EatTime => Customers.Max(customer => customer.Config!.eatTime);
    public float BillTime => Customers.Max(customer => customer.Config!.billTime);

    /// <summary>The time the bill takes at the group's table, with all bonuses.</summary>
    public float BillSeconds => BillTime * (1 + Restaurant.Current.GameAttribute.BillTime + (Table?.Bonus?.BillTime ?? 0));

    /// <summary>The person who comes as each guest of <see cref="Config"/>, in its order: the guest himself or one who comes in his
    /// place.</summary>
    public int[] People { get; private set; } = [];

    /// <summary>The guests of a group, each coming as himself.</summary>
    public static int[] Themselves(CustomerGroupConfig config)
    {
        var people = new int[config.res_ID.Length];
        for (int at = 0; at < people.Length; at++) people[at] = GameDataHelp.Instance.GetCustomerConfigById(config.res_ID[at])!.res_id;
        return people;
    }

    public void Init(CustomerGroupConfig config, int[]? people = null)
    {
        Config = config;
        People = people ?? Themselves(config);
        InitStateMachine();
        CreateCustomers();
        if (IsUseTraffic)
            CreateTraffic();
        stateMachine!.Begin();
    }

    public void Begin() => SwitchState(CustomerGroupState.GroupIdleState);

    protected override void OnUpdate()
    {
        stateMachine?.OnUpdate();
        KeepFacesApart();
    }

    /// <summary>
    /// The members set off one after the other along much the same way, closer than a face's room. A member on his way stands
    /// still while the one before him, on the street any groupmate who goes before him (<see cref="GoesBefore"/>), is on his way too and his next stride would take his
    /// face nearer that one's, within a face's room, and walks on as soon as there is room, his way leads off or the one before
    /// has arrived. On the street, and on
    /// the courtyard's way out to it, he holds back so too behind a walker of another group going his way, as when two groups come out of the door together, and while
    /// their faces overlap, until the other is a face ahead; of two who
    /// stand level, or walk side by side, the later group yields. Among the street's stools nobody stands still, where he would hide
    /// a sitter: a member holds back before his stride takes him in among them while the one before is there. Nor is he held face
    /// over face with a waiting guest, before his face or with his own behind the waiter's head, but on the carpet's middle, where
    /// he stands between the queue's files for a moment; there, though, he is not held behind a groupmate with his head over the face
    /// of another group's walker held behind him, but walks on after the groupmate. A stride short of the house's door out to the
    /// street he waits while anyone is where it lets him out. The leader waits only behind
    /// another group, which is walking, so nobody waits for long.
    /// </summary>
    void KeepFacesApart()
    {
        // Found once for all the members: nothing in here moves the stools or the door.
        Rect? seats = null;
        NavGraph? street = null, courtyard = null, selfService = null;
        bool seatsFound = false, streetFound = false, othersFound = false;
        for (int member = 0; member < Customers.Count; member++)
        {
            var follower = Customers[member];
            bool close = false, behindAWalker = false;
            if (follower.IsOnTheWay)
            {
                float heading = float.DegreesToRadians(follower.AiPath.Heading);
                var way = new Vector2(-MathF.Sin(heading), MathF.Cos(heading));
                var at = follower.Node.WorldPosition;
                float stride = follower.AiPath.MaxSpeed * Time.Delta;
                var next = at + way * stride;
                if (!seatsFound) (seats, seatsFound) = (StreetQueue.SeatsBlock(), true);
                bool onTheStreet = OnTheStreet(at);
                for (int other = 0; other < Customers.Count && !close; other++)
                {
                    // A mate who waits at a door to go through stands where the one behind is bound for, as one on his way.
                    if (other == member || Customers[other] is not { } mate || !mate.IsOnTheWay && !mate.WaitsAtADoor) continue;
                    var there = mate.Node.WorldPosition;
                    // On the street two who have come together from two sides, a stride apart, part too: else they walk on as one.
                    close = ((onTheStreet ? Meets(there) || StepsAcross(mate) : Nears(there))
                            || other == member - 1 && seats is { } block && StreetQueue.IsIn(block, next) && StreetQueue.IsIn(block, there))
                        && (onTheStreet ? GoesBefore(mate, other, follower, member) : other == member - 1);
                }

                // Held behind a groupmate, he would stand with his head over the face of another group's walker held behind him, as
                // where he came onto the carpet before one standing there: he walks on after his groupmate instead, clearing that face.
                // One who walks on behind him is held by him in turn, or passes.
                close = close && !(OnTheCarpet(at) && BeforeAFace());

                // One a stride from where he goes is let arrive: held there, he would stand on the way.
                // In the self-service hall too he keeps a face's room behind another party's walker going his way, as parties leaving
                // its register one after another up its side to the door, who came in at the screen's edge one over another.
                behindAWalker = (onTheStreet || InTheSelfServiceHall(at))
                    && Vector2.Distance(at, follower.AiPath.Destination) > follower.AiPath.MaxSpeed * Time.Delta && MeetsOneAhead();
                close = close || behindAWalker;
                if (seats is { } around)
                    close = close && !StreetQueue.IsIn(around, at);
                // On the carpet's middle, between the queue's files and below the door's row, he is held even beside a waiting
                // face, for the moment the one ahead takes to walk a face on: else the two would walk down the whole carpet head
                // over chin.
                close = close && (OnTheCarpet(at) || !StreetQueue.OverAWaitingFace(at, this));
                // A stride or two from the house's door out to the street he waits inside while anyone is within a face's room of
                // where it lets him out, walking there or come out in this frame: else he comes out face over face with that one, and
                // nothing parts two who come out at one spot together, but they walk down the carpet as one and hold up all behind.
                close = close || follower.DestinationNode?.Destination is Portal { LetsOutOntoTheStreet: true } door
                    && follower.AiPath.Remaining < 2 * stride && StreetQueue.IsAnyoneAt(door.Target, follower);
                // Nobody is held with his figure across the screen's side, cut in two by its edge: he walks on, out of the view or
                // in, and is held a step inside it, as in the gap at the self-service hall's right edge on the way to its register.
                // Behind another group's walker going his way, though, he is held still, for the moment the other takes to walk a
                // face on: walking on, the two went face over face down the way to the self-service hall's register, which runs
                // along its right edge, and at the street's ends, coming in or going out, he walked on into the one ahead, and the
                // guests of the queue stood by free stools twice as long, held for those still on their way to them.
                close = close && (behindAWalker || !ClearStand.AcrossTheScreensSide(follower));

                // Walked round in a loop, not asked of the list with a lambda, which would cost the frame a closure per walker.
                bool MeetsOneAhead()
                {
                    foreach (var other in OthersWalking())
                        if (!other.Walker.AiPath.IsStopped && Meets(other.At) && IsBehind(other.Walker, other.Group)) return true;
                    return false;
                }

                bool BeforeAFace()
                {
                    foreach (var other in OthersWalking())
                        if (other.Walker.AiPath.IsStopped && other.At.Y > at.Y && other.At.Y - at.Y < StreetQueue.FaceRoom.Y && MathF.Abs(other.At.X - at.X) < StreetQueue.FaceRoom.X)
                            return true;
                    return false;
                }

                bool Nears(Vector2 there)
                {
                    var apart = Vector2.Abs(there - next);
                    return apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y
                        && Vector2.DistanceSquared(there, next) < Vector2.DistanceSquared(there, at);
                }

                // A groupmate's way across his, as one going up the carpet to the back row's stools past one coming onto it, is kept
                // clear of by a face's room: held only once the faces overlap, he stood beside it while the mate walked past his face.
                bool StepsAcross(Customer mate)
                {
                    float mates = float.DegreesToRadians(mate.AiPath.Heading);
                    if (MathF.Abs(MathF.Cos(mates - heading)) > 0.7f) return false;
                    for (float ahead = 0.25f; ahead <= StreetQueue.FaceRoom.Y; ahead += 0.25f)
                    {
                        var there = mate.AiPath.Ahead(ahead);
                        var apart = Vector2.Abs(there - next);
                        if (apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y
                            && Vector2.DistanceSquared(there, next) < Vector2.DistanceSquared(there, at)) return true;
                    }
                    return false;
                }

                // Another group's walker is met as soon as the two's faces overlap, not only as the next stride nears him: two a
                // hair apart on one line draw nearer by no stride, and would walk on face over face.
                bool Meets(Vector2 there)
                {
                    var apart = Vector2.Abs(there - at);
                    return Nears(there) || apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y;
                }

                // Going much his way, he is ahead along the two's way: so that of two exactly one waits. Two level along it, side by
                // side, would walk face over face all the way, so the later group yields then, as where two stand on one spot.
                bool IsBehind(Customer walker, CustomerGroup other)
                {
                    float his = float.DegreesToRadians(walker.AiPath.Heading);
                    var apart = walker.Node.WorldPosition - at;
                    if (apart.Length() < 0.05f) return IsLater(other);
                    if (MathF.Cos(his - heading) <= 0.7f) return false;
                    float ahead = Vector2.Dot(way + new Vector2(-MathF.Sin(his), MathF.Cos(his)), apart) / 2;
                    return ahead > 0.05f || ahead >= -0.05f && IsLater(other);
                }
            }

            follower.HoldBack(close, behindAWalker);
        }

        // Holding a member back changes none of them. Those held back count too, for the faces behind.
        List<(Customer Walker, CustomerGroup Group, Vector2 At)> OthersWalking()
        {
            if (othersFound) return othersWalking;
            othersFound = true;
            othersWalking.Clear();
            foreach (var other in Restaurant.Current.CustomerGroups)
                if (other != this)
                    foreach (var walker in other.Customers)
                        if (walker is { IsShown: true, IsOnTheWay: true })
                            othersWalking.Add((walker, other, walker.Node.WorldPosition));
            return othersWalking;
        }

        // The courtyard's way out to the street counts as the street: two groups that pay there together leave side by side.
        bool OnTheStreet(Vector2 at)
        {
            if (Navigation.GraphAt(at) is not { } graph) return false;
            if (!streetFound)
                (street, courtyard, streetFound) = (Navigation.GraphAt(Restaurant.Current.Entrance.Node.WorldPosition),
                    Navigation.GraphAt(Restaurant.Current.PortalOutOf(RestaurantRegion.Courtyard)!.Node.WorldPosition), true);
            return graph == street || graph == courtyard;
        }

        bool InTheSelfServiceHall(Vector2 at)
        {
            selfService ??= Navigation.GraphAt(Restaurant.Current.PortalOutOf(RestaurantRegion.自助厅)!.Node.WorldPosition);
            return selfService is not null && Navigation.GraphAt(at) == selfService;
        }
    }

    /// <summary>Whether of two members on their way the one goes before the other: of two bound for one point, the one with less of
    /// the way left, as when a party gets up from a table or the stools and the last to rise is first at the door; else the one
    /// sent first, from the queue to the stools the one sent there first.</summary>
    bool GoesBefore(Customer mate, int mateIndex, Customer member, int memberIndex)
    {
        if (Vector2.DistanceSquared(mate.AiPath.Destination, member.AiPath.Destination) > 0.01f)
            return sentToTheStools.TryGetValue(mate, out int mateSent) && sentToTheStools.TryGetValue(member, out int memberSent)
                ? mateSent < memberSent : mateIndex < memberIndex;
        float mateLeft = mate.AiPath.Remaining, memberLeft = member.AiPath.Remaining;
        return mateLeft < memberLeft || mateLeft == memberLeft && mateIndex < memberIndex;
    }

    /// <summary>Whether one stands on the middle of the carpet, down which the guests walk between the queue's two files.</summary>
    static bool OnTheCarpet(Vector2 at) => Restaurant.Current.Entrance.Node.WorldPosition is var door
        && MathF.Abs(at.X - door.X) < 0.05f && at.Y < door.Y - StreetQueue.FaceRoom.Y;

    /// <summary>The other groups' members walking on, where they are, as found for the group now keeping its members apart.</summary>
    static readonly List<(Customer Walker, CustomerGroup Group, Vector2 At)> othersWalking = [];

    /// <summary>Whether this group came onto the street after the other.</summary>
    bool IsLater(CustomerGroup other) => Restaurant.Current.CustomerGroups.IndexOf(this) > Restaurant.Current.CustomerGroups.IndexOf(other);

    public void SetUseTraffic(bool byCar) => IsUseTraffic = byCar;

    public void SetServerSnackFlag() => IsServerSnack = true;

    /// <summary>Takes a table. Passing null only lets go of it: the table frees itself once it is clean.</summary>
    public void SetTable(Table? table)
    {
        Table = table;
        table?.SetState(FacilityState.Using, this);
    }

    public void CreateOrder() => Order = Table!.CreateOrder();

    /// <summary>A waiter or the player has come to take the order.</summary>
    public void OnOrder()
    {
        Order!.SetState(OrderState.点单);
        Table!.OnOrder();
        SwitchState(CustomerGroupState.GroupOrderState);
    }

    public void PayTheBill()
    {
        GameData.Instance.AddCustomerGroupConsumeCount(Config.id);
        SwitchState(CustomerGroupState.GroupLeaveState);
    }

    public void PlayCardFinished(bool isADFinished)
    {
        (Table as CardTable)?.RecycleCard();
        Table?.SetState(FacilityState.Free, null);
        SwitchState(CustomerGroupState.GroupLeaveState);
        if (!isADFinished)
            GameData.Instance.CheckCount(Counter.CardMatches, 1, false);
    }

    public void SwitchMembers(CustomerState state)
    {
        foreach (var customer in Customers)
            customer.SwitchState(state);
    }

    public bool AreAllMembersIn(CustomerState state)
    {
        foreach (var customer in Customers)
        {
            if (customer.CurrentState != state)
                return false;
        }

        return true;
    }

    /// <summary>Lets a member, any one, name a dish in a bubble.</summary>
    public void CallOut(int foodId) =>
        OrderTalkHudItem.ShowOver(Rng.Pick(Customers), GameDataHelp.Instance.GetFoodConfigById(foodId)!.name);

    void SwitchState(CustomerGroupState state) => stateMachine!.TryEnter(Enum.GetName(state)!);

    void InitStateMachine()
    {
        stateMachine = Node.GetOrAdd<StateMachine>();
        stateMachine.End(disposed: true);
        stateMachine.Reload(
        [
            new GroupIdleState(), new GroupGoToRestaurantState(), new GroupWaitState(), new GroupTakeSeatState(),
            new GroupWaitOrderState(), new GroupOrderState(), new GroupWaitFoodState(), new GroupEatingState(),
            new GroupWaitBillState(), new GroupLeaveState(),
            new GroupOrder2State(), new GroupEating2State(), new GroupEatEndState(), new GroupAutoBillState(), new GroupLeave2State(),
            new GroupWaitPlayState(), new GroupOrderTeaState(), new GroupDrinkTeaState(), new GroupPlayCardEndState(),
            new GroupPayTeaState(), new GroupFreeControlState(),
        ], nameof(GroupIdleState));
    }

    void CreateTraffic() => TrafficManager.Instance.SpawnCar(car =>
    {
        Traffic = car;
        car.Init(this);
        car.AddDesPoint(TrafficManager.Instance.Entrance);
    });

    void CreateCustomers()
    {
        for (int at = 0; at < Config.res_ID.Length; at++)
        {
            RoleManager.Instance.SpawnCustomer(People[at], Config.res_ID[at], customer =>
            {
                customer.Node.SetParent(Node);
                Customers.Add(customer);
            });
        }
    }
}
