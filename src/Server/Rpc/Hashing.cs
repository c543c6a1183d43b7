namespace LanternLane.Server;

/// <summary>
/// Runs the slow hashes of passwords, no more at once than half the processors, so that the other requests always find one. Those
/// that wait for their turn hold no thread.
/// </summary>
static class Hashing
{
    static readonly int TurnCount = Math.Max(1, Environment.ProcessorCount / 2);
    static readonly SemaphoreSlim Turns = new(TurnCount);

    static int waiting;

    /// <summary>How many hashes are waiting for a turn.</summary>
    internal static int Waiting => Volatile.Read(ref waiting);

    public static async Task<T> Run<T>(Func<T> hash)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            await Turns.WaitAsync().ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
        try
        {
            return hash();
        }
        finally
        {
            Turns.Release();
        }
    }

    /// <summary>Takes every turn until the result is disposed, so that the hashes asked for meanwhile wait.</summary>
    internal static IDisposable HoldEveryTurn()
    {
        for (int held = 0; held < TurnCount; held++) Turns.Wait();
        return new EveryTurn();
    }

    sealed class EveryTurn : IDisposable
    {
        public void Dispose() => Turns.Release(TurnCount);
    }
}
