/*
 * Turns one line of notation into a Phrase, and scale degrees into semitones. Read walks the words
 * from left to right: bar lines are only checked, words that start with a letter insert phrases
 * read earlier, and the rest become steps that fill one beat or share it equally. The methods
 * share the note list, the time reached and the start of the held notes; Read never resets them,
 * so an instance serves a single line.
 */
using System.Text.RegularExpressions;

namespace LanternLane.Engine;

/// <summary>A note. Its degrees count the steps of the major scale from the key note; its times are in beats.</summary>
readonly record struct Note(float Start, float Beats, int Degree, int EndDegree, float Level);

/// <summary>A run of notes and its length in beats, rests included.</summary>
sealed record Phrase(List<Note> Notes, float Beats);

/// <summary>Reads numbered notation. content/audio/README.md describes it.</summary>
sealed partial class Notation(Dictionary<string, Phrase> phrases, int beatsPerBar)
{
    const int Octave = 7;

    readonly List<Note> notes = [];
    /// <summary>
    /// Index of the first note that a following "-" lengthens.
    /// </summary>
    int heldFrom;
    float now;

    public Phrase Read(string line)
    {
        foreach (Match match in Words().Matches(line))
        {
            string word = match.Value;
            if (word == "|")
            {
                // The tolerance absorbs rounding from shares such as thirds of a beat.
                if (MathF.Abs(MathF.IEEERemainder(now, beatsPerBar)) > 0.01f) throw new FormatException($"bar line after {now:0.##} beats");
            }
            else if (char.IsLetter(word[0]))
            {
                AddPhrase(word);
            }
            else
            {
                string[] shares = word.Trim('(', ')').Split(' ', StringSplitOptions.RemoveEmptyEntries);
                foreach (string share in shares) AddStep(share, 1f / shares.Length);
            }
        }
        return new Phrase(notes, MathF.Round(now));
    }

    public static int Semitones(int degree)
    {
        ReadOnlySpan<int> major = [0, 2, 4, 5, 7, 9, 11];
        // Degree 9 gives 7 / 7 * 12 + 4 = 16, and degree -1 gives -7 / 7 * 12 + 11 = -1.
        return (degree - InOctave(degree)) / Octave * 12 + major[InOctave(degree)];
    }

    static int InOctave(int degree) => (degree % Octave + Octave) % Octave;

    /// <summary>Moves a note of a pattern onto a root. All but the root step off 4 and 7, to stay pentatonic.</summary>
    static int OnRoot(int degree, int root) => degree + root - (InOctave(degree) != 0 && InOctave(degree + root) is 3 or 6 ? 1 : 0);

    /// <summary>
    /// Degrees count from 0: "1" is 0, "3'" is 2 + 7 = 9 and "7," is 6 - 7 = -1.
    /// </summary>
    static int Degree(string text) => text[0] - '1' + Octave * (text.Count('\'') - text.Count(','));

    void AddStep(string step, float beats)
    {
        if (step == "-")
        {
            for (int i = heldFrom; i < notes.Count; i++) notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
        }
        else
        {
            // Set before the notes are added, so that "-" holds a whole chord. After a rest it
            // covers no notes and only time passes.
            heldFrom = notes.Count;
            if (step != "0") notes.AddRange(step.Split('+').Select(text => ReadNote(text, beats)));
        }
        now += beats;
    }

    Note ReadNote(string text, float beats)
    {
        var parts = NoteParts().Match(text);
        if (!parts.Success) throw new FormatException($"'{text}' is not a note");
        int degree = Degree(parts.Groups[1].Value);
        int endDegree = parts.Groups[2].Success ? Degree(parts.Groups[2].Value) : degree;
        return new Note(now, beats, degree, endDegree, parts.Groups[3].Value switch { "!" => 1.4f, "?" => 0.5f, _ => 1 });
    }

    void AddPhrase(string word)
    {
        string[] repeated = word.Split('*');
        string[] names = repeated[0].Split('@');
        var phrase = Find(names[0]);
        // "name@other" plays the first phrase once for each note of the second, moved to that
        // note's degree; the second's timing is ignored. Degrees 0, 2, 4 on root 1 become 1, 2, 5,
        // because the 3 in the middle steps down.
        int?[] roots = names.Length > 1 ? [.. Find(names[1]).Notes.Select(note => note.Degree)] : [null];
        for (int times = repeated.Length > 1 ? int.Parse(repeated[1]) : 1; times > 0; times--)
        {
            foreach (int? root in roots)
            {
                int Moved(int degree) => root is { } on ? OnRoot(degree, on) : degree;
                notes.AddRange(phrase.Notes.Select(n =>
                    n with { Start = now + n.Start, Degree = Moved(n.Degree), EndDegree = Moved(n.EndDegree) }));
                now += phrase.Beats;
            }
        }
        // A "-" after a phrase therefore adds silence instead of lengthening its last note.
        heldFrom = notes.Count;
    }

    Phrase Find(string name) => phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase '{name}'");

    [GeneratedRegex(@"\([^)]*\)|\S+")]
    private static partial Regex Words();

    [GeneratedRegex(@"^([1-7][',]*)(?:>([1-7][',]*))?([!?]?)$")]
    private static partial Regex NoteParts();
}
