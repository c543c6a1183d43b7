namespace LanternLane.Dev;

/// <summary>A party seated at a table and held still there, asking for its order, its bill or a broom: the stage for where a
/// table's bubble may stand.</summary>
public static class AskingTable
{
    public static CustomerGroup Seat(GameDriver game, CustomerGroupConfig group, Table table, OrderState asking)
    {
        var guests = RoleManager.Instance.CreateCustomerGroup(group, isUseTraffic: false);
        game.Step(2);
        guests.Enabled = false;
        guests.SetTable(table);
        guests.CreateOrder();
        if (asking == OrderState.待结账) table.WaitPay();
        if (asking == OrderState.已结账) table.WaitAutoPay();
        return guests;
    }

    /// <summary>Leaves one guest of the party shown, seated on the table's leftmost near seat with her back to the room; returns the seat.</summary>
    public static Seat BackToTheRoom(CustomerGroup guests, Table table)
    {
        var near = table.TableConfiguration!.ChairList.Chairs.SelectMany(chair => chair.Seats)
            .Where(seat => seat.RoleDir is DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45)
            .OrderBy(seat => seat.Node.WorldPosition.X).First();
        var guest = guests.Customers[0];
        foreach (var other in guests.Customers) other.IsShown = other == guest;
        guest.SetAiPathEnable(false);
        guest.SetSeatUsing(near);
        guest.Node.WorldPosition = near.Node.WorldPosition;
        return near;
    }
}
