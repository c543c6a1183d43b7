namespace LanternLane.Server;

/// <summary>
/// Counts the wrong passwords given for each bound name. After <see cref="MaxFailures"/> within <see cref="WindowSeconds"/>, the
/// name's logins are refused for <see cref="LockSeconds"/> before any password is hashed. A right password clears the count.
/// </summary>
sealed class LoginGuard(TimeProvider clock)
{
    public const int MaxFailures = 5, WindowSeconds = 15 * 60, LockSeconds = 15 * 60;
    const int MaxNamesKept = 10_000;

    readonly Lock turn = new();
    readonly Dictionary<string, (int Failures, long Since)> names = [];

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Throws while the name is locked.</summary>
    public void Check(string name)
    {
        lock (turn)
        {
            if (names.TryGetValue(name, out var record) && record.Failures >= MaxFailures && Now - record.Since < LockSeconds)
                throw Refusal.Tell("too many wrong passwords", RefusalWords.NameLocked);
        }
    }

    public void Note(string name, bool matched)
    {
        lock (turn)
        {
            if (matched)
            {
                names.Remove(name);
                return;
            }
            if (names.Count >= MaxNamesKept) Forget();
            var (failures, since) = names.GetValueOrDefault(name);
            // Counting starts again once the window has passed; a name that reaches the limit is locked from that moment.
            if (failures == 0 || Now - since >= WindowSeconds) (failures, since) = (0, Now);
            failures++;
            names[name] = (failures, failures >= MaxFailures ? Now : since);
        }
    }

    void Forget()
    {
        long now = Now;
        foreach (var (name, record) in names)
        {
            if (now - record.Since >= Math.Max(WindowSeconds, LockSeconds)) names.Remove(name);
        }
        if (names.Count >= MaxNamesKept) names.Clear();
    }
}
