namespace LanternLane.Game.Tests;

public sealed class MerchantSignTests
{
    /// <summary>Drawn eased aside from one who lingers behind him, the standing merchant's bag can lie over that one's face where,
    /// weighed over his feet, it lies clear, and there it stayed faint as long as she lingered. Once his bag has lain faint over a
    /// face as long as a drop lets a face stay under it, he steps aside: in the star-15 hall, on these seeds, it never stays faint
    /// over a face longer while he stands (on seed 2 a guest behind him by the condiment bar held it faint for 4.25 s, and, with the
    /// draw moved, a guest held up right behind him, where every place beside stood in front of somebody, 6.75 s).</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStandingMerchantsBagStaysFaintOverAFaceNoLongerThanADropWould(int seed)
    {
        using var game = new GameDriver(new() { Star = 15, Seed = seed });
        var shop = TravellingMerchantShop.Instance;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        const float Every = 0.25f, DropLetsStay = 4;
        float faint = 0, longest = 0, when = 0;
        for (float waited = 0; waited < 900; waited += Every)
        {
            game.Wait(Every, Every);
            bool standingFaint = shop.MerchantRole is { OpenMarker.ActiveInTree: true, AiPath.IsStopped: true } merchant && merchant.SignStrength < 0.5f;
            faint = standingFaint ? faint + Every : 0;
            if (faint > longest) (longest, when) = (faint, waited);
        }
        Assert.True(longest <= DropLetsStay, $"the standing merchant's bag stayed faint over a face for {longest} s, till {when} s");
    }
}
