namespace LanternLane.Engine;

/// <summary>One clip while it sounds.</summary>
sealed class Voice(AudioClip clip, AudioBus bus, bool loop)
{
    int position;
    float? lastGain;

    public AudioClip Clip { get; } = clip;

    public AudioBus Bus { get; } = bus;

    public float Volume { get; set; } = 1;

    public bool Stopping { get; set; }

    /// <summary>Adds the next samples to the output; false when the voice is over. The gain glides, for a jump would click.</summary>
    public bool AddTo(Span<float> output, float busGain)
    {
        bool stopping = Stopping;
        if (Clip.Samples is not { Length: > 0 } samples) return !stopping && !Clip.Prepare().IsFaulted;

        float target = stopping ? 0 : Volume * busGain / short.MaxValue;
        float gain = lastGain ?? target;
        float step = (target - gain) / output.Length;
        lastGain = target;
        for (int i = 0; i < output.Length; i++, gain += step)
        {
            if (position == samples.Length)
            {
                if (!loop) return false;
                position = 0;
            }
            output[i] += samples[position++] * gain;
        }
        return !stopping;
    }
}
