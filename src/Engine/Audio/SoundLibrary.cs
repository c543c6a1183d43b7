/*
 * Turns score text into clips, one line at a time; a line holds a kind, a name, options and, for
 * phrases and tracks, notes after " : ". The constructor reads instruments first and the rest in
 * file order, because an effect or music line opens the score that the phrase and track lines
 * below it use. ReadLine passes each line to the matching reader, and notes go through Notation. A
 * clip only refers to its score's Render, so sound is computed later, when Prepare is called.
 */
namespace LanternLane.Engine;

/// <summary>The clips that the text files of content/audio describe, by address. Reading them renders nothing.</summary>
public sealed class SoundLibrary
{
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, Phrase> phrases = [];
    readonly List<AudioClip> effects = [];
    Score? score;

    /// <exception cref="FormatException">With the file and line at fault.</exception>
    public SoundLibrary(IEnumerable<(string Name, string Text)> files)
    {
        var lines = files.SelectMany(file =>
            file.Text.Split('\n').Select((text, index) => (file.Name, Number: index + 1, Text: text.Trim())));
        // Blank lines and lines starting with # are dropped. False sorts before true and OrderBy
        // is stable, so a track may use an instrument defined further down or in another file,
        // while the other lines keep the order that ties tracks to their score.
        foreach (var line in lines.Where(line => line.Text is [not '#', ..]).OrderBy(line => !line.Text.StartsWith("instrument ")))
        {
            try
            {
                ReadLine(line.Text);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{line.Name}:{line.Number}: {error.Message}");
            }
        }
    }

    public IReadOnlyDictionary<string, AudioClip> Clips => clips;

    public static SoundLibrary FromContent() =>
        new(ContentFiles.List("audio", "*.score").Select(path => (path, ContentFiles.ReadText(path))));

    /// <summary>Renders the effects one after another in the background, so that none is late the first time.</summary>
    public async Task PrepareEffects()
    {
        // Each render is awaited before the next is started, so this loop never has two running.
        // Music is not in the list and waits until it is started.
        foreach (var clip in effects) await clip.Prepare().ConfigureAwait(false);
    }

    void ReadLine(string line)
    {
        string[] halves = line.Split(" : ", 2);
        if (halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var kind, var name, .. var words])
        {
            throw new FormatException("expected a kind and a name");
        }

        var options = new Options(words);
        if (kind == "instrument") instruments[name] = ReadInstrument(options);
        else if (kind is "effect" or "music") StartClip(name, loop: kind == "music", options);
        else if (score == null || halves.Length < 2) throw new FormatException("expected notes after ' : ', below an effect or music");
        else if (kind == "phrase") phrases[name] = new Notation(phrases, score.Meter).Read(halves[1]);
        else if (kind == "track") AddTrack(score, name, new Notation(phrases, score.Meter).Read(halves[1]), options);
        else throw new FormatException($"unknown kind '{kind}'");
        // Runs after the readers have taken their options, so whatever is left is misspelt,
        // repeated or out of place.
        options.RefuseUnread();
    }

    static Instrument ReadInstrument(Options options) => new()
    {
        Partials = [.. options.Text("partials", "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ReadPartial)],
        Attack = options.Number("attack", 0.003f),
        Decay = options.Number("decay"),
        Damping = options.Number("damping"),
        Release = options.Number("release", 0.05f),
        Vibrato = options.Number("vibrato"),
        VibratoRate = options.Number("vibratoRate", 5),
        Bend = options.Number("bend"),
        BendTime = options.Number("bendTime", 0.05f),
        Noise = options.Number("noise"),
        NoiseBand = options.Number("noiseBand", 1),
        NoiseWidth = options.Number("noiseWidth", 1),
        NoiseDecay = options.Number("noiseDecay"),
        Crackle = options.Number("crackle"),
    };

    /// <summary>
    /// "1,0.5" gives ratios 1 and 2 at levels 1 and 0.5, while "2.5:0.3" states the ratio itself.
    /// </summary>
    static (float, float) ReadPartial(string text, int index) =>
        text.Split(':') is [var ratio, var level] ? (float.Parse(ratio), float.Parse(level)) : (index + 1, float.Parse(text));

    /// <summary>
    /// D4 gives 12 * (4 + 1) + 2 = 62, and A4 gives 69, which Instrument plays at 440 Hz. The
    /// spaces in the string stand where the sharps would be, so an index counts semitones above C.
    /// </summary>
    static int ReadKey(string text) =>
        text is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
            ? 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter)
            : throw new FormatException($"'{text}' is not a key such as D4");

    void StartClip(string address, bool loop, Options options)
    {
        // Phrases belong to one clip; a name defined under the previous clip is unknown from here
        // on.
        phrases.Clear();
        score = new Score
        {
            Loop = loop,
            Key = ReadKey(options.Text("key", "C5")),
            Tempo = options.Number("tempo", 600),
            Meter = (int)options.Number("meter", 4),
            Reverb = options.Number("reverb"),
            Peak = options.Number("peak", -3),
        };
        // The score has no tracks yet. The lines below add them before the constructor returns,
        // and nothing renders earlier.
        if (!clips.TryAdd(address, new AudioClip(address, score.Render))) throw new FormatException($"{address} is defined twice");
        if (!loop) effects.Add(clips[address]);
    }

    void AddTrack(Score into, string instrumentName, Phrase phrase, Options options)
    {
        var instrument = instruments.GetValueOrDefault(instrumentName) ?? throw new FormatException($"no instrument '{instrumentName}'");
        // Every track of looping music must be as long as the first; those of an effect may
        // differ. Exact comparison works because Notation rounds a phrase's beats to a whole
        // number.
        if (into is { Loop: true, Tracks: [var first, ..] } && first.Phrase.Beats != phrase.Beats)
        {
            throw new FormatException($"the track has {phrase.Beats} beats, the first has {first.Phrase.Beats}");
        }
        into.Tracks.Add(new Track(instrument, phrase, options.Number("level", 1), options.Number("pan"), (int)options.Number("octave")));
    }

    /// <summary>The name=value words of a line.</summary>
    sealed class Options(string[] words)
    {
        readonly List<string> unread = [.. words];

        public string Text(string name, string fallback)
        {
            // The "=" keeps "vibrato" from matching "vibratoRate=5".
            if (unread.Find(word => word.StartsWith(name + "=")) is not { } found) return fallback;
            unread.Remove(found);
            return found[(name.Length + 1)..];
        }

        public float Number(string name, float fallback = 0) => Text(name, "") is { Length: > 0 } text ? float.Parse(text) : fallback;

        public void RefuseUnread()
        {
            if (unread.Count > 0) throw new FormatException($"unknown option '{unread[0]}'");
        }
    }
}
