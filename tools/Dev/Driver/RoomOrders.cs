namespace LanternLane.Dev;

/// <summary>A private room's table full of guests in their seats, held still there, asking for their order, with nobody hired and
/// nobody else coming in: the order is for the player to take by hand.</summary>
public static class RoomOrders
{
    /// <summary>Seats a party at each open table of the room, the view on it; gives the bubble of the first order.</summary>
    public static Node Seat(GameDriver game, RestaurantRegion room)
    {
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Step();
        CameraController.Instance.SwitchVcamByRegion(room);
        var config = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row.room == (int)CustomerGroupType.包间演艺厅);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables()
            .Where(table => table.Region == room && GameData.Instance.GetRegionUnlock((int)table.Region)).ToList())
        {
            var guests = AskingTable.Seat(game, config, table, OrderState.待点单);
            var seats = table.TableConfiguration!.ChairList.Chairs.SelectMany(chair => chair.Seats).ToList();
            for (int i = 0; i < guests.Customers.Count && i < seats.Count; i++)
            {
                var guest = guests.Customers[i];
                guest.SetAiPathEnable(false);
                guest.SetSeatUsing(seats[i]);
                guest.Node.WorldPosition = seats[i].Node.WorldPosition;
            }
        }
        game.Wait(1.5f);
        return Scenes.FindAll<OrderHudItem>().Select(item => item.Table?.Region == room ? item.Node.Find("Button") : null)
            .First(button => button is { ActiveInTree: true, HasBox: true })!;
    }
}
