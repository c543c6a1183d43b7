namespace LanternLane.Engine;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds, pitches in semitones.</summary>
sealed class Instrument
{
    const float Step = 1f / AudioClip.SampleRate;
    const int TableSize = 4096;
    static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(i * MathF.Tau / TableSize))];

    public required (float Ratio, float Level)[] Partials { get; init; }
    public required float Attack { get; init; }

    /// <summary>The time in which the note falls to a third; 0 holds it.</summary>
    public required float Decay { get; init; }

    /// <summary>How much faster the higher partials die.</summary>
    public required float Damping { get; init; }
    public required float Release { get; init; }
    public required float Vibrato { get; init; }
    public required float VibratoRate { get; init; }

    /// <summary>The note starts this far off its pitch and settles within <see cref="BendTime"/>.</summary>
    public required float Bend { get; init; }
    public required float BendTime { get; init; }
    public required float Noise { get; init; }

    /// <summary>The centre of the noise, as a multiple of the note's frequency.</summary>
    public required float NoiseBand { get; init; }
    public required float NoiseWidth { get; init; }
    public required float NoiseDecay { get; init; }

    /// <summary>0 is an even hiss, 1 is spitting fat.</summary>
    public required float Crackle { get; init; }

    /// <summary>One note in mono, which slides to <paramref name="endPitch"/> while it is held.</summary>
    public float[] Play(int pitch, int endPitch, float held)
    {
        float seconds = MathF.Min(held + Release * 6, Decay > 0 ? Attack + Decay * 7 : float.MaxValue);
        var cycles = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < cycles.Length; i++)
        {
            float time = i * Step;
            float semitones = float.Lerp(pitch, endPitch, MathF.Min(time / held, 1)) + Bend * MathF.Exp(-time / BendTime);
            if (Vibrato > 0) semitones += Vibrato * MathF.Min(time / 0.5f, 1) * MathF.Sin(time * VibratoRate * MathF.Tau);
            cycles[i] = 440 * MathF.Pow(2, (semitones - 69) / 12) * Step;
        }

        var samples = new float[cycles.Length];
        foreach (var (ratio, level) in Partials) AddPartial(samples, cycles, ratio, level);
        if (Noise > 0) AddNoise(samples, cycles, new Random(pitch));

        float released = 1;
        float releaseFactor = FallPerSample(Release);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i * Step > held) released *= releaseFactor;
            samples[i] *= MathF.Min(i * Step / Attack, 1) * released;
        }
        return samples;
    }

    static float FallPerSample(float decay) => decay > 0 ? MathF.Exp(-Step / decay) : 1;

    void AddPartial(float[] samples, float[] cycles, float ratio, float level)
    {
        const float HighestCycle = 0.45f;
        if (MathF.Max(cycles[0], cycles[^1]) * ratio > HighestCycle) return;

        float fall = FallPerSample(Decay / (1 + Damping * MathF.Max(ratio - 1, 0)));
        float phase = 0;
        for (int i = 0; i < samples.Length && level > 1e-5f; i++, level *= fall)
        {
            samples[i] += level * Sine[(int)(phase * TableSize) % TableSize];
            phase += cycles[i] * ratio;
            if (phase >= 1) phase -= 1;
        }
    }

    void AddNoise(float[] samples, float[] cycles, Random random)
    {
        float fall = FallPerSample(NoiseDecay > 0 ? NoiseDecay : Decay);
        float level = Noise, spit = 0, band = 0, low = 0;
        for (int i = 0; i < samples.Length && level > 1e-5f; i++, level *= fall)
        {
            spit = random.NextSingle() < 0.002f ? random.NextSingle() * 4 : spit * 0.985f;
            float input = (random.NextSingle() * 2 - 1) * float.Lerp(1, spit, Crackle);

            // A state-variable band-pass, in the form that stays stable at any frequency.
            float tuning = MathF.Tan(MathF.PI * MathF.Min(cycles[i] * NoiseBand, 0.45f));
            float passed = (band + tuning * (input - low)) / (1 + tuning * (tuning + NoiseWidth));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            samples[i] += level * passed;
        }
    }
}
