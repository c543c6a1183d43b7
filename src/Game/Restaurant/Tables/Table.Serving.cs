namespace LanternLane.Simulation;

public partial class Table
{
    /// <summary>How often a table looks whether its pot waits in the kitchen with nobody to carry it, in seconds.</summary>
    const float PotLookEvery = 0.5f;

    readonly PlacedModels tableware = new();
    PotWaitsHudItem? potWaits;
    RoomWaiterHudItem? waiterNote;

    /// <summary>How long the table has stood empty in a room with nobody to take its orders, and after how many seconds it says so.
    /// </summary>
    float waiterWantedFor;
    const float NoteAfter = 6;
    float untilPotLook;

    /// <summary>While the pot of a seated group is ready in the kitchen and no worker carries pots to this room, the table says so with a
    /// bubble that leads to the kitchen: the hall alone gives no other sign of it. A private room's empty table, while nobody hired
    /// takes orders there, says with a note that the room needs its own waiter, and leads to the hire: else the room stands empty
    /// or its guests wait, with nothing in it saying why.</summary>
    protected override void OnUpdate()
    {
        if ((untilPotLook -= Time.UnscaledDelta) > 0) return;
        untilPotLook = PotLookEvery;
        if (IsSelfService || Order is not { } order || !Kitchen.Pots.Ready.Contains(order) || APotCarrierServes(Region))
            HudItem.Dismiss(ref potWaits);
        else if (potWaits is null)
        {
            potWaits = HudItem.Show<PotWaitsHudItem>(Node);
            potWaits?.Init(this);
        }

        // The note comes up a few seconds after the room opens, once no message is on the screen: the one that greets the opening
        // would lie over it.
        waiterWantedFor = WantsAWaiter ? waiterWantedFor + PotLookEvery : 0;
        if (waiterWantedFor == 0) HudItem.Dismiss(ref waiterNote);
        else if (waiterNote is null && waiterWantedFor >= NoteAfter && !Toast.AnyShown)
        {
            waiterNote = HudItem.Show<RoomWaiterHudItem>(Node);
            waiterNote?.Init(this);
        }
    }

    /// <summary>Whether this is a private room's table, empty, in a room where no hired worker takes orders.</summary>
    bool WantsAWaiter => Region is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3
        && TotalSeat > 0 && CustomerGroup is null && OrderState == OrderState.None && !InteractiveChecker.AnyTakesOrdersIn(Region);

    /// <summary>The note that the room needs its own waiter, while it is up.</summary>
    public RoomWaiterHudItem? WaiterNote => waiterNote;

    protected override void OnDisable()
    {
        HudItem.Dismiss(ref potWaits);
        HudItem.Dismiss(ref waiterNote);
    }

    static bool APotCarrierServes(RestaurantRegion region)
    {
        foreach (var member in StaffManager.Instance.GetAllOwnStaffs())
            if (Restaurant.Current?.GetStaffById(member.ID) is { } worker && worker.IsContainsState(StaffState.StaffStateServerPot)
                && worker.ContainRegion(region))
                return true;
        return false;
    }

    /// <summary>Puts the ordered pots and a bowl for each guest on the table.</summary>
    public void SetPot()
    {
        NoteService();
        var (model, pots) = (TableConfiguration!, Order!.Pots);
        for (int i = 0; i < model.PotNodes.Length && i < pots.Count; i++)
        {
            int potId = pots[i].id;
            if (!IsSelfService || model.ChairList.IsOccupied(i))
                tableware.Place(FoodTemplates.Pot, model.PotNodes[i], pot => pot.Get<ItemNode_Pot>()!.SetNodeData(potId, IsSelfService));
        }

        SetBowl();
        TradeEffects.Sound(Sfx.Sizzle, Node);
        CheckOrderState();
    }

    public void SetBowl()
    {
        var model = TableConfiguration!;
        for (int i = 0; i < model.BowlNodes.Length; i++)
        {
            if (model.ChairList.IsOccupied(i))
                tableware.Place(FoodTemplates.Bowl, model.BowlNodes[i]);
        }
    }

    /// <summary>Lays out the dishes, on each plate one that the group ordered, as its bill lists them. Upstairs only the trolley is
    /// filled: the plates come one by one from the conveyor.</summary>
    public void SetFood(bool is3F)
    {
        NoteService();
        var model = TableConfiguration!;
        if (!is3F)
        {
            for (int i = 0; i < model.FoodNodes.Length; i++)
            {
                var dish = Order?.PlateAt(i);
                tableware.Place(FoodTemplates.Dish, model.FoodNodes[i],
                    dish is null ? ItemNode_Food.ShowAny : plate => plate.Get<ItemNode_Food>()!.SetFoodData(dish));
            }
        }

        foreach (var place in model.ShelfNodes)
            tableware.Place(Rng.Pick(FoodTemplates.ShelfDishes), place, ItemNode_Food.ShowAny);
        foreach (var place in model.ShelfMaskNodes)
            tableware.Place(FoodTemplates.ShelfMask, place);
        CheckOrderState();
    }

    public void AddFood(int index, FoodConfig foodConfig)
    {
        var places = TableConfiguration!.FoodNodes;
        if (index < places.Length)
            tableware.Place(FoodTemplates.Dish, places[index], dish => dish.Get<ItemNode_Food>()!.SetFoodData(foodConfig));
    }

    void EmptyPlates()
    {
        foreach (var model in tableware.Models)
        {
            model.Get<ItemNode_Food>()?.SetEmpty();
            model.Get<ItemNode_Pot>()?.TurnOff();
        }
    }
}
