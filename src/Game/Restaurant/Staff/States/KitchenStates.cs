namespace LanternLane.Simulation;

/// <summary>Works at the post for as long as dishes are being made, and speeds them up meanwhile.</summary>
public abstract class StaffStateCook : StaffStateBase
{
    bool isCooking;

    protected abstract bool HasWork { get; }

    protected override void Enter()
    {
        base.Enter();
        isCooking = false;
        WalkTo(StaffPoint.Stand);
    }

    protected override void Exit() => Staff.Kitchen.RemoveCookFoodStaff(Staff);

    public override void Update(float dt)
    {
        base.Update(dt);
        if (HasArrived)
        {
            if (!isCooking)
                Staff.Kitchen.AddCookFoodStaff(Staff);
            isCooking = true;
            Staff.SetPlayAnimation(Anim.Work, 1 + Staff.GetCookingFoodAttributeValue());
        }

        if (!HasWork)
            BackToIdle();
    }
}

/// <summary>Works at the chopping block.</summary>
public sealed class StaffStateCookFood : StaffStateCook
{
    protected override bool HasWork => Staff.CheckCookFood();
}

/// <summary>Works at the stove.</summary>
public sealed class StaffStateCookSnack : StaffStateCook
{
    protected override bool HasWork => Staff.CheckCookSnack();
}

/// <summary>Fills the conveyor. That never ends, so this is the one job that is dropped at the end of a shift.</summary>
public sealed class StaffStateCookFood2 : StaffStateCook
{
    protected override bool HasWork => Staff.CheckCookFood2() && !Staff.CheckNeedRest();
}

/// <summary>Tends the pots on the bench.</summary>
/// <param name="atOwnPost">For a second prep hand: the bench has only one place for a cook.</param>
public sealed class StaffStateCookPot(bool atOwnPost) : StaffStateBase
{
    protected override void Enter()
    {
        base.Enter();
        WalkToPost(atOwnPost ? Staff.PointOf(StaffPoint.Stand) : KitchenManager.Instance.CookingBench?.CookPotPoint);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (HasArrived)
            Staff.SetPlayAnimation(Anim.Work);
        if (!Staff.CheckCookPot())
            BackToIdle();
    }
}

/// <summary>Washes up at the post.</summary>
public sealed class StaffStateWash : StaffStateBase
{
    bool isWashing;
    float timeLeft;

    protected override void Enter()
    {
        base.Enter();
        isWashing = false;
        WalkTo(StaffPoint.Stand);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (isWashing)
        {
            Staff.SetPlayAnimation(Anim.Work, 1 - Staff.GetWashAttributeValue());
            if ((timeLeft -= dt) <= 0)
                BackToIdle();
        }
        else if (!Staff.CheckDirtyDish())
        {
            BackToIdle();
        }
        else if (HasArrived)
        {
            (isWashing, timeLeft) = (true, Staff.Kitchen.Washing(Staff));
        }
    }
}

/// <summary>Empties the self-service register.</summary>
public sealed class StaffStateAutoCollectCash : StaffStateBase
{
    protected override void Enter()
    {
        base.Enter();
        WalkTo(StaffPoint.Stand);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if (!HasArrived)
            return;

        if (Staff.CheckAutoCollectCash())
            Restaurant.Current.CashRegister.Collect(isTips: true);
        BackToIdle();
    }
}
