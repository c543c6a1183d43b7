namespace LanternLane.Simulation;

/// <summary>Strolls about between shifts, but stays put while the house waits on the doze. A tap cuts the rest short and may shake
/// something loose.</summary>
public sealed class StaffStateRest : StaffStateBase
{
    const float LingerSeconds = 2;
    const int MostDrops = 5;

    bool isWaking;

    /// <summary>True from the click that wakes him while he gets up, still in his rest: he no longer dozes through anything.</summary>
    public bool IsWaking => isWaking;
    float wakingLeft;
    float lingerLeft;
    int dropCount;

    protected override void Enter()
    {
        base.Enter();
        dropCount = 0;
        Staff.RestStart();
        GoAndRest();
    }

    protected override void Exit()
    {
        SetWaking(false);
        Staff.RestHud?.Active = false;
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (isWaking)
        {
            if ((wakingLeft -= dt) <= 0)
                ToWork();
        }
        else if (Staff.CheckNeedWork())
        {
            StartShift();
        }
        else if (NamedByTheCard() && !ClearStand.UnderASideColumn(Staff.Node.WorldPosition) && !ClearStand.AtATable(Staff.Node.WorldPosition))
        {
            // From the moment the card is up she stays where she is, on her way or stepping clear, so that its click finds her there;
            // but not behind a column of buttons at the screen's edge, faded over her and taking the click, nor at a table, where
            // she dozed in a guest's place as the next party sat down: there she walks on, or steps out, and stays where she comes
            // clear of it.
            if (!Staff.ReachedEndOfPath) Stop();
            Staff.SetPlayAnimation(Anim.Idle);
            lingerLeft = LingerSeconds;
        }
        else if (HasArrived && !StepClear(RestArea()))
        {
            strolling = false;
            Staff.SetPlayAnimation(Anim.Idle);
            if ((lingerLeft -= dt) <= 0 && !HoldsUpTheHouse())
                Wander();
            else if (lingerLeft <= 0)
                lingerLeft = LingerSeconds;
        }
        else if (!HasArrived && strolling)
        {
            StepClearOnTheWay(RestArea());
        }
    }

    public void RestToWork()
    {
        if (isWaking)
            return;

        SetWaking(true);
        Staff.RestHud?.Active = false;
        TradeEffects.Sound(Sfx.Wake, Staff.Node);
        // Woken behind a column of buttons at the screen's edge, or the arrow to the next room within its band, as on her way out
        // from under it when the card that names her is clicked, she goes straight back to work rather than stand there getting up.
        if (ClearStand.UnderASideColumn(Staff.Node.WorldPosition))
        {
            ToWork();
            return;
        }
        wakingLeft = Staff.PlayAnimation(Anim.BackToWork, loop: true);
        Stop();
    }

    void ToWork()
    {
        SetWaking(false);
        if (dropCount < MostDrops && RoleManager.Instance.DropItemByRole(Staff) > 0)
            dropCount++;

        if (Staff.Id == StaffId.Sleepyhead)
            GoAndRest();
        else
            StartShift();
    }

    void GoAndRest()
    {
        lingerLeft = 0;
        strolling = false;
        Staff.RestHud?.Active = true;
        WalkTo(StaffPoint.Rest);
    }

    void StartShift()
    {
        Staff.WorkStart();
        BackToIdle();
    }

    /// <summary>How far a stroll goes from where he stands, sideways and up or down, in world units: a few steps, which keep him on
    /// his side of a long counter rather than taking him round it by the room's edge, under a column of buttons.</summary>
    static readonly Vector2 StrollReach = new(2, 1);

    /// <summary>Whether he is on a stroll, bound for a spot he chose as clear when he set off.</summary>
    bool strolling;

    /// <summary>Strolls a few steps to a clear spot of a rest area, where a few tries find one; from outside the areas, to one
    /// anywhere in an area.</summary>
    void Wander()
    {
        lingerLeft = LingerSeconds;
        int[] areas = Staff.StaffConfig.restArea;
        if (areas.Length == 0 || Restaurant.Current.GetStaffRestRegionSp(Rng.Pick(areas)) is not { } area) return;
        var here = Staff.Node.WorldPosition;
        var stroll = area.Contains(here) ? Rect.Between(Vector2.Max(area.Min, here - StrollReach), Vector2.Min(area.Max, here + StrollReach)) : area;
        if (ClearStand.SomewhereIn(Staff.Node, stroll) is not { } spot) return;
        WalkTo(spot);
        strolling = true;
    }

    /// <summary>Whether the house waits on this member's dozing, as bills on the only cashier: the card tells the player to click
    /// her, so she stays where she dozes rather than stroll from under the click.</summary>
    bool HoldsUpTheHouse() => InteractiveChecker.CheckStall(TipsHudItem.HoldUpTold())?.Dozing?.Contains(Staff) == true;

    /// <summary>Whether the card that says what holds the house up is shown and names this member among those who doze.</summary>
    bool NamedByTheCard() => TipsHudItem.NamesTheDozer(Staff);

    /// <summary>The rest area that the member stands in, if any, so that a step aside keeps him in it; where he stands in none, one
    /// of his on the floor he stands on, so that one hemmed in beyond it, as in the strip behind the hall's top tables by the door,
    /// with guests seated below him and the aisles between the tables kept free, steps back into it rather than stay.</summary>
    Rect? RestArea()
    {
        int[] areas = Staff.StaffConfig.restArea;
        var here = Staff.Node.WorldPosition;
        for (int i = 0; i < areas.Length; i++)
            if (Restaurant.Current.GetStaffRestRegionSp(areas[i]) is { } area && area.Expand(0.5f).Contains(here)) return area.Expand(0.5f);
        var floor = Navigation.GraphAt(here);
        for (int i = 0; i < areas.Length; i++)
            if (Restaurant.Current.GetStaffRestRegionSp(areas[i]) is { } area && floor is not null && Navigation.GraphAt(area.Center) == floor)
                return area.Expand(0.5f);
        return null;
    }

    void SetWaking(bool waking)
    {
        isWaking = waking;
        Staff.SetAutoAnim(!waking);
    }
}
