/*
 * Checks that stored values survive reopening, failed writes, overlapping writes and damaged
 * files. Results are read through a newly opened store wherever the disk matters, since the old
 * one would answer from memory. FailingDisk and HeldDisk stand between store and disk to break or
 * delay a write at a chosen moment. Save writes one number under two keys, so a half-written state
 * shows as two different values.
 */
namespace LanternLane.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each one has its own folder and
    /// Dispose removes it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("store").FullName;

    string FilePath => Path.Combine(folder, "values.dat");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSurviveWithTheirTypesAndAWipeSparesCredentials()
    {
        Storage.Open(folder);
        Storage.SetInt("gold", -7);
        Storage.SetFloat("volume", 0.8f);
        Storage.SetString("name", "灯笼\n巷");
        Storage.SetInt("gone", 1);
        Storage.Delete("gone");
        Storage.Protected.SetString("token", "secret");
        // The direct flush comes right after a background one, and must still report success with
        // all values on disk.
        Storage.FlushInBackground();
        Assert.True(Storage.Flush());

        Storage.Open(folder);
        Assert.Equal((-7, 0.8f, "灯笼\n巷"), (Storage.GetInt("gold"), Storage.GetFloat("volume"), Storage.GetString("name")));
        Assert.False(Storage.Has("gone"));
        // The key holds a string, so reading it as a number gives the caller's default instead of
        // failing.
        Assert.Equal(3, Storage.GetInt("name", 3));
        // Only the owner may read or write the file. Windows has no such modes, and asking for
        // them there throws.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));

        Storage.DeleteAll();
        Storage.Flush();
        Storage.Open(folder);
        Assert.False(Storage.Has("gold"));
        Assert.Equal("secret", Storage.Protected.GetString("token"));
    }

    [Fact]
    public void AWriteThatFailsAtAnyStepLeavesTheOldOrTheNewStateWhole()
    {
        // Moves the failure one step later in each round and ends with the first save that meets
        // none. This covers all failure points without knowing how many operations a save takes.
        for (int step = 0; ; step++)
        {
            // Puts a whole state of value 1 on disk through an ordinary disk, whatever the round
            // before left there.
            Save(new KeyValueStore(FilePath), 1);
            var disk = new FailingDisk(step);
            var store = new KeyValueStore(FilePath, disk);
            bool saved = Save(store, 2);

            var after = new KeyValueStore(FilePath);
            Assert.Equal(!disk.HasFailed, saved);
            // After a failed save either state is allowed, since the failure may come once the new
            // file is already in place. After a successful one only 2 will do.
            Assert.InRange(after.GetInt("a"), saved ? 2 : 1, 2);
            Assert.Equal(after.GetInt("a"), after.GetInt("b"));
            Assert.Equal(StoreRecovery.None, after.Recovery);
            if (saved) break;

            // The disk fails only once, so the same store can try again. It must still hold the
            // values that it could not write.
            Assert.True(store.Flush());
            Assert.Equal(2, new KeyValueStore(FilePath).GetInt("b"));
        }
    }

    [Fact]
    public void ABackgroundWriteAskedForDuringAnotherFollowsIt()
    {
        var disk = new HeldDisk();
        var store = new KeyValueStore(FilePath, disk);
        store.SetInt("a", 1);
        store.FlushInBackground();
        // Waits until the first write is under way, so that the next two requests surely arrive
        // during it.
        disk.Started.Wait();
        store.SetInt("a", 2);
        store.FlushInBackground();
        store.SetInt("b", 3);
        store.FlushInBackground();
        disk.Release.Set();
        store.AwaitWrite();

        var after = new KeyValueStore(FilePath);
        Assert.Equal((2, 3), (after.GetInt("a"), after.GetInt("b")));
        // Three requests make two writes: the two that came during the first are joined into one,
        // which holds the values of both.
        Assert.Equal(2, disk.Writes);
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed()
    {
        var store = new KeyValueStore(FilePath);
        Save(store, 1);
        // The second save leaves the state of the first as the last good copy, which is why 1 is
        // expected after the damage.
        Save(store, 2);
        byte[] damaged = File.ReadAllBytes(FilePath);
        damaged[8] ^= 1;
        File.WriteAllBytes(FilePath, damaged);

        store = new KeyValueStore(FilePath);
        Assert.Equal((1, StoreRecovery.UsedLastGoodCopy), (store.GetInt("a"), store.Recovery));
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath!));

        // An empty copy does not pass for a good one, so nothing is left to recover from.
        File.WriteAllBytes(FilePath + ".bak", []);
        Assert.Equal(StoreRecovery.StartedEmpty, new KeyValueStore(FilePath).Recovery);
    }

    /// <summary>
    /// Here the file passes the store's own checks and it is the caller that rejects the content.
    /// The call swaps in the last good copy, and a second call returns false because there is no
    /// further copy to go back to.
    /// </summary>
    [Fact]
    public void AFileThatTheGameCannotReadGivesWayToItsLastGoodCopyOnce()
    {
        var store = new KeyValueStore(FilePath);
        Save(store, 1);
        Save(store, 2);
        byte[] unreadable = File.ReadAllBytes(FilePath);

        store = new KeyValueStore(FilePath);
        Assert.True(store.SetAsideForLastGoodCopy());
        Assert.Equal((1, StoreRecovery.UsedLastGoodCopy), (store.GetInt("a"), store.Recovery));
        Assert.Equal(unreadable, File.ReadAllBytes(store.SetAsidePath!));
        Assert.False(store.SetAsideForLastGoodCopy());

        // The values from the copy are written in the file's place, and what was set aside stays.
        Save(store, 3);
        Assert.Equal(3, new KeyValueStore(FilePath).GetInt("a"));
        Assert.Equal(unreadable, File.ReadAllBytes(FilePath + ".damaged"));
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefused()
    {
        using (new DataFolderLock(folder))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolderLock(folder)).Message);
        }
        new DataFolderLock(folder).Dispose();

        // Needs the file named lock that the locks above leave in the folder: no folder can be
        // made below a file, so the data folder cannot be created.
        string belowAFile = Path.Combine(folder, "lock", "data");
        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => new DataFolderLock(belowAFile)).Message);
    }

    static bool Save(KeyValueStore store, int value)
    {
        store.SetInt("a", value);
        store.SetInt("b", value);
        return store.Flush();
    }

    /// <summary>Fails once: before, amid or after one of the operations.</summary>
    sealed class FailingDisk(int failingStep) : Disk
    {
        int step;

        public bool HasFailed => step > failingStep;

        /// <summary>
        /// Writes half the bytes first and then all, so the three steps fail with nothing, a torn
        /// file or a complete one on disk.
        /// </summary>
        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Step();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
            Step();
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
            Step();
        }

        public override void Replace(string from, string to, string backup)
        {
            Step();
            base.Replace(from, to, backup);
            Step();
        }

        void Step()
        {
            // Counts even when it throws, which HasFailed relies on: with failingStep 0 the first
            // call raises step to 1 and throws, and 1 > 0. Later calls no longer match, so the
            // failure happens once.
            if (step++ == failingStep) throw new IOException("No space left on device");
        }
    }

    /// <summary>Holds the first write until it is released.</summary>
    sealed class HeldDisk : Disk
    {
        public ManualResetEventSlim Started { get; } = new();
        public ManualResetEventSlim Release { get; } = new();
        public int Writes { get; private set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Started.Set();
            // Once set, the event stays set, so only writes before the release are held.
            Release.Wait();
            Writes++;
            base.Write(path, bytes);
        }
    }
}
