namespace LanternLane.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class MusicChannel
{
    readonly Mixer mixer;
    Voice? voice;

    internal MusicChannel(Mixer mixer) => this.mixer = mixer;

    public AudioClip? Clip { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>0 to 1, on top of the volume of the background group.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (voice != null) voice.Volume = field;
        }
    } = 1;

    /// <summary>Plays a clip from its beginning. Null is silence.</summary>
    public void Play(AudioClip? clip, bool loop)
    {
        if (voice != null) voice.Stopping = true;
        Clip = clip;
        Loop = loop;
        voice = clip == null ? null : new Voice(clip, AudioBus.Background, loop) { Volume = Volume };
        if (voice != null) mixer.Start(voice);
    }

    public void Stop() => Play(null, loop: false);
}
