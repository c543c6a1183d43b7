namespace LanternLane.Game.Tests;

/// <summary>A full house plays its frames without feeding the collector, whose pauses would show as stutters.</summary>
public sealed class FrameAllocationTests
{
    const int Frames = 120;

    /// <summary>Every waiting party looks for a table, and every guest on his way for room, in every frame.</summary>
    [Fact]
    public void ABusyHousesFramesAllocateNextToNothing()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        Assert.Contains(Restaurant.Current.CustomerGroups, group => group.CurrentState == CustomerGroupState.GroupWaitState);
        game.Step(Frames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 2048);
    }

    /// <summary>The save, written every five seconds, holds hundreds of facilities, tasks and dishes, and feeds the collector little.</summary>
    [Fact]
    public void ABusyHousesSaveIsWrittenWithLittleGarbage()
    {
        using var game = GameDriver.AtStar(18);
        BusyHouse.Fill(game);
        GameDataManager.Instance.SaveLocalData();

        long before = GC.GetAllocatedBytesForCurrentThread();
        GameData.Instance.SetDirty();
        GameData.Instance.SaveGameData(waitForDisk: false);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8192);
    }
}
