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
    /// <summary>A guest whose way from her tea table to the pay point runs along the back of a card table, over the bank behind its
    /// players, goes round by its front: her face went by just over theirs, the two players and she one heap of faces at the
    /// table, on most of the tea parties' ways to pay from the middle bridge.</summary>
    protected override bool Send(Customer member, int position)
    {
        base.Send(member, position);
        var from = member.Node.WorldPosition;
        if (Navigation.GraphAt(from) is { } graph && RoundTheCardTables(graph, from, member.DestinationNodeList[^1].Position) is { } round)
            member.DestinationNodeList.Insert(member.DestinationNodeList.Count - 1, new DestinationNode(round));
        return true;
    }

    /// <summary>How far behind a card table's floor a walker's face comes over the faces of its players, in world units; and how
    /// far from its floor's corner a guest going round it passes.</summary>
    const float BehindThePlayers = 1.3f, RoundTheCorner = 0.35f;

    static readonly List<Vector2> corners = [];

    /// <summary>Where a guest walking from one point to another goes round the front of the first card table whose back her way runs
    /// along, by its end nearer where that stretch of her way begins; or null when it runs behind none.</summary>
    static Vector2? RoundTheCardTables(NavGraph graph, Vector2 from, Vector2 to)
    {
        graph.FindPath(from, to, corners);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.Courtyard))
        {
            if (table is not CardTable { FacilityGo: { ActiveInTree: true } piece }) continue;
            foreach (var box in piece.AllBelow<BoxCollider>())
            {
                if (box is not { IsObstacle: true, Node: { Name: "Footprint", ActiveInTree: true } footprint }) continue;
                var floor = Rect.Between(footprint.ToWorld(box.Box.Min), footprint.ToWorld(box.Box.Max));
                var behind = new Rect(floor.X, floor.Top, floor.Width, BehindThePlayers);
                for (int leg = 1; leg < corners.Count; leg++)
                {
                    if (!Crosses(behind, corners[leg - 1], corners[leg])) continue;
                    float start = corners[leg - 1].X;
                    float end = MathF.Abs(start - floor.X) < MathF.Abs(start - floor.Right) ? floor.X - RoundTheCorner : floor.Right + RoundTheCorner;
                    var round = new Vector2(end, floor.Y - RoundTheCorner);
                    return graph.IsWalkable(round) ? round : graph.NearestWalkable(round);
                }
            }
        }
        return null;
    }

    /// <summary>Whether the straight way from the one point to the other passes over the area, looked at a tenth of a unit apart.</summary>
    static bool Crosses(Rect area, Vector2 from, Vector2 to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 0.1f));
        for (int step = 0; step <= steps; step++)
            if (area.Contains(Vector2.Lerp(from, to, step / (float)steps))) return true;
        return false;
    }

    protected override DestinationNode PlaceInQueue(int position) => new(QueuePlace(position, Rng.Range(-1f, 1f)), DestinationDir.Left);

    /// <summary>The place in the queue at the pay point of the member at this position, for a toss from -1 to 1: a row a member down
    /// the floor, and up to a head's width to the left of the pay point, never to its right. The pay point stands before the tea
    /// stall, by its till, and the screen's right edge lies less than a figure beyond it: by the stall's side there, with the
    /// toss taken either way, the guests paid cut in two by the edge (some 40 seconds in 12 minutes of the busy top star).</summary>
    internal static Vector2 QueuePlace(int position, float toss) =>
        Restaurant.Current.AutoBill_Point_Cartyard + new Vector2(-(toss + 1) / 2, -position) * QueueStep;

    protected override void Pay()
    {
        int gold = ((TeaTable)Table).GetTeaOrderDatas()
            .Sum(drink => FoodStockManager.GetSalePrice(drink.id, drink.proficiency, true));
        GameData.Instance.AddGold(gold, Group.Leader!.Node.WorldPosition, null, true, "", false);
        Table.SetState(FacilityState.Free, null);
        TryEnter(CustomerGroupState.GroupLeaveState);
    }
}
