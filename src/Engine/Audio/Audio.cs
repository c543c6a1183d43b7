namespace LanternLane.Engine;

/// <summary>The groups whose volumes are set apart. Music plays in <see cref="Background"/>.</summary>
public enum AudioBus { Background, Effect, UI }

/// <summary>One music channel and any number of one-shots. Without a device everything works, in silence.</summary>
public static class Audio
{
    /// <summary>What the host's audio device pulls its samples from.</summary>
    public static Mixer Mixer { get; set; } = new();

    public static MusicChannel Music => Mixer.Music;

    /// <summary>Plays a clip once, over whatever else is sounding. Null plays nothing.</summary>
    public static void PlayOneShot(AudioClip? clip, AudioBus bus = AudioBus.UI) => Mixer.PlayOneShot(clip, bus);

    public static float GetDecibels(AudioBus bus) => Mixer[bus];

    /// <summary>0 is full volume, -80 is silence.</summary>
    public static void SetDecibels(AudioBus bus, float decibels) => Mixer[bus] = decibels;
}
