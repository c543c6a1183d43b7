namespace LanternLane.Engine;

/// <summary>One instrument's part in a score.</summary>
sealed record Track(Instrument Instrument, Phrase Phrase, float Level, float Pan, int Octave);

/// <summary>A piece of music or a sound effect, and its rendering to stereo samples.</summary>
sealed class Score
{
    const float TailSeconds = 6;

    public List<Track> Tracks { get; } = [];
    public required float Tempo { get; init; }
    public required int Meter { get; init; }

    /// <summary>The pitch of note 1, where 60 is middle C.</summary>
    public required int Key { get; init; }

    /// <summary>What rings on after the last beat is laid over the first, so that the piece repeats without a seam.</summary>
    public required bool Loop { get; init; }
    public required float Reverb { get; init; }

    /// <summary>The loudest sample, in decibels below full scale.</summary>
    public required float Peak { get; init; }

    public short[] Render()
    {
        int length = 2 * Frames(Tracks.Max(track => track.Phrase.Beats));
        var mix = new float[length + 2 * (int)(TailSeconds * AudioClip.SampleRate)];
        foreach (var track in Tracks) AddTrack(mix, track);
        if (Reverb > 0) Room.AddEchoes(mix, Reverb);
        if (Loop)
        {
            for (int i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        }

        float loudest = mix.Max(MathF.Abs);
        if (!Loop) length = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > loudest / 1000) / 2 * 2;
        float gain = MathF.Pow(10, Peak / 20) * short.MaxValue / loudest;
        var samples = new short[length];
        for (int i = 0; i < length; i++) samples[i] = (short)(mix[i] * gain);
        return samples;
    }

    int Frames(float beats) => (int)(beats * 60.0 / Tempo * AudioClip.SampleRate);

    void AddTrack(float[] mix, Track track)
    {
        var played = new Dictionary<(int, int, float), float[]>();
        var hand = new Random(track.Phrase.Notes.Count);
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var note in track.Phrase.Notes)
        {
            var shape = (note.Degree, note.EndDegree, note.Beats);
            if (!played.TryGetValue(shape, out float[]? samples))
            {
                int key = Key + 12 * track.Octave;
                var (pitch, endPitch) = (key + Notation.Semitones(note.Degree), key + Notation.Semitones(note.EndDegree));
                played[shape] = samples = track.Instrument.Play(pitch, endPitch, held: note.Beats * 60 / Tempo);
            }

            // Music is played by hand: never twice quite as hard, nor quite on time.
            float level = track.Level * note.Level * (Loop ? 0.85f + 0.15f * hand.NextSingle() : 1);
            int at = 2 * (Frames(note.Start) + (Loop ? hand.Next(AudioClip.SampleRate / 100) : 0));
            for (int i = 0; i < samples.Length && at < mix.Length; i++, at += 2)
            {
                mix[at] += samples[i] * level * left;
                mix[at + 1] += samples[i] * level * right;
            }
        }
    }
}
