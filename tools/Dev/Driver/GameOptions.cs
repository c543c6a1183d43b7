namespace LanternLane.Dev;

/// <summary>The game that a <see cref="GameDriver"/> starts.</summary>
public sealed record GameOptions
{
    /// <summary>Starts on a save prepared for this star level; null is a new player.</summary>
    public int? Star { get; init; }

    /// <summary>Opens the delivery service of the prepared save at this level; 0 leaves it to the player.</summary>
    public int Delivery { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Lets the panels that open by themselves at start do so; without it the home screen starts quiet.</summary>
    public bool PopUps { get; init; }

    /// <summary>A Wednesday at noon, UTC+8, unless set.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.FromHours(8));

    /// <summary>Every festival of the calendar open at once, each with its home button (<see cref="AllFestivals"/>).</summary>
    public bool AllFestivals { get; init; }

    /// <summary>"en" or "zh".</summary>
    public string Language { get; init; } = "en";

    /// <summary>A folder to keep; null uses a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>False gives the tables and the interface without the restaurant's scene.</summary>
    public bool LoadsMain { get; init; } = true;

    /// <summary>
    /// Takes the real road: boot screen, update check, launcher and login against this server. <see cref="Prepare"/> then runs
    /// before the tables.
    /// </summary>
    public TestServer? Server { get; init; }

    /// <summary>On the real road, false returns at the boot screen, for tests of what happens before the restaurant.</summary>
    public bool WaitsForGame { get; init; } = true;

    /// <summary>Changes the storage or the save at the first start, once the tables are there and before the scene is.</summary>
    public Action? Prepare { get; init; }
}
