namespace LanternLane.Dev;

/// <summary>The jobs that wait for a player who has no staff, and the effects that go with them.</summary>
static class BubbleShots
{
    [Shot(Star = 2)]
    static void KitchenByHand(GameDriver game)
    {
        game.Wait(40, frameSeconds: 0.1f);
        for (int plate = 0; plate < 5; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
    }

    [Shot(Star = 2)]
    static void WashingUpAndDozing(GameDriver game)
    {
        game.WaitUntil(() => Scenes.FindAll<Staff>().Exists(staff => staff is { Type: StaffType.厨师, IsWorking: false }), seconds: 600);
        KitchenByHand(game);
        KitchenManager.Instance.Washing(null);
        game.Wait(2);
    }

    [Shot(Star = 2)]
    static void ClearingATable(GameDriver game)
    {
        ServiceShots.LeaveBillsToThePlayer();
        game.Wait(150, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var paid = Scenes.FindAll<PayBillHudItem>().ConvertAll(bubble => bubble.Table).Take(2).ToList();
        paid.ForEach(table => table.PayTheBill(isAuto: true));
        paid[0].Clean(null);
        game.Wait(1.5f);
    }

    [Shot(Star = 2)]
    static void CoinsFlying(GameDriver game)
    {
        ServiceShots.LeaveBillsToThePlayer();
        game.Wait(150, frameSeconds: 0.1f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        Scenes.Find<PayBillHudItem>()!.Table.PayTheBill(isAuto: false);
    }
}
