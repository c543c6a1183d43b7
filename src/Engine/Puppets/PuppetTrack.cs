namespace LanternLane.Engine;

/// <summary>
/// The keys of one value over a clip. "a b c" spreads them evenly, ".25:b" puts one at a fraction of the clip,
/// and a leading "x4" runs through them four times. After the last key comes the first again.
/// </summary>
sealed class PuppetTrack<T>
{
    readonly int repeats = 1;
    readonly float[] times;

    public PuppetTrack(string text, Func<string, T> parse)
    {
        string[] keys = SvgValues.Words(text);
        if (keys is [['x', >= '1' and <= '9', ..] count, ..])
        {
            repeats = (int)SvgValues.Number(count[1..]);
            keys = keys[1..];
        }
        times = [.. keys.Select((key, i) => key.Split(':') is [var time, _] ? SvgValues.Number(time) : (float)i / keys.Length)];
        Values = [.. keys.Select(key => parse(key.Split(':')[^1]))];
        if (times is not [0, ..] || times[^1] > 1 || times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw new FormatException($"the times of '{text}' must rise from 0 to at most 1");
    }

    public T[] Values { get; }

    /// <summary>The keys on either side of a moment, and how far it is from the one to the other.</summary>
    public (T From, T To, float Progress) At(float fraction)
    {
        if (repeats > 1) fraction = fraction * repeats % 1;
        int key = times.Length - 1;
        while (times[key] > fraction) key--;
        int next = (key + 1) % times.Length;
        float span = (next == 0 ? 1 : times[next]) - times[key];
        return (Values[key], Values[next], span > 0 ? (fraction - times[key]) / span : 0);
    }
}
