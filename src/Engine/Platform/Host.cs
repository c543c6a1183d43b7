namespace LanternLane.Engine;

/// <summary>Everything that a <see cref="Stage"/> takes from the machine. The window and the test driver each fill one in.</summary>
public sealed record Host
{
    /// <summary>The one folder that the game writes to.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes <see cref="Rng"/> repeat; null draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>A language tag such as "en" or "zh-CN".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The game server's address, once it is up. Empty where a tool or test runs without one: nothing is then sent.</summary>
    public Task<string> ServerUrl { get; init; } = Task.FromResult("");

    public Func<Reachability> Reachability { get; init; } = () => Engine.Reachability.LocalNetwork;

    /// <summary>Where the pictures that the player saves go.</summary>
    public string PicturesFolder { get; init; } =
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public Func<string> GetClipboard { get; init; } = () => "";
    public Action<string> SetClipboard { get; init; } = _ => { };
    public Action<string> OpenUrl { get; init; } = _ => { };

    /// <summary>
    /// Hands memory that the process has freed but still holds back to the system. Called after the pictures let go of a good deal; it
    /// may take a moment, so it should not hold up the caller.
    /// </summary>
    public Action ReturnFreedMemory { get; init; } = () => { };

    /// <summary>Told the screen rectangle of the field that takes typing, and null when none does.</summary>
    public Action<Rect?> TextInputChanged { get; init; } = _ => { };
}
