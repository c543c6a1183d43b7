namespace LanternLane.Game.Tests;

/// <summary>The moment after a purchase shows what was bought: nothing is laid over it while its score gain rises.</summary>
public sealed class PurchaseMomentTests
{
    const int HallWalls = 223;

    static bool StallShown => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown);

    /// <summary>The kitchen runs out of clean dishes just as the walls are bought: the card that says so waits for the walls' gain to
    /// finish rising, then comes.</summary>
    [Fact]
    public void TheStallCardWaitsForThePurchasesMomentToEnd()
    {
        using var game = GameDriver.AtStar(2);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Settle();
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.Wait(2.8f);
        Assert.False(StallShown);
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(HallWalls), isAuto: false);
        game.Step();
        Assert.True(TiaoziPanel.Floating);
        while (TiaoziPanel.Floating)
        {
            Assert.False(StallShown, "the stall card came over the purchase's moment");
            game.Wait(0.1f);
        }
        game.WaitUntil(() => StallShown, seconds: 2);
    }
}
