namespace LanternLane.Simulation;

/// <summary>
/// Sits at a card table with a bubble over it until the game with the player is over. A guest whom nobody invites gives up after a while
/// and leaves the table to the next, except the guest of the garden's lesson and one whose game is under way.
/// </summary>
public sealed class GroupWaitPlayState : GroupBaseState
{
    const float PatienceSeconds = 240;
    const int LessonGuest = 226;

    CardPlayHudItem? bubble;
    float waited;

    protected override void Enter()
    {
        waited = 0;
        ((CardTable)Table).SetCard();
        Group.SwitchMembers(CustomerState.CustomerPlayCardState);
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        // The interface may come up after the guest sat down.
        if (bubble is null && Group.Leader is not null) bubble = CardPlayHudItem.ShowOver(Group);
        if (IsInvited) waited = 0;
        else if ((waited += dt) > PatienceSeconds && Group.Config.id != LessonGuest) Group.PlayCardFinished(isADFinished: true);
    }

    bool IsInvited => LanternLane.PotCards.CardsManager.Instance.CustomerGroup == Group
        && (UIManager.Instance.IsShowing("PotCardHomePanel") || UIManager.Instance.IsShowing("PotCardGamePanel")
            || UIManager.Instance.IsShowing("PotCardGuideGamePanel") || UIManager.Instance.IsShowing("PotCardEndPanel"));

    protected override void Exit() => HudItem.Dismiss(ref bubble);
}

/// <summary>Orders a drink for each member, and does not wait for it.</summary>
public sealed class GroupOrderTeaState : GroupCallingState
{
    protected override List<FoodData> Choose()
    {
        var onOffer = FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, (int)FoodCategory.酒水);
        var drinks = onOffer.Count > 0 ? Group.Customers.ConvertAll(_ => Rng.Pick(onOffer).Data) : [];
        KitchenManager.Instance.CookHelper.AddYardWineFood(drinks);
        ((TeaTable)Table).SetOrderTeaData(drinks);
        return drinks;
    }

    protected override void Finish() => TryEnter(CustomerGroupState.GroupDrinkTeaState);
}

/// <summary>Drinks over a hand of cards.</summary>
public sealed class GroupDrinkTeaState : GroupBaseState
{
    float drinkTime;

    protected override void Enter()
    {
        drinkTime = Rng.Range(Restaurant.Current.YardCUstomMinEatTime, Restaurant.Current.YardCUstomMaxEatTime);
        Group.SwitchMembers(CustomerState.CustomerPlayCardState);
        ((TeaTable)Table).SetCard();
    }

    public override void Update(float dt)
    {
        base.Update(dt);
        if ((drinkTime -= dt) <= 0)
            TryEnter(CustomerGroupState.GroupPlayCardEndState);
    }
}

/// <summary>Puts the cards away.</summary>
public sealed class GroupPlayCardEndState : GroupBaseState
{
    float endTime = 0.1f;

    protected override void Enter() => ((TeaTable)Table).RecycleCard();

    public override void Update(float dt)
    {
        base.Update(dt);
        if ((endTime -= dt) <= 0)
            TryEnter(CustomerGroupState.GroupPayTeaState);
    }
}

/// <summary>Pays for the drinks at the courtyard's pay point, always at their limit-cut price.</summary>
public sealed class GroupPayTeaState : GroupPayingState
{
    protected override DestinationNode PlaceInQueue(int position)
    {
        var offset = new Vector2(Rng.Range(-1f, 1f), -position) * QueueStep;
        return new DestinationNode(Restaurant.Current.AutoBill_Point_Cartyard + offset, DestinationDir.Left);
    }

    protected override void Pay()
    {
        int gold = ((TeaTable)Table).GetTeaOrderDatas()
            .Sum(drink => FoodStockManager.GetSalePrice(drink.id, drink.proficiency, true));
        GameData.Instance.AddGold(gold, Group.Leader!.Node.WorldPosition, null, true, "", false);
        Table.SetState(FacilityState.Free, null);
        TryEnter(CustomerGroupState.GroupLeaveState);
    }
}
