namespace LanternLane.Simulation;

/// <summary>Guests come, to each part of the house on a cool-down of its own.</summary>
public sealed class RestaurantOpeningState : RestaurantBaseState
{
    const float ShortestShare = 0.2f;

    float cdNormal;
    float cd3F;
    float cdCourtyardEat;
    float cdCourtyardCard;

    public override void Update(float dt)
    {
        // The first star opens the kitchen, but guests wait for the tutorial to cut the ribbon across the door.
        if (GuideBG.IsUp) return;
        float elapsed = dt * Owner.CustomerFlow;
        if (IsDue(ref cdNormal, Owner.SpawnInterval, elapsed))
        {
            bool toHall = Rng.Range(0, 101) <= Owner.GetHallGroupProbability();
            Owner.CreateCustomerGroup(toHall ? CustomerGroupType.大堂 : CustomerGroupType.包间演艺厅);
        }

        if (IsDue(ref cd3F, Owner.SpawnInterval3F, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.自助厅);

        if (GameData.Instance.GetNewGuideIsFinished() && IsDue(ref cdCourtyardEat, Owner.SpawnIntervalCourtyard, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.CourtyardEat);

        // Card players come once the garden's lesson is over; the lesson brings its own guest.
        if (GameData.Instance.GetNewGuideIsFinished() && IsDue(ref cdCourtyardCard, Owner.SpawnIntervalCourtyard, elapsed))
            Owner.CreateCustomerGroup(CustomerGroupType.CourtyardCard);
    }

    bool IsDue(ref float cooldown, float interval, float elapsed)
    {
        bool isDue = cooldown <= 0;
        cooldown = isDue ? MathF.Max(ShortestShare * interval, interval * (1 + Owner.GameAttribute.ComeTime)) : cooldown - elapsed;
        return isDue;
    }
}
