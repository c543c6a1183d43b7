/*
 * Adds small helpers to sequences and lists, most of them thin wrappers over LINQ. The random ones
 * draw from Rng, whose upper bound is exclusive, and RandomItem is a sample of one. Several
 * helpers read their source more than once, so a sequence that changes between readings can give
 * inconsistent results.
 */
using System.Collections;

namespace Tavik;

/// <summary>What the base library lacks for sequences and lists. <c>MinBy</c> and <c>MaxBy</c> are LINQ's own.</summary>
public static class CollectionExtensions
{
    public static IEnumerable<TFilter> FilterByType<T, TFilter>(this IEnumerable<T> source) where TFilter : T => source.OfType<TFilter>();

    public static void RemoveAllBut<T>(this List<T> source, Predicate<T> match) => source.RemoveAll(item => !match(item));

    public static bool IsEmpty<T>(this ICollection<T> collection) => collection.Count == 0;

    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T>? other)
    {
        foreach (var item in other ?? []) collection.Add(item);
    }

    /// <summary>Prints nested sequences in brackets: [1, [2, 3]].</summary>
    public static string ListToString(this IEnumerable? source) => source?.Cast<object?>().ToList() switch
    {
        null => "null",
        [var only] => $"[{only}]",
        var items => $"[{string.Join(", ", items.Select(item => item is IEnumerable inner ? inner.ListToString() : item))}]",
    };

    public static string SequenceToString(this IEnumerable<string>? source) => source is null ? "null" : string.Concat(source);

    public static IEnumerable<T> ButFirst<T>(this IEnumerable<T> source) => source.Skip(1);

    public static IEnumerable<T> ButLast<T>(this IEnumerable<T> source) => source.SkipLast(1);

    /// <summary>
    /// Rounds down, so five elements give two; the source is read once to count and again to take.
    /// </summary>
    public static IEnumerable<T> TakeHalf<T>(this IEnumerable<T> source) => source.Take(source.Count() / 2);

    public static IEnumerable<T> RotateLeft<T>(this IEnumerable<T> source) => source.Skip(1).Concat(source.Take(1));

    /// <summary>
    /// The last element is fetched during the call, so an empty source throws here, while
    /// RotateLeft returns an empty sequence.
    /// </summary>
    public static IEnumerable<T> RotateRight<T>(this IEnumerable<T> source) => source.SkipLast(1).Prepend(source.Last());

    /// <summary>
    /// An empty source throws, because the sample has no first element.
    /// </summary>
    public static T RandomItem<T>(this IEnumerable<T> source) => source.SampleRandom(1).First();

    /// <summary>At most <paramref name="sampleCount"/> elements, each as likely as any other.</summary>
    public static List<T> SampleRandom<T>(this IEnumerable<T> source, int sampleCount)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        List<T> sample = [];
        foreach (var (index, item) in source.Index())
        {
            // The first elements fill the sample; each later one replaces a random slot with
            // falling probability. For a sample of 2, the element at index 4 draws from 0 to 4 and
            // enters with a chance of 2 in 5. This needs one pass and no count in advance, but the
            // result is not in shuffled order.
            if (index < sampleCount) sample.Add(item);
            else if (Rng.Range(0, index + 1) is var slot && slot < sampleCount) sample[slot] = item;
        }
        return sample;
    }

    /// <summary>Shuffles in place, with the game's seeded random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // Including last itself lets an element stay where it is, which an even shuffle needs.
            int other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>
    /// The source must already be ascending by key under the same comparer. Keys are copied to an
    /// array first, so the cost grows with the whole collection. Among keys 10, 20, 30, searching
    /// 25 returns ~2, which is -3.
    /// </summary>
    public static int BinarySearch<T, TKey>(this ICollection<T> source, TKey value, Func<T, TKey> key, IComparer<TKey>? comparer = null) =>
        source.BinarySearch(value, key, 0, source.Count, comparer);

    /// <summary>The position of the element whose key is <paramref name="value"/>, or the complement of where it belongs.</summary>
    public static int BinarySearch<T, TKey>(
        this ICollection<T> source, TKey value, Func<T, TKey> key, int index, int length, IComparer<TKey>? comparer = null) =>
        Array.BinarySearch([.. source.Select(key)], index, length, value, comparer);

    public static bool AreSequencesEqual<T>(this IEnumerable<T> s1, IEnumerable<T> s2) where T : IComparable
    {
        s1.ThrowIfNull(nameof(s1));
        s2.ThrowIfNull(nameof(s2));
        // Equality follows CompareTo, so elements that sort as equal match even where Equals would
        // differ.
        return s1.SequenceEqual(s2, EqualityComparer<T>.Create((a, b) => a!.CompareTo(b) == 0));
    }
}
