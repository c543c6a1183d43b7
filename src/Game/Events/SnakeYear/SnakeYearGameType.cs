namespace LanternLane.Events;

/// <summary>The snake year's three games: the mole game, the snake arena and the stack tower.</summary>
public enum SnakeYearGameType { FoodPK = 0, Coiler = 1, DropFood = 2 }

/// <summary>One game's ticket, its three daily ways of getting one, its dot, its price column and its ad.</summary>
public sealed record SnakeYearGame(
    SnakeYearGameType Type, int TicketId, int FreeCountId, int AdCountId, int DiamondCountId, string RedDotPath, string AdPos)
{
    public static readonly SnakeYearGame[] All =
    [
        new(SnakeYearGameType.FoodPK, ItemId.MoleTicket, Counter.FreeMoleTickets, Counter.AdMoleTickets, Counter.DiamondMoleTickets,
            "Home/Menu/SnakeHome/FoodTick", "video_SnakeYear_FoodTick"),
        new(SnakeYearGameType.Coiler, ItemId.SnakeTicket, Counter.FreeSnakeTickets, Counter.AdSnakeTickets, Counter.DiamondSnakeTickets,
            "Home/Menu/SnakeHome/SnakeTick", "video_SnakeYear_SnakeTick"),
        new(SnakeYearGameType.DropFood, ItemId.StackTowerTicket, Counter.FreeStackTowerTickets, Counter.AdStackTowerTickets,
            Counter.DiamondStackTowerTickets, "Home/Menu/SnakeHome/DropTick", "video_SnakeYear_DropTick"),
    ];

    public static SnakeYearGame Of(SnakeYearGameType type) => All[(int)type];

    /// <summary>Diamonds for one ticket, from row 1 of <c>SnakeYearNormalConfig</c>.</summary>
    public int DiamondCost => ConfigMgr.Instance.GetConfig<SnakeYearNormalConfig>(1) is { } row
        ? Type switch { SnakeYearGameType.FoodPK => row.foodTickCost, SnakeYearGameType.Coiler => row.snakeTickCost, _ => row.DropTickCost }
        : 0;
}
