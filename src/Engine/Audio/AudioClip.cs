namespace LanternLane.Engine;

/// <summary>A sound or a piece of music. Its samples are made in the background, the first time that a device needs them.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 32000;

    readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(render));

    /// <summary>The clip's address.</summary>
    public string Name { get; } = name;

    /// <summary>Left and right in turn; null until they are ready.</summary>
    internal short[]? Samples => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts making the samples, once.</summary>
    public Task<short[]> Prepare() => rendering.Value;
}
