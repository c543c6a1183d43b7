namespace LanternLane.Dev;

/// <summary>A temporary data folder, left just now by a player at star 15 with a full staff and the delivery service open.</summary>
sealed class LateGameFolder : IDisposable
{
    public const int Star = 15;

    public LateGameFolder()
    {
        using var game = new GameDriver(Options with { DataFolder = Path, Now = DateTimeOffset.UtcNow.AddSeconds(-2) });
        BusyHouse.HireEveryone();
        game.Wait(1.1f);
        game.Stage.Quit();
    }

    public static GameOptions Options => new() { Star = Star, Delivery = PreparedDelivery.TopLevel };

    public string Path { get; } = Directory.CreateTempSubdirectory("lantern-lane-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
