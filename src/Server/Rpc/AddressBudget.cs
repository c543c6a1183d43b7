namespace LanternLane.Server;

/// <summary>
/// Bounds the accounts opened from one address: a burst of <see cref="Burst"/>, then one every <see cref="RefillSeconds"/>.
/// </summary>
sealed class AddressBudget(TimeProvider clock)
{
    public const int Burst = 20, RefillSeconds = 3;
    const int MaxAddressesKept = 10_000;

    readonly Lock turn = new();
    readonly Dictionary<string, (double Left, long At)> addresses = [];

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public bool HasRoom(string address)
    {
        lock (turn) return Left(address) >= 1;
    }

    /// <summary>Takes one account from the address's budget, or throws when none is left.</summary>
    public void Take(string address)
    {
        lock (turn)
        {
            double left = Left(address);
            if (left < 1)
                throw Refusal.Tell("too many new accounts", RefusalWords.TooManyAccounts);
            if (addresses.Count >= MaxAddressesKept) addresses.Clear();
            addresses[address] = (left - 1, Now);
        }
    }

    double Left(string address) => addresses.TryGetValue(address, out var budget)
        ? Math.Min(Burst, budget.Left + (double)(Now - budget.At) / RefillSeconds)
        : Burst;
}
