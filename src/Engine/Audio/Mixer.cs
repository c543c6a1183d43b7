namespace LanternLane.Engine;

/// <summary>Sums the sounding clips into stereo samples. The game plays on the main thread; the device mixes on its own.</summary>
public sealed class Mixer
{
    const float Silence = -80;

    /// <summary>Makes up part of the 16 dB that the groups are turned down by default.</summary>
    const float OutputGain = 2.5f;

    /// <summary>Louder samples are rounded off, so that a pile of one-shots cannot clip.</summary>
    const float Knee = 0.7f;

    readonly float[] decibels = new float[3];
    readonly List<Voice> voices = [];

    public Mixer() => Music = new MusicChannel(this);

    /// <summary>Raised for every one-shot, heard or not.</summary>
    public event Action<AudioClip>? Played;

    public MusicChannel Music { get; }

    /// <summary>Set by the device. Until then nothing is rendered or queued.</summary>
    public bool HasDevice { get; set; }

    /// <summary>A group's volume in decibels.</summary>
    public float this[AudioBus bus]
    {
        get => decibels[(int)bus];
        set => decibels[(int)bus] = value;
    }

    public void PlayOneShot(AudioClip? clip, AudioBus bus)
    {
        if (clip == null) return;
        Played?.Invoke(clip);
        if (this[bus] > Silence) Start(new Voice(clip, bus, loop: false));
    }

    /// <summary>Fills the output with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, Gain(voices[i].Bus))) voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
        {
            float over = MathF.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice)
    {
        if (!HasDevice) return;
        voice.Clip.Prepare();
        lock (voices) voices.Add(voice);
    }

    float Gain(AudioBus bus) => this[bus] <= Silence ? 0 : OutputGain * MathF.Pow(10, this[bus] / 20);
}
