/*
 * Checks saved suits and whole themes by tapping through the suit window, then reading the result
 * from the facility slots and the save. Each test begins with Start, which fixes the star before a
 * window opens. The hall floor stands for the whole suit: its slot shows which piece is in use.
 */
namespace LanternLane.Game.Tests;

public sealed class SuitPanelTests : PanelTest
{
    const int HallFloor = 205;

    [Fact]
    public void ASavedSuitIsRenamedSurvivesARestartAndIsAppliedAgain()
    {
        Start(star: 15);
        // Both are read before the suit is saved, since the later Use changes what the slot holds.
        var (plainFloor, savedFloor) = (Area(HallFloor).facilityConfig[0], Area(HallFloor).facilityConfig[0].SlotInUse!.Config);
        Tap<HomePanel>("Tabs/Facilities");
        Tap<FacilityManagementPanel>("Suits");
        Tap<SuitPanel>("Content/Suit0/New");
        Game.Panel<ConfirmPanel>();
        Game.TapText(DialogText.Ok);
        Tap<SuitPanel>("Content/Suit0/Rename");
        Game.Type(Game.Panel<SuitPanel>().Node.GetBelow<InputField>()!, "Best dress");
        Tap<SuitPanel>("Done");
        // Swaps the floor away from the saved one, so that Apply has something to bring back.
        FacilityManager.Instance.Use(plainFloor.id);

        Game.Restart();
        Game.Open<SuitPanel>();
        Assert.Contains("Best dress", Game.Texts());
        Assert.Equal(plainFloor.id, SlotOf(plainFloor).FacilityData.id);
        Tap<SuitPanel>("Content/Suit0/Apply");
        Game.WaitUntil(() => !SuitManager.Instance.IsLoading);
        // Were the two floors one and the same, the next check would pass without Apply doing
        // anything.
        Assert.NotEqual(plainFloor, savedFloor);
        Assert.Equal(savedFloor.id, SlotOf(savedFloor).FacilityData.id);
    }

    [Fact]
    public void EachFurtherSlotCostsMore()
    {
        Start(star: 3);
        Game.Open<SuitPanel>();
        // The first expansion takes 50000 and leaves 99999, which the next is refused for, so its
        // price lies above that.
        Save.SetGold(50000 + 99999);
        Tap<SuitPanel>("Content/Suit1/Expand");
        AssertRefused<SuitPanel>("Content/Suit2/Expand", NoGoldText);
        Assert.Equal((2, 99999), (SuitManager.Instance.MaxSuitLength, Save.GetGold()));
    }

    [Fact]
    public void OnlyAThemeThatIsOwnedWholeCanBeApplied()
    {
        Start(star: 15);
        Game.Open<SuitPanel>();
        Tap<SuitPanel>("Schemes");
        Assert.False(Find<SuitPanel>("imperial/Apply").Active);
        Tap<SuitPanel>("bamboo/Apply");
        Game.WaitUntil(() => !SuitManager.Instance.IsLoading);
        Assert.Equal("bamboo", Tables.GetFacilityConfigById(SlotOf(Area(HallFloor).facilityConfig[0]).FacilityData.id)!.suitTag);
        Assert.Equal(-1, Save.GetFacilitySuitApplyIndex());
    }
}
