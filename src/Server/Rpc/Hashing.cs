namespace LanternLane.Server;

/// <summary>
/// Runs the slow hashes of passwords, no more at once than half the processors, so that the other requests always find one. Those
/// that wait for their turn hold no thread.
/// </summary>
static class Hashing
{
    static readonly SemaphoreSlim Turns = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static async Task<T> Run<T>(Func<T> hash)
    {
        await Turns.WaitAsync().ConfigureAwait(false);
        try
        {
            return hash();
        }
        finally
        {
            Turns.Release();
        }
    }
}
