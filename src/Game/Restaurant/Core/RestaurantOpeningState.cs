namespace LanternLane.Simulation;

/// <summary>Guests come, to each part of the house on a cool-down of its own.</summary>
public sealed class RestaurantOpeningState : RestaurantBaseState
{
    const float ShortestShare = 0.2f;

    float cdNormal;
    float cd3F;
    float cdCourtyardEat;
    float cdCourtyardCard;

    /// <summary>Whether the cool-downs have been set going since the house opened.</summary>
    bool started;

    /// <summary>The hall's cool-down after its first party, while the other parts' first parties come one by one after it.</summary>
    float hallFirstWait;

    protected override void Enter() => started = false;

    public override void Update(float dt)
    {
        // The first star opens the kitchen, but guests wait for the tutorial to cut the ribbon across the door.
        if (GuideBG.IsUp) return;
        if (!started) Stagger();
        float elapsed = dt * Owner.CustomerFlow;
        if (IsDue(ref cdNormal, Owner.SpawnInterval, elapsed))
        {
            bool toHall = Rng.Range(0, 101) <= Owner.GetHallGroupProbability();
            Owner.CreateCustomerGroup(toHall ? CustomerGroupType.大堂 : CustomerGroupType.包间演艺厅);
            if (hallFirstWait > 0) (cdNormal, hallFirstWait) = (hallFirstWait, 0);
        }

        if (IsDue(ref cd3F, Owner.SpawnInterval3F, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.自助厅);

        if (GameData.Instance.GetNewGuideIsFinished() && IsDue(ref cdCourtyardEat, Owner.SpawnIntervalCourtyard, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.CourtyardEat);

        // Card players come once the garden's lesson is over; the lesson brings its own guest.
        if (GameData.Instance.GetNewGuideIsFinished() && IsDue(ref cdCourtyardCard, Owner.SpawnIntervalCourtyard, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.CourtyardCard);
    }

    /// <summary>Sets the cool-downs going as the house opens, so that the first parties walk up the street one by one rather than all
    /// together: the hall's or the rooms' at once, then those of the self-service hall, the courtyard's diners and its card players,
    /// each of these parts that is open a hall's cool-down after the one before, and the hall's next party a cool-down after the
    /// last of them. The parts still shut take the steps after, so that they come apart too once they open. The last three share
    /// one cool-down and so keep their steps apart from then on, where started together they came as one clump every time.</summary>
    void Stagger()
    {
        started = true;
        float step = Period(Owner.SpawnInterval);
        bool courtyard = Restaurant.IsOpenTo(CustomerGroupType.CourtyardEat) && GameData.Instance.GetNewGuideIsFinished();
        bool[] open = [Restaurant.IsOpenTo(CustomerGroupType.自助厅), courtyard, courtyard];
        int opened = open.Count(isOpen => isOpen), steps = 0, shutSteps = opened;
        float[] first = [.. open.Select(isOpen => step * (isOpen ? ++steps : ++shutSteps))];
        (cdNormal, cd3F, cdCourtyardEat, cdCourtyardCard) = (0, first[0], first[1], first[2]);
        hallFirstWait = opened > 0 ? step * (opened + 1) : 0;
    }

    bool IsDue(ref float cooldown, float interval, float elapsed)
    {
        bool isDue = cooldown <= 0;
        cooldown = isDue ? Period(interval) : cooldown - elapsed;
        return isDue;
    }

    /// <summary>The seconds of flow between two groups of a cool-down of this interval, shortened by the house's bonus.</summary>
    float Period(float interval) => MathF.Max(ShortestShare * interval, interval * (1 + Owner.GameAttribute.ComeTime));
}
