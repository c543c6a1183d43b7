/*
 * Changes and saves a late game a hundred times, and reports the mean time and allocation of one
 * round and the length of the stored text.
 */
using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>What the periodic save of a far advanced game costs the frame that it falls in.</summary>
static class SaveBench
{
    const int Saves = 100;

    public static IEnumerable<Figure> Run()
    {
        using var game = new GameDriver(LateGameFolder.Options);
        var save = GameData.Instance;
        // This save goes unmeasured, so work done only the first time stays out of the means.
        save.SaveGameData();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Saves; i++)
        {
            save.AddBillNumber();
            // The time is that of a save that does not wait for the disk.
            save.SaveGameData(waitForDisk: false);
        }
        yield return new("time", watch.Elapsed.TotalMilliseconds / Saves, "ms");
        yield return new("allocated", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Saves, "KB");
        yield return new("size", Storage.GetString(GameData.key_player_data).Length / 1024.0, "KB");
    }
}
