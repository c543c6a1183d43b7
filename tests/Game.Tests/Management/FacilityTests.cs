/*
 * Drives the FacilityManager singleton through a game started without its main scene, checking
 * scores, purchases, levels and area opening against the config tables. xUnit constructs the class
 * anew for every test, so each begins with its own GameDriver and disposes it at the end. Tests of
 * restoring call Destroy and then go on using Facilities, which reads Instance afresh and so
 * reaches a manager rebuilt from the save.
 */
namespace LanternLane.Game.Tests;

public sealed class FacilityTests : IDisposable
{
    const RestaurantRegion Hall = RestaurantRegion.大堂;
    const int BambooBar = 2080102, LanternBar = 2080103, BlossomBar = 2080105, BarArea = 208, Conveyor = 8310102;

    readonly GameDriver game = new(new() { LoadsMain = false });

    static FacilityManager Facilities => FacilityManager.Instance;
    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBestOwnedFacilityGivesTheBonusWhicheverIsInUseAndBothSurviveARestore()
    {
        Facilities.Buy(BlossomBar);
        Facilities.Buy(BambooBar);
        Facilities.Use(BambooBar);
        float score = Facilities.Score;

        Facilities.Destroy();

        Assert.Equal(BambooBar, Facilities.GetUsingFacility(Hall, FacilityType.小料台, "")!.ID);
        Assert.Equal(BlossomBar, Facilities.GetOwnHighestLevelFacility(Hall, FacilityType.小料台, "")!.ID);
        // Both owned bars count towards the score with their first-level gain, though only
        // BambooBar is in use.
        Assert.Equal(Row(BambooBar).environmentGain[0] + Row(BlossomBar).environmentGain[0], score);
        Assert.Equal(score, Facilities.Score);

        // LanternBar was never bought, yet asking for it still takes BambooBar out of use, leaving
        // the slot empty.
        Facilities.Use(LanternBar);
        Assert.Null(Facilities.GetUsingFacility(Hall, FacilityType.小料台, ""));
    }

    [Fact]
    public void AnOldSaveLosesUnknownFacilitiesAndGetsItsOrnamentRetagged()
    {
        Save.SetFacilityDatas(
        [
            new() { id = 42, isOwn = true },
            new()
            {
                region = Hall, category = FacilityType.桌上摆件, tag = "桌上摆件3", id = FacilityId.RetaggedOrnament,
                isOwn = true, isUsing = true,
            },
        ]);
        Facilities.Destroy();

        // Compares ids in order: 42 is dropped, and config rows the save lacked are filled in.
        Assert.Equal(ConfigMgr.Instance.Rows<FacilityConfig>().Select(row => row.id), Facilities.GetAllFacilitys().Select(data => data.ID));
        Assert.True(Facilities.GetFacility_IsOwn(Hall, FacilityType.桌上摆件, "桌上摆件2", FacilityId.RetaggedOrnament));
        Assert.False(Facilities.GetFacility_IsUsing(FacilityId.RetaggedOrnament));
    }

    [Fact]
    public void BuyingNeedsThePreviousLookAndThePrice()
    {
        // Adding the difference leaves exactly the price whatever the opening balance: at a price
        // of 500 with 200 held, it adds 300.
        Save.AddGold(Row(LanternBar).gold[0] - Save.GetGold());
        Assert.False(CanBuy());
        // Buy takes no gold here, since the balance still equals the price when CanBuy turns true.
        Facilities.Buy(BambooBar);
        Assert.True(CanBuy());
        Save.AddGold(-1);
        Assert.False(CanBuy());

        static bool CanBuy() => Facilities.GetFacility_CanBuy(Hall, FacilityType.小料台, "", LanternBar);
    }

    [Fact]
    public void LevelsStopAtTheTopAndStylesMultiplyTheScore()
    {
        var row = Row(Conveyor);
        Facilities.Buy(Conveyor);
        // Buying already gives the first level, so with 5 gains 4 calls reach the top and the
        // other 2 must change nothing.
        for (int i = 0; i < row.environmentGain.Length + 1; i++) Facilities.UpLevel(RestaurantRegion.自助厅, FacilityType.回转台面, "", Conveyor);
        Facilities.UnlockFacilityResByIndex(row.sub_id, Conveyor, resIdx: 2, setUsed: true);

        var tables = GameDataHelp.Instance;
        float styleGain = tables.GetAttributeConfigById(row.thirdAttributeIDbyRes[2])!.attribute / 1000;
        var conveyor = Facilities.GetOwnHighestLevelFacility(RestaurantRegion.自助厅, FacilityType.回转台面, "")!;
        // The style multiplies the sum, not the gain alone: a gain of 300 and a style of 0.1 give
        // (300 + 100) * 1.1 = 440.
        Assert.Equal(MathF.Round((row.environmentGain[^1] + 100) * (1 + styleGain)), Facilities.Score);
        Assert.Equal(-tables.GetAttributeConfigById(row.thirdAttributeID[^1])!.attribute / 1000, conveyor.GameAttribute.ConveyorSpeed);
        Assert.Equal(row.resId[2], tables.GetFacilityInfoConfigByFacilityId(Conveyor, -1)!.id);
    }

    [Fact]
    public void OnlyAFreeAreaOpensByItselfAndOnlyInAnOpenRegionAtItsStar()
    {
        Save.SetStarLevel(7);
        Assert.False(Opens(AreaId.Arcade));
        Save.SetRegionUnlock((int)RestaurantRegion.门厅);
        Save.SetRegionUnlock((int)Hall);
        // Both regions are open by now, so only the star level can refuse the arcade.
        Save.SetStarLevel(6);
        Assert.False(Opens(AreaId.Arcade));
        Save.SetStarLevel(7);
        Assert.True(Opens(AreaId.Arcade));
        Assert.NotNull(Facilities.GetUsingFacility(RestaurantRegion.门厅, FacilityType.游戏机, ""));
        Assert.False(Opens(BarArea));

        // An area once opened stays open in the save, so refusals have to be checked before the
        // success.
        static bool Opens(int area)
        {
            Facilities.CheckAreaAutoUnlock(area);
            return Save.GetAreaUnlock(area);
        }
    }

    static FacilityConfig Row(int id) => GameDataHelp.Instance.GetFacilityConfigById(id)!;
}
