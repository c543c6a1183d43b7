namespace LanternLane.Simulation;

/// <summary>Orders pots and condiments without a waiter.</summary>
public sealed class GroupOrder2State : GroupBaseState
{
    protected override void Enter()
    {
        Group.PlaceOrder();
        Table.PlaceOrder();
        Order.SetState(OrderState.待制作);
        Order.FoodCookingData.Server();
        TryEnter(CustomerGroupState.GroupEating2State);
    }
}

/// <summary>Takes dishes from the conveyor. The meal begins once the pot and a first plate are on the table.</summary>
public sealed class GroupEating2State : GroupMealState
{
    const int AnotherPlatePercent = 20;

    ConveyorNode? currNode;
    int courses;
    int platesOnTable;

    public override void Update(float dt)
    {
        base.Update(dt);
        if (Order.State != OrderState.用餐中 && Order.PotCookingState == CookingState.已上桌 && courses > 0)
            StartEating();
        if (Table.CheckConveyor() is { } plate && plate != currNode && !plate.IsEmpty())
        {
            currNode = plate;
            if (TryTakePlate())
                plate.ClearData();
        }

        if (Order.State == OrderState.用餐中 && Eat(dt))
            TryEnter(CustomerGroupState.GroupEatEndState);
    }

    /// <summary>A full plate has come in front of the table. Returns whether the group takes it.</summary>
    bool TryTakePlate()
    {
        bool isWanted = courses == 0 || Rng.Range(1, 101) <= AnotherPlatePercent;
        if (!isWanted || courses >= Group.Config.limit || Group.RandomAddLimitCutFood2Order() is not { Count: > 0 } course)
            return false;

        var dish = Rng.Pick(course).Config;
        Group.CallOut(dish.id);
        if (courses++ == 0)
            Table.SetFood(is3F: true);
        if ((FoodCategory)dish.type_id != FoodCategory.酒水)
            Table.AddFood(platesOnTable++, dish);
        return true;
    }
}

/// <summary>Stays seated until the register has room for the bill.</summary>
public sealed class GroupEatEndState : GroupBaseState
{
    protected override void Enter()
    {
        Group.SwitchMembers(CustomerState.CustomerSeatState);
        Order.UpdateBill();
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        var register = Restaurant.Current.CashRegister;
        if (!register.CanBillOrder(Order))
            return;

        register.AddBillOrder2Cache(Order);
        Order.SetState(OrderState.已结账);
        TryEnter(CustomerGroupState.GroupAutoBillState);
    }
}

/// <summary>Pays into the register.</summary>
public sealed class GroupAutoBillState : GroupPayingState
{
    protected override void Enter()
    {
        base.Enter();
        Table.WaitAutoPay();
        Kitchen2Manager.Instance.AddDirtyDiskCount();
        Group.SetTable(null);
    }

    /// <summary>The side of the register's queue on which the party's first member stands.</summary>
    bool firstOnRight;

    /// <summary>Each member stands a row behind the one before, on the other side of the queue, so that a face a row back stands a
    /// head's width aside from the one before it: with a coin tossed for each, one stood as often as not straight behind the one
    /// before, a head's height back, her hat over the chin in front, and a party of four stood as one heap of faces by the register.
    /// The coin is still tossed for each, so the house's later draws stay as they were.</summary>
    protected override DestinationNode PlaceInQueue(int position)
    {
        bool toss = TossCoin();
        if (position == 0) firstOnRight = toss;
        return QueuePlace(Restaurant.Current.AutoBill_Point_3F, position, firstOnRight ^ (position % 2 == 1));
    }

    protected override void Pay()
    {
        var restaurant = Restaurant.Current;
        restaurant.CashRegister.BillOrder(Order);
        GameData.Instance.AddCustomerGroupConsumeCount(Group.Config.id);
        if (restaurant.GetStaffById(StaffId.Collector) is { IsWorking: true })
            restaurant.CashRegister.Collect(isTips: true);
        TryEnter(CustomerGroupState.GroupLeave2State);
    }
}
